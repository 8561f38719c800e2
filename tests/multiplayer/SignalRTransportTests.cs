/*
 * Runs the room protocol over real SignalR connections to a server on this machine, including its
 * refusals, limits and logins. Each test gets a fresh server, whose address the helpers use to
 * connect users. Enter makes the room for the first user and joins it for the next, while Until
 * polls the clients, without which no notice would reach a RoomUser. Tests with special limits
 * start a second server and mostly talk to it through a bare hub connection.
 */
using System.Threading.Channels;
using Dorvane.Desktop;
using Dorvane.Multiplayer;
using Dorvane.Protocol;
using Dorvane.Server;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Dorvane.Tests;

public sealed class SignalRTransportTests : IAsyncLifetime
{
    /// <summary>
    /// Each folder serves as the storage of one device, so reopening the same folder is like
    /// restarting the game there.
    /// </summary>
    private readonly TempFolder[] folders = [new(), new()];
    private readonly List<RoomUser> users = [];
    /// <summary>
    /// Null once the server has been stopped.
    /// </summary>
    private DorvaneServer? server;
    private Uri address = null!;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so the address is known only after the start.
        server = await DorvaneServer.StartAsync(new ServerOptions { Urls = "http://127.0.0.1:0", Quiet = true, PassphraseCost = 1 });
        address = server.Address;
    }

    public async Task DisposeAsync()
    {
        users.ForEach(user => user.Client.Disconnect());
        await StopServer();
        Array.ForEach(folders, folder => folder.Dispose());
    }

    [Fact]
    public async Task Calls_made_just_before_a_quit_arrive_and_the_restarted_game_rejoins()
    {
        var (host, guest) = (await Enter(folders[0]), await Enter(folders[1]));
        // A hundred short calls with text beyond ASCII and one of 16,000 characters, so both order
        // and size are tested.
        var moves = Enumerable.Range(0, 100).Select(index => $"{index} नमस्ते").Append(new string('x', 16_000)).ToList();
        moves.ForEach(move => host.Client.Call("Move", [move]));
        // Follows the calls without a poll or a pause, so whatever is still queued has to be sent
        // before the connection closes.
        host.Client.Disconnect();
        await Until(() => guest.Client.IsMasterClient);

        // The same folder and user id bring the host back as member 1 rather than as a newcomer.
        var back = await Connect(folders[0], host.Client.UserId);
        back.Client.RejoinRoom(RoomWorld.RoomName);
        await Until(() => back.Client.InRoom && guest.Seen.Contains("1 entered"));

        // The whole record is compared, so a call lost, repeated or overtaken by the departure
        // fails. The star shows that the host was still master when it called.
        Assert.Equal([.. moves.Select(move => $"1* Move({move})"), "1 left", "2 is master", "1 entered"], guest.Seen);
        Assert.Equal(moves, back.History.OfType<RemoteCall>().Select(call => call.Arguments[0]));
        // A user id alone is not enough: presented from the other device's folder, it yields a
        // different id.
        Assert.NotEqual(host.Client.UserId, (await Connect(folders[1], host.Client.UserId)).Client.UserId);
    }

    [Fact]
    public async Task A_refusal_a_stopped_server_and_a_missing_one_are_all_reported()
    {
        var (host, rude) = (await Enter(folders[0]), await Enter(folders[1]));
        // Sent straight through the transport by a user who is already in a room, past the client.
        // The server answers by ending the connection.
        rude.Transport.Send(new RoomRequest.JoinLobby());
        await Until(() => !rude.Client.IsConnected);
        Assert.Equal(DisconnectCause.InvalidMessage, rude.Cause);

        await StopServer();
        await Until(() => !host.Client.IsConnected);
        // Dials a server that no longer exists; this must end in a reported cause and not in an
        // exception. LinkLost then replaces the earlier InvalidMessage.
        rude.Client.Connect();
        await Until(() => rude.Client.State == ClientState.Disconnected);

        Assert.Equal((DisconnectCause.LinkLost, DisconnectCause.LinkLost), (host.Cause, rude.Cause));
    }

    [Fact]
    public async Task A_connection_holds_one_session_and_an_address_only_so_many()
    {
        var options = new ServerOptions { Urls = "http://127.0.0.1:0", Quiet = true, Rooms = new RoomLimits { SessionsPerAddress = 1 } };
        await using var strict = await DorvaneServer.StartAsync(options);
        await using var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(strict.Address, RoomLink.Path), HttpTransportType.WebSockets, http => http.SkipNegotiation = true)
            .WithKeepAliveInterval(RoomLink.KeepAlive)
            .Build();
        // Completed when the connection closes, which is what the last step of the test waits for.
        var closed = new TaskCompletionSource();
        hub.Closed += _ => Task.FromResult(closed.TrySetResult());
        await hub.StartAsync();
        var requests = Channel.CreateUnbounded<byte[]>();
        // Written before the stream opens, so the greeting is waiting as its first message.
        requests.Writer.TryWrite(RoomSerializer.Encode(new RoomRequest.Hello(new string('s', 64), "")));
        var first = hub.StreamAsync<byte[]>(RoomLink.Method, requests.Reader).GetAsyncEnumerator();
        // The welcome proves that the first session is open, so the next one from this address is
        // over the limit of 1.
        Assert.True(await first.MoveNextAsync());
        Assert.IsType<RoomNotice.Welcome>(RoomSerializer.DecodeNotice(first.Current));

        var turnedAway = new TaskCompletionSource<RoomNotice>();
        _ = new HubLine(strict.Address, new RoomRequest.Hello(new string('t', 64), ""), notice => turnedAway.TrySetResult(notice));
        Assert.Equal(new RoomNotice.Disconnected(DisconnectCause.ServerFull), await turnedAway.Task.WaitAsync(TimeSpan.FromSeconds(30)));

        // The hub closes the streams with the connection.
        var second = hub.StreamAsync<byte[]>(RoomLink.Method, Channel.CreateUnbounded<byte[]>().Reader).GetAsyncEnumerator();
        // The outcome of this stream does not matter and is dropped; the test waits for the whole
        // connection to close.
        _ = second.MoveNextAsync().AsTask();
        await closed.Task.WaitAsync(RoomLink.Timeout);
    }

    [Fact]
    public async Task A_connection_that_opens_no_stream_is_ended_however_often_it_pings()
    {
        var limits = new RoomLimits { HelloTimeout = TimeSpan.FromSeconds(1) };
        await using var strict = await DorvaneServer.StartAsync(new ServerOptions { Urls = "http://127.0.0.1:0", Quiet = true, Rooms = limits });
        // Pings every 200 ms, so neither connection falls silent.
        HubConnection Dial() => new HubConnectionBuilder()
            .WithUrl(new Uri(strict.Address, RoomLink.Path), HttpTransportType.WebSockets, http => http.SkipNegotiation = true)
            .WithKeepAliveInterval(TimeSpan.FromMilliseconds(200))
            .Build();
        await using var idle = Dial();
        await using var playing = Dial();
        var closed = new TaskCompletionSource();
        idle.Closed += _ => Task.FromResult(closed.TrySetResult());
        // Both connections start together and differ only in that one opens a stream with a
        // greeting. The limit of one second must end the idle one and spare the other.
        await Task.WhenAll(idle.StartAsync(), playing.StartAsync());
        var requests = Channel.CreateUnbounded<byte[]>();
        requests.Writer.TryWrite(RoomSerializer.Encode(new RoomRequest.Hello(new string('s', 64), "")));
        var notices = playing.StreamAsync<byte[]>(RoomLink.Method, requests.Reader).GetAsyncEnumerator();
        Assert.True(await notices.MoveNextAsync());

        // Well before the hub's own timeout, which pings keep at bay.
        await closed.Task.WaitAsync(RoomLink.Timeout / 2);
        Assert.Equal(HubConnectionState.Connected, playing.State);
    }

    [Fact]
    public async Task Over_the_wire_only_the_login_of_a_hosts_account_makes_the_room_named_after_it()
    {
        var (host, stranger) = (await LogIn("Asha"), await LogIn("Mallory"));
        var squatter = await Connect(folders[1]);
        // The squatter proves a valid login, but of another account than the one the room is named
        // after.
        squatter.Client.Prove(stranger.AccessToken);
        squatter.Client.JoinOrCreateRoom(host.Id, RoomWorld.Options());
        // Waits for either outcome, so a room wrongly granted fails at the assertion instead of
        // running into the time limit.
        await Until(() => squatter.Refusal is not null || squatter.Client.InRoom);

        var owner = await Connect(folders[0]);
        owner.Client.Prove(host.AccessToken);
        owner.Client.JoinOrCreateRoom(host.Id, RoomWorld.Options());
        await Until(() => owner.Client.InRoom);

        Assert.Equal(JoinError.NotTheOwner, squatter.Refusal);
        Assert.Equal(host.Id, owner.Client.Room!.Name);
    }

    private async Task<SocialSession> LogIn(string name)
    {
        using var http = new HttpClient();
        var credentials = new ByteArrayContent(WebJson.Write(new SocialCredentials(name, "open sesame")));
        using var answer = await http.PostAsync(new Uri(address, SocialPaths.Login), credentials);
        return WebJson.Read<SocialSession>(await answer.Content.ReadAsByteArrayAsync()) ?? throw new InvalidDataException(name);
    }

    /// <summary>
    /// Takes the server out of the field in one step, so the call from DisposeAsync does nothing
    /// when a test has already stopped it.
    /// </summary>
    private async Task StopServer() => await (Interlocked.Exchange(ref server, null)?.DisposeAsync() ?? ValueTask.CompletedTask);

    private async Task<RoomUser> Connect(TempFolder folder, string userId = "")
    {
        var user = new RoomUser(new SignalRTransport(address, folder.Open()));
        // Must come before the wait, because Until polls only the users in this list.
        users.Add(user);
        user.Client.Connect(userId);
        await Until(() => user.Client.IsConnectedAndReady);
        return user;
    }

    private async Task<RoomUser> Enter(TempFolder folder)
    {
        var user = await Connect(folder);
        // Connect has already added this user, so a count of 1 means the first one. Calls to Enter
        // must therefore follow one another and not overlap.
        if (users.Count == 1)
        {
            user.Client.JoinOrCreateRoom(RoomWorld.RoomName, RoomWorld.Options());
        }
        else
        {
            user.Client.JoinRoom(RoomWorld.RoomName);
        }

        await Until(() => user.Client.InRoom);
        return user;
    }

    /// <summary>Polls as the game's loop would. The limit only keeps a broken run from hanging.</summary>
    private async Task Until(Func<bool> condition)
    {
        // After 60 seconds the delay throws, which fails the test.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!condition())
        {
            await Task.Delay(1, limit.Token);
            users.ForEach(user => user.Client.Poll());
        }
    }
}
