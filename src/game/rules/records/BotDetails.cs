namespace Dorvane.Rules;

/// <summary>The profile of a computer opponent, kept under its name. The fields' names and order are a stored form.</summary>
public sealed class BotDetails
{
    public string? botName;
    public int totalCoins;
    public int level;
    public int SinglePlayerGamesPlayed;
    public int SinglePlayerGamesWon;
    public int SinglePlayerWinStreak;
    public int MultiPlayerGamesPlayed;
    public int MultiPlayerGamesWon;
    public int MultiPlayerWinStreak;
}
