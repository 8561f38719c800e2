using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Tests;

/// <summary>A real server on a loopback port. Paths and members are spelled out, so that a renamed one fails a test.</summary>
public abstract class WebFixture : IAsyncLifetime
{
    protected const string Passphrase = "spades are trumps";

    private readonly ManualClock clock = new();
    private DorvaneServer server = null!;

    protected TempFolder Folder { get; } = new();

    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected Uri Address => server.Address;

    public async Task InitializeAsync() => server = await DorvaneServer.StartAsync(
        new ServerOptions { Urls = "http://127.0.0.1:0", DataDir = Folder.Path, Quiet = true, Time = clock, PassphraseCost = 10 });

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await server.DisposeAsync();
        Folder.Dispose();
    }

    protected void Wait(TimeSpan span) => clock.Now += span;

    /// <param name="meanwhile">Done to the data folder while the server is down.</param>
    protected async Task Restart(Action? meanwhile = null)
    {
        await server.DisposeAsync();
        meanwhile?.Invoke();
        await InitializeAsync();
    }

    protected Task<Reply> Get(string path, string? token = null) => Send(HttpMethod.Get, path, null, token);

    /// <param name="body">Bytes go as they are, anything else as JSON.</param>
    protected Task<Reply> Post(string path, object? body = null, string? token = null) => Send(HttpMethod.Post, path, body, token);

    protected async Task<Reply> BackEnd(string endpoint, object body)
    {
        var reply = await Post("/WebServices/dorvane/user/" + endpoint, body);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return reply;
    }

    protected async Task<Reply> Accepted(string endpoint, object body)
    {
        var reply = await BackEnd(endpoint, body);
        Assert.True(reply["status"] == "1", reply["msg"]);
        return reply;
    }

    protected async Task Refused(string endpoint, object body)
    {
        var reply = await BackEnd(endpoint, body);
        Assert.Equal("0", reply["status"]);
        Assert.NotEmpty(reply["msg"]);
    }

    protected Task<Reply> SocialLogin(string name, string passphrase = Passphrase, int avatar = 0) =>
        Post("/social/login", new { name, passphrase, avatar });

    protected async Task<string> NewDevice() => (await Post("/push/register"))["deviceToken"];

    /// <summary>Logs in to the social network and then to the back end, as the game does.</summary>
    protected async Task<Player> Join(string name, string? device = null, string userId = "")
    {
        var deviceToken = device ?? await NewDevice();
        var session = await SocialLogin(name);
        var (socialId, accessToken) = (session["id"], session["accessToken"]);
        var user = await Accepted(
            "login", new { socialId, loginType = "2", accessToken, name = "???", deviceType = "2", deviceToken, userId });
        return new Player(socialId, accessToken, deviceToken, user["userId"], user["refer_code"]);
    }

    protected async Task<IReadOnlyList<Push>> Inbox(string device) =>
        WebJson.Read<PushInbox>((await Get("/push/inbox", device)).Body)!.Pushes;

    private async Task<Reply> Send(HttpMethod method, string path, object? body, string? token)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path));
        request.Content = body is null ? null : new ByteArrayContent(body as byte[] ?? WebJson.Write(body));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    protected sealed record Player(string SocialId, string AccessToken, string Device, string UserId, string Code);

    protected sealed record Reply(HttpStatusCode Status, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);

        public JsonNode Json => JsonNode.Parse(Body)!;

        public string this[string member] => Json[member]!.GetValue<string>();
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
