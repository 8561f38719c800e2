using System.Collections.Concurrent;
using Dorvane.Protocol;

namespace Dorvane.Desktop;

/// <summary>The real line to the room service. It loads, reads and starts nothing before it is first opened.</summary>
/// <param name="serverReady">Awaited before each connection, for a server that may still be starting.</param>
/// <param name="noticed">Told on the line's own thread whenever a notice has been queued.</param>
public sealed class SignalRTransport(Uri server, DataFolder folder, Func<Task>? serverReady = null, Action? noticed = null)
    : IRoomTransport, IDisposable
{
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(1);

    private string? secret;
    private HubLine? line;
    private ConcurrentQueue<RoomNotice>? arrived;

    public void Open(string userId)
    {
        Close();
        secret ??= DeviceSecret.LoadOrCreate(folder);

        // Each connection has its own queue, so nothing from an old one can reach the new.
        var queue = arrived = new ConcurrentQueue<RoomNotice>();
        line = new HubLine(server, new RoomRequest.Hello(secret, userId), Enqueue, serverReady?.Invoke());

        void Enqueue(RoomNotice notice)
        {
            queue.Enqueue(notice);
            noticed?.Invoke();
        }
    }

    public void Send(RoomRequest request) => line?.Send(request);

    public RoomNotice? Poll() => arrived?.TryDequeue(out var notice) == true ? notice : null;

    public void Close()
    {
        line?.Close();
        arrived = null;
    }

    /// <summary>For the end of the process: waits a moment, so that the last calls still leave.</summary>
    public void Dispose()
    {
        Close();
        line?.Ended.Wait(LastWords);
    }
}
