using System.Net;
using Dorvane.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Dorvane.Server;

/// <summary>Carries frames between a connection and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService service, ILogger<RoomHub> log) : Hub
{
    // The key under which a connection notes that it has its stream.
    private const string HasStream = "stream";

    /// <summary>One stream per connection: each is a session, and a second would be a way round the limits on sessions.</summary>
    [HubMethodName(RoomLink.Method)]
    public IAsyncEnumerable<byte[]> Exchange(IAsyncEnumerable<byte[]> requests)
    {
        var outbox = new Outbox(service.Limits.BacklogBytes, Context.Abort);
        if (!Context.Items.TryAdd(HasStream, null))
        {
            outbox.Close();
            Context.Abort();
            return outbox.ReadAllAsync();
        }

        var address = Context.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None;
        _ = ServeAsync(outbox, requests, address);
        return outbox.ReadAllAsync();
    }

    private async Task ServeAsync(Outbox outbox, IAsyncEnumerable<byte[]> requests, IPAddress address)
    {
        var session = service.Connect(outbox, address);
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
