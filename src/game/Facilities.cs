using Dorvane.Protocol;

namespace Dorvane;

/// <summary>Everything outside the game that one device is given: the real things in the window, simulated ones in tests.</summary>
public sealed record Facilities
{
    public required GameSettings Settings { get; init; }

    public required DataFolder Data { get; init; }

    public required AssetLoader Assets { get; init; }

    public required Fonts Fonts { get; init; }

    public required IDevice Device { get; init; }

    public required IReminders Reminders { get; init; }

    public required IAudioOutput Speakers { get; init; }

    public required IHttp Http { get; init; }

    public required IRoomTransport Rooms { get; init; }

    /// <summary>The calendar and the time of day. Durations within a run come from the stage's clock.</summary>
    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    public required Log Log { get; init; }
}
