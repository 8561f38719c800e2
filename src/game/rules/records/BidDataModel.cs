namespace Dorvane.Rules;

/// <summary>One seat in one deal. The fields' names and order are a stored and sent form.</summary>
public sealed class BidDataModel
{
    public const int NotYetKnown = -1;

    public string? playerID;
    public int bid;

    /// <summary>Tricks taken.</summary>
    public int win = NotYetKnown;

    /// <summary>The deal's number in the match, from 1.</summary>
    public int round;
    public string? playerName;

    /// <summary>The running total after this deal.</summary>
    public float totalPoints;

    /// <summary>The seat fell short of its bid.</summary>
    public bool isLosing;

    /// <summary>The deal's points have been worked out.</summary>
    public bool isRoundFinish;

    public BidDataModel()
    {
    }

    public BidDataModel(string? playerID, int bid, int win, int round, string? playerName, float totalPoints)
    {
        this.playerID = playerID;
        this.bid = bid;
        this.win = win;
        this.round = round;
        this.playerName = playerName;
        this.totalPoints = totalPoints;
    }
}
