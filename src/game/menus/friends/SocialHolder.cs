using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Menus;

public sealed record SocialFriend(string Name, string Id);

/// <summary>What the friends screen asks of the social network. No answer arrives once the screen has gone.</summary>
public sealed class SocialHolder(SocialNetwork social, ServerLink server) : Node("SocialHolder")
{
    public void GetFriends(Action<SocialAnswer<IReadOnlyList<SocialFriend>>> onAnswer) => social.GetFriends(answer =>
    {
        if (!IsDestroyed)
        {
            onAnswer(new(answer.Value?.Select(person => new SocialFriend(person.Name, person.Id)).ToList(), answer.Failure, answer.Error));
        }
    });

    /// <summary>Answers null when no picture comes.</summary>
    public void DownloadProfilePicture(string id, Action<Picture?> onAnswer) =>
        server.GetPicture(this, SocialPaths.PictureOf(id), onAnswer);
}
