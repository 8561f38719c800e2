namespace Dorvane.Protocol;

/// <summary>A device's line to the room service. Nothing blocks, and nothing is handed over until the game's thread polls.</summary>
public interface IRoomTransport
{
    /// <summary>
    /// Starts a new connection and says hello with the device's secret. Unless it is closed from here,
    /// every connection ends in a <see cref="RoomNotice.Disconnected"/>, also one that never came up.
    /// </summary>
    void Open(string userId);

    void Send(RoomRequest request);

    /// <summary>The next notice that has arrived, if any.</summary>
    RoomNotice? Poll();

    /// <summary>What was sent still leaves; nothing more arrives.</summary>
    void Close();
}
