namespace Dorvane.Server;

/// <summary>How much the room service takes on. A whole match leaves a history of well under 1 MB.</summary>
public sealed record RoomLimits
{
    public int MaxConnections { get; init; } = 20_000;

    public int MaxRooms { get; init; } = 5_000;

    public int HistoryBytesPerRoom { get; init; } = 4 << 20;

    public long HistoryBytesInAll { get; init; } = 1L << 30;

    public int RequestsPerSecond { get; init; } = 50;

    public int RequestBurst { get; init; } = 200;

    /// <summary>No member can have another dropped that has sent anything within this time.</summary>
    public TimeSpan SilenceBeforeDrop { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How far a reader may fall behind. One that rejoins is a whole history behind at once.</summary>
    public int BacklogBytes => 2 * HistoryBytesPerRoom;
}
