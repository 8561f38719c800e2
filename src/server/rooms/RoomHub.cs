using System.Net;
using Dorvane.Protocol;
using Microsoft.AspNetCore.SignalR;

namespace Dorvane.Server;

/// <summary>Carries frames between a connection and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService service, TimeProvider clock, ILogger<RoomHub> log) : Hub
{
    // The key under which a connection keeps its claim to a stream.
    private const string StreamKey = "stream";

    /// <summary>
    /// A connection counts against the limits only once it has a stream, so one that opens none by the time a hello is due is
    /// ended; its pings alone would keep it for ever.
    /// </summary>
    public override Task OnConnectedAsync()
    {
        var (context, claim) = (Context, new StreamClaim());
        context.Items[StreamKey] = claim;
        _ = Task.Delay(service.Limits.HelloTimeout, clock, context.ConnectionAborted).ContinueWith(
            waited =>
            {
                if (waited.IsCompletedSuccessfully && !claim.IsTaken)
                {
                    context.Abort();
                }
            },
            TaskScheduler.Default);
        return Task.CompletedTask;
    }

    /// <summary>One stream per connection: each is a session, and a second would be a way round the limits on sessions.</summary>
    [HubMethodName(RoomLink.Method)]
    public IAsyncEnumerable<byte[]> Exchange(IAsyncEnumerable<byte[]> requests)
    {
        var outbox = new Outbox(service.Limits.BacklogBytes, Context.Abort);
        if (Context.Items[StreamKey] is not StreamClaim claim || !claim.TryTake())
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

    /// <summary>Taken by the first stream; the items of a connection are not meant for several threads at once.</summary>
    private sealed class StreamClaim
    {
        private int taken;

        public bool IsTaken => Volatile.Read(ref taken) == 1;

        public bool TryTake() => Interlocked.Exchange(ref taken, 1) == 0;
    }
}
