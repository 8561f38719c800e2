using Dorvane.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Dorvane.Server;

/// <summary>Carries frames between a connection and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService service, ILogger<RoomHub> log) : Hub
{
    [HubMethodName(RoomLink.Method)]
    public IAsyncEnumerable<byte[]> Exchange(IAsyncEnumerable<byte[]> requests)
    {
        var outbox = new Outbox(service.Limits.BacklogBytes, Context.Abort);
        _ = ServeAsync(outbox, requests);
        return outbox.ReadAllAsync();
    }

    private async Task ServeAsync(Outbox outbox, IAsyncEnumerable<byte[]> requests)
    {
        var session = service.Connect(outbox);
        using var signOfLife = new Timer(_ => outbox.Send([]), null, RoomLink.KeepAlive, RoomLink.KeepAlive);
        try
        {
            await foreach (var frame in requests)
            {
                service.Receive(session, frame);
            }
        }
        catch (Exception error)
        {
            // The first two are how a broken link shows.
            log.Log(error is OperationCanceledException or HubException ? LogLevel.Debug : LogLevel.Error, error, "A room session failed");
        }
        finally
        {
            service.Disconnect(session);
        }
    }
}
