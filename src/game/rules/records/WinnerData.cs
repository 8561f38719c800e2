namespace Dorvane.Rules;

/// <summary>One place of a finished online match. The fields' names and order are a sent form.</summary>
public sealed class WinnerData
{
    public string? playerName;
    public string? playerID;

    /// <summary>0 for the first place.</summary>
    public int winningRank;
    public int winCoins;
    public int winXp;
    public int level;

    public WinnerData()
    {
    }

    public WinnerData(string? playerName, string? playerID, int winningRank, int winCoins, int winXp, int level)
    {
        this.playerName = playerName;
        this.playerID = playerID;
        this.winningRank = winningRank;
        this.winCoins = winCoins;
        this.winXp = winXp;
        this.level = level;
    }
}
