using Dorvane.Rules;

namespace Dorvane.TableUi;

/// <summary>One entry of a Bluff game's ranking.</summary>
/// <param name="Index">The seat.</param>
public sealed record PlayerData(string Name, int Points, Picture? PlayerPic, int NumberOfCards, int Index)
{
    /// <summary>The active seats: fewest cards first, then most points, then seat order.</summary>
    public static List<PlayerData> Rank(IEnumerable<Character> players) =>
    [
        .. from seat in players.Index()
           let player = seat.Item
           where !player.IsInactive
           orderby player.NumberOfCard, player.XpPoints descending
           select new PlayerData(player.Name, player.XpPoints, player.Sprite, player.NumberOfCard, seat.Index),
    ];
}
