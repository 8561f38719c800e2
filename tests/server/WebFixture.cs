/*
 * Starts a server for each test and gives the tests their requests, players, clock and data
 * folder. Get and Post go through Send, which picks a client by the loopback address to send from
 * and wraps the answer in a Reply. BackEnd, Accepted, Refused and SocialLogin build on Post, and
 * Join chains a device, a social login and a back-end login into a Player. The folder and the
 * clock outlive a Restart, while the server and possibly its port do not.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Tests;

/// <summary>A real server on a loopback port. Paths and members are spelled out, so that a renamed one fails a test.</summary>
public abstract class WebFixture : IAsyncLifetime
{
    protected const string Passphrase = "spades are trumps";

    /// <summary>The address of the machine that runs the tests. Others on loopback stand for other machines.</summary>
    protected const string Here = "127.0.0.1";

    /// <summary>
    /// Stands still unless Wait moves it, so limits and expiry can be tested to the second.
    /// </summary>
    private readonly ManualClock clock = new();
    /// <summary>
    /// One client for each sending address other than Here, made on first use and guarded by a lock
    /// because tests send in parallel.
    /// </summary>
    private readonly Dictionary<string, HttpClient> elsewhere = [];
    private DorvaneServer server = null!;

    protected TempFolder Folder { get; } = new();

    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Read from the running server each time, since port 0 lets the system choose and a restart
    /// may bring another port.
    /// </summary>
    protected Uri Address => server.Address;

    /// <summary>
    /// Called by the test framework before each test, and again by Restart with the same folder and
    /// clock.
    /// </summary>
    public async Task InitializeAsync() => server = await DorvaneServer.StartAsync(
        new ServerOptions { Urls = "http://127.0.0.1:0", DataDir = Folder.Path, Quiet = true, Time = clock, PassphraseCost = 10 });

    public async Task DisposeAsync()
    {
        // Clients go first, then the server, and the folder last, since the server keeps its
        // database there.
        Http.Dispose();
        foreach (var client in elsewhere.Values)
        {
            client.Dispose();
        }

        await server.DisposeAsync();
        Folder.Dispose();
    }

    protected void Wait(TimeSpan span) => clock.Now += span;

    /// <param name="meanwhile">Done to the data folder while the server is down.</param>
    protected async Task Restart(Action? meanwhile = null)
    {
        // The server must be fully stopped before the folder is touched, or both could have the
        // database open.
        await server.DisposeAsync();
        meanwhile?.Invoke();
        await InitializeAsync();
    }

    protected Task<Reply> Get(string path, string? token = null) => Send(HttpMethod.Get, path, null, token);

    /// <param name="body">Bytes go as they are, anything else as JSON.</param>
    /// <param name="from">The loopback address to send from.</param>
    protected Task<Reply> Post(string path, object? body = null, string? token = null, string from = Here) =>
        Send(HttpMethod.Post, path, body, token, from);

    protected async Task<Reply> BackEnd(string endpoint, object body, string from = Here)
    {
        var reply = await Post("/WebServices/dorvane/user/" + endpoint, body, from: from);
        // A refusal by the back end is also HTTP 200; another code here means that the request did
        // not reach it as intended.
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return reply;
    }

    protected async Task<Reply> Accepted(string endpoint, object body, string from = Here)
    {
        var reply = await BackEnd(endpoint, body, from);
        // The msg member is read even on success, so an accepted reply without one would fail too.
        Assert.True(reply["status"] == "1", reply["msg"]);
        return reply;
    }

    /// <summary>Answers the reason.</summary>
    protected async Task<string> Refused(string endpoint, object body, string from = Here)
    {
        var reply = await BackEnd(endpoint, body, from);
        Assert.Equal("0", reply["status"]);
        Assert.NotEmpty(reply["msg"]);
        return reply["msg"];
    }

    protected Task<Reply> SocialLogin(string name, string passphrase = Passphrase, int avatar = 0, string from = Here) =>
        Post("/social/login", new { name, passphrase, avatar }, from: from);

    protected async Task<string> NewDevice() => (await Post("/push/register"))["deviceToken"];

    /// <summary>Logs in to the social network and then to the back end, as the game does.</summary>
    protected async Task<Player> Join(string name, string? device = null, string userId = "")
    {
        // The device comes first because the back-end login binds it to the user. Passing one in
        // reuses it, which moves it to the new login.
        var deviceToken = device ?? await NewDevice();
        var session = await SocialLogin(name);
        var (socialId, accessToken) = (session["id"], session["accessToken"]);
        // The placeholder name must not stick: pushes are expected to show the name from the
        // social network.
        var user = await Accepted(
            "login", new { socialId, loginType = "2", accessToken, name = "???", deviceType = "2", deviceToken, userId });
        return new Player(socialId, accessToken, deviceToken, user["userId"], user["refer_code"]);
    }

    protected async Task<IReadOnlyList<Push>> Inbox(string device) =>
        WebJson.Read<PushInbox>((await Get("/push/inbox", device)).Body)!.Pushes;

    private async Task<Reply> Send(HttpMethod method, string path, object? body, string? token, string from = Here)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path));
        // Byte arrays skip serialization, so a test can send a body that is not JSON at all.
        request.Content = body is null ? null : new ByteArrayContent(body as byte[] ?? WebJson.Write(body));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await ClientAt(from).SendAsync(request);
        var reply = new Reply(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        // Delta is set only when the header gives seconds; without the header, or with a date,
        // RetryAfter stays null.
        return reply with { RetryAfter = response.Headers.RetryAfter?.Delta };
    }

    private HttpClient ClientAt(string from)
    {
        if (from == Here)
        {
            return Http;
        }

        // Parallel requests from one new address would otherwise change the dictionary at the same
        // time, or make clients that are never disposed.
        lock (elsewhere)
        {
            return elsewhere.TryGetValue(from, out var client) ? client : elsewhere[from] = new HttpClient(new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    // Binding before connecting fixes the source address, which is what the server
                    // sees as the sender. Port 0 leaves the local port to the system.
                    socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    // The stream owns the socket, so closing the connection closes both.
                    return new NetworkStream(socket, ownsSocket: true);
                },
            });
        }
    }

    protected sealed record Player(string SocialId, string AccessToken, string Device, string UserId, string Code);

    protected sealed record Reply(HttpStatusCode Status, byte[] Body)
    {
        public TimeSpan? RetryAfter { get; init; }

        public string Text => Encoding.UTF8.GetString(Body);

        public JsonNode Json => JsonNode.Parse(Body)!;

        /// <summary>
        /// Works for string members only; a missing member or a number throws, so numbers and
        /// booleans are read through Json.
        /// </summary>
        public string this[string member] => Json[member]!.GetValue<string>();
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
