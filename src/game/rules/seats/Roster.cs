using Dorvane.State;

namespace Dorvane.Rules;

public sealed record Identity(string Name, Picture? Picture);

/// <summary>The person, and the avatars from which computer seats take their names and pictures.</summary>
/// <param name="AvatarIndex">The person's avatar, or -1 when they show <paramref name="OwnPicture"/> instead.</param>
public sealed record Roster(string PersonName, int AvatarIndex, IReadOnlyList<Identity> Avatars, Picture? OwnPicture = null)
{
    /// <summary>The person first, then avatars that differ from each other and from the person's.</summary>
    public IEnumerable<Identity> Draw(int seatCount, Random random)
    {
        var free = Avatars.Take(Constants.NUMBER_OF_AVATARS).Where((_, index) => index != AvatarIndex).ToList();
        free.Shuffle(random);
        return [new Identity(PersonName, Avatars.ElementAtOrDefault(AvatarIndex)?.Picture ?? OwnPicture), .. free[..(seatCount - 1)]];
    }
}
