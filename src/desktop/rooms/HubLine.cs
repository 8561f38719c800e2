using System.Threading.Channels;
using Dorvane.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Dorvane.Desktop;

/// <summary>One SignalR connection to the room service, run on the thread pool from its hello to its end.</summary>
public sealed class HubLine
{
    private readonly Channel<byte[]> requests = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    /// <param name="receive">Gets each notice in order, on a pool thread; the last is always a disconnection.</param>
    public HubLine(Uri server, RoomRequest.Hello hello, Action<RoomNotice> receive, Task? serverReady = null)
    {
        Send(hello);
        Ended = Task.Run(async () =>
        {
            await (serverReady ?? Task.CompletedTask);
            receive(await RunAsync(server, receive));
        });
    }

    public Task Ended { get; }

    public void Send(RoomRequest request) => requests.Writer.TryWrite(RoomSerializer.Encode(request));

    /// <summary>The service reads what was sent to its end and then hangs up.</summary>
    public void Close() => requests.Writer.TryComplete();

    private static HubConnection Build(Uri server) => new HubConnectionBuilder()
        .WithUrl(new Uri(server, RoomLink.Path), HttpTransportType.WebSockets, http =>
        {
            http.SkipNegotiation = true;
            http.WebSocketConfiguration = socket => socket.Proxy = server.IsLoopback ? null : socket.Proxy;
        })
        .WithKeepAliveInterval(RoomLink.KeepAlive)
        .WithServerTimeout(RoomLink.Timeout)
        .Build();

    private async Task<RoomNotice.Disconnected> RunAsync(Uri server, Action<RoomNotice> receive)
    {
        try
        {
            await using var hub = Build(server);
            using var patience = new CancellationTokenSource(RoomLink.Timeout);
            await hub.StartAsync(patience.Token);
            await foreach (var frame in hub.StreamAsync<byte[]>(RoomLink.Method, requests.Reader))
            {
                if (frame is [])
                {
                    continue;
                }

                var notice = RoomSerializer.DecodeNotice(frame) ?? new RoomNotice.Disconnected(DisconnectCause.InvalidMessage);
                if (notice is RoomNotice.Disconnected last)
                {
                    return last;
                }

                receive(notice);
            }
        }
        catch (Exception)
        {
            // Sockets, HTTP and the hub each fail in their own way, and to the game they all mean the same.
        }
        finally
        {
            Close();
        }

        return new RoomNotice.Disconnected(DisconnectCause.LinkLost);
    }
}
