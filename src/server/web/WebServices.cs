using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Every HTTP route of the server, without the socket. Safe to call from any thread.</summary>
public sealed class WebServices : IDisposable
{
    /// <summary>Rounds of PBKDF2 for a new passphrase.</summary>
    public const int DefaultPassphraseCost = 600_000;

    private readonly Database database;
    private readonly SocialNetwork social;
    private readonly PushChannel pushes;
    private readonly BackEnd backEnd;
    private readonly BotIdentities bots;

    /// <param name="dataDir">Null keeps everything in memory.</param>
    /// <param name="random">Orders the computer players' names. Ids and tokens never come from it.</param>
    /// <exception cref="IOException">The database cannot be opened.</exception>
    public WebServices(string? dataDir, TimeProvider time, Random random, int passphraseCost = DefaultPassphraseCost)
    {
        database = new Database(dataDir);
        var newcomers = new Newcomers(time);
        var hashing = new HashQueue(HashQueue.DefaultWorkers, HashQueue.DefaultWaiting(HashQueue.DefaultWorkers));
        var accounts = new Accounts(database, passphraseCost, new LoginGuard(time), hashing, newcomers);
        social = new SocialNetwork(accounts);
        pushes = new PushChannel(database, time);
        backEnd = new BackEnd(database, new Users(database, newcomers), accounts, pushes);
        bots = new BotIdentities(random);
        RoomAccounts = new RoomAccounts(database);
    }

    /// <summary>For the room service, which lets only an account make the rooms named after it.</summary>
    public IAccountDirectory RoomAccounts { get; }

    /// <summary>Completes at once unless a login has to wait for its turn to be hashed.</summary>
    public async Task<ServiceResponse> Handle(ServiceRequest request)
    {
        if (request.Body.Length > ServiceRequest.MaxBodyBytes)
        {
            return ServiceResponse.Error(HttpStatusCode.RequestEntityTooLarge, "The request is too large.");
        }

        try
        {
            var answer = await Route(request);
            return answer as ServiceResponse ?? ServiceResponse.Json(answer);
        }
        catch (Refusal refusal)
        {
            return refusal.ToResponse();
        }
    }

    public void Dispose() => database.Dispose();

    /// <summary>Answers a whole response, or a message to send as JSON.</summary>
    private async Task<object> Route(ServiceRequest request) => (request.Method.Method, request.Address.AbsolutePath) switch
    {
        ("GET", ServerAddress.HealthPath) => new ServiceResponse(HttpStatusCode.OK, "text/plain", [.. "ok"u8]),

        ("POST", BackEndPaths.Login) => backEnd.Answer<LoginRequest>(request, backEnd.LogIn),
        ("POST", BackEndPaths.Challenge) => backEnd.Answer<ChallengeRequest>(request, backEnd.Challenge),
        ("POST", BackEndPaths.RejectChallenge) => backEnd.Answer<RejectChallengeRequest>(request, backEnd.RejectChallenge),
        ("POST", BackEndPaths.AddPlayerInfo) => backEnd.Answer<AddPlayerInfoRequest>(request, backEnd.AddPlayerInfo),
        ("POST", BackEndPaths.GetPlayerInfo) => backEnd.Answer<GetPlayerInfoRequest>(request, backEnd.GetPlayerInfo),
        ("POST", BackEndPaths.RedeemCode) => backEnd.Answer<RedeemCodeRequest>(request, backEnd.RedeemCode),
        ("POST", BackEndPaths.UpdateNotificationStatus) => backEnd.Answer<NotificationStatusRequest>(request, backEnd.SetNotifications),

        ("POST", PushPaths.Register) => pushes.Register(),
        ("GET", PushPaths.Inbox) => pushes.Inbox(request.Token),
        ("POST", PushPaths.Acknowledge) => Done(() => pushes.Acknowledge(request.Token, request.Read<PushReceipt>())),
        ("POST", PushPaths.Unregister) => Done(() => pushes.Unregister(request.Token)),

        ("POST", SocialPaths.Login) => await social.LogIn(request.Read<SocialCredentials>(), request.From),
        ("POST", SocialPaths.Logout) => Done(() => social.LogOut(request.Token)),
        ("GET", var path) when path.StartsWith(SocialPaths.Graph + "/", StringComparison.Ordinal) => social.Query(request),

        ("GET", CataloguePaths.BotIdentity) => bots.Next(request.Address),
        ("POST", CataloguePaths.BotImage) => BotIdentities.ImageOf(request.Read<BotImageRequest>(), request.Address),
        ("POST", CataloguePaths.Promotions) => PromotionFeed.Answer(request.Read<PromotionRequest>(), request.Address),
        ("GET", var path) when Portraits.At(path) is { } portrait => Portraits.Serve(portrait),

        _ => throw Refusal.NotFound("There is no such request."),
    };

    private static object Done(Action action)
    {
        action();
        return new { };
    }
}
