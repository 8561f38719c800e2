namespace Dorvane.Match;

/// <summary>Where this device's moves go. A move counts only once it has come back and been accepted.</summary>
public interface ITableLink
{
    /// <summary>This device deals, passes the turn and plays the computer seats.</summary>
    bool IsMaster { get; }

    /// <summary>How long a table that has just filled up waits for its first deal.</summary>
    float FirstDealSeconds { get; }

    void Send(TableMove move);
}
