namespace Dorvane.Bettings;

/// <summary>One table on offer on the stake screen: only what the table itself goes by, since a row promises it.</summary>
/// <param name="Text">The title's key; empty for a table of friends, which goes by its seats.</param>
/// <param name="DisplayPic">The picture's path.</param>
public sealed record BettingScreenData(string Text, string DisplayPic, int CoinsRequiredToPlay, Prizes Prizes)
{
    public bool IsPlayWithFriends { get; init; }

    public int NumberOfPlayers { get; init; } = Constants.MAX_PLAYERS;
}
