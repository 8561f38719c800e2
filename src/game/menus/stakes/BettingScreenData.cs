namespace Dorvane.Bettings;

/// <summary>One table on offer on the stake screen.</summary>
/// <param name="Text">The title's key; empty for a table of friends, which goes by its seats.</param>
/// <param name="DisplayPic">The picture's path.</param>
public sealed record BettingScreenData(string Text, string DisplayPic, int CoinsRequiredToPlay, Prizes Prizes, int XpPoints)
{
    /// <summary>0 means no limit.</summary>
    public int TimeInSeconds { get; init; }

    public bool IsPlayWithFriends { get; init; }

    public int NumberOfPlayers { get; init; } = Constants.MAX_PLAYERS;
}
