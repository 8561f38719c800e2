namespace Dorvane.Server;

/// <summary>How much the room service takes on. A whole match leaves a history of well under 1 MB.</summary>
public sealed record RoomLimits
{
    public int MaxConnections { get; init; } = 20_000;

    public int MaxRooms { get; init; } = 5_000;

    /// <summary>Far more than a household or a LAN party behind one address has at once.</summary>
    public int SessionsPerAddress { get; init; } = 64;

    /// <summary>The rooms that connections from one address may have made and that are still there.</summary>
    public int RoomsPerAddress { get; init; } = 32;

    /// <summary>A connection that has not said hello by then is ended.</summary>
    public TimeSpan HelloTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Shared out among a room's seats; a member whose calls would take it past its share is cut off.</summary>
    public int HistoryBytesPerRoom { get; init; } = 4 << 20;

    /// <summary>What every room is promised out of <see cref="HistoryBytesInAll"/> when it opens: a whole match, and then some.</summary>
    public int HistoryBytesPerMatch { get; init; } = 1 << 20;

    /// <summary>Once the histories have this much promised, no further room opens.</summary>
    public long HistoryBytesInAll { get; init; } = 1L << 30;

    public int RequestsPerSecond { get; init; } = 50;

    public int RequestBurst { get; init; } = 200;

    /// <summary>No member can have another dropped that has sent anything within this time.</summary>
    public TimeSpan SilenceBeforeDrop { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How far a reader may fall behind. One that rejoins is a whole history behind at once.</summary>
    public int BacklogBytes => 2 * HistoryBytesPerRoom;
}
