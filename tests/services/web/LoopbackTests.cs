/*
 * Each test starts a DorvaneServer on a free local port and connects one or more test devices to
 * it through a shared TestWorld. InitializeAsync has to finish before Player is called, because
 * StartServer writes the real address into the settings that all devices share. Hit and Friends
 * wait for a callback and return its answer. Several tests stop the server and start it again at
 * the same address, with or without its old data.
 */
using Dorvane.Desktop;
using Dorvane.Protocol;
using Dorvane.Server;
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

/// <summary>The game's clients against the real server, over real sockets.</summary>
public sealed class LoopbackTests : IAsyncLifetime
{
    private readonly TempFolder serverData = new();
    private readonly HttpSender http = new(() => Task.CompletedTask);
    private readonly TestWorld world = new();
    /// <summary>
    /// Port 0 asks the system for a free port. StartServer replaces it with the one received, so a
    /// later start returns to the same address.
    /// </summary>
    private readonly GameSettings settings = new() { Server = "http://127.0.0.1:0" };
    private DorvaneServer? server;

    public Task InitializeAsync()
    {
        world.OtherServer = http;
        return StartServer(serverData.Path);
    }

    /// <summary>
    /// The server is stopped first because it works in the data folder, which goes last.
    /// </summary>
    public async Task DisposeAsync()
    {
        await StopServer();
        world.Dispose();
        http.Dispose();
        serverData.Dispose();
    }

    [Fact]
    public void Every_back_end_request_is_granted_when_sound_and_refused_with_a_reason_when_not()
    {
        var (asha, ravi) = (Player("Asha").LoggedIn(), Player("Ravi").LoggedIn());
        var (id, token) = (asha.Prefs.PlayerSocialID, asha.App.Social.Session!.AccessToken);
        var sound = new APIData("Asha", LoginRequest.Social, "", id, asha.Prefs.PlayerID, token)
        {
            OpponentID = ravi.Prefs.PlayerSocialID,
            RoomName = id,
            ReferenceCode = ravi.Prefs.PlayerInfoReference.ReferenceCode!,
            PlayerInfo = asha.Prefs.PlayerInfoString,
            NotificationStatus = "0",
        };

        // LOGIN and LOGOUT are left out. A guest has no account, so guest registration gets data
        // of its own. The refused request combines a real social id with an unknown user and a
        // forged token, which no type may accept.
        Assert.All(Enum.GetValues<JsonType>().Except([JsonType.LOGIN, JsonType.LOGOUT]), type =>
        {
            var granted = Hit(asha, type == JsonType.REGISTER_AS_GUEST ? new APIData("Mia", LoginRequest.Guest) : sound, type);
            Assert.Equal(("1", ""), (granted.Status, granted.Error));
            var refused = Hit(asha, new APIData(socialID: id, userID: "nobody", accessToken: "forged"), type);
            Assert.Equal(("0", true), (refused.Status, refused.IsError));
        });
    }

    [Fact]
    public void A_member_stays_logged_in_across_a_restart_and_logging_out_kills_the_tokens()
    {
        var (asha, ravi) = (Player("आशा रानी").LoggedIn(), Player("Ravi").LoggedIn());
        asha.Restart();
        var secrets = Directory.GetFiles(asha.DataPath, "*.json").Where(file => File.ReadAllText(file).Contains("Token")).ToList();
        // Two files hold tokens. On Unix their mode must be exactly read and write for the owner;
        // Windows has no such mode, and asking for it would throw.
        Assert.Equal(2, secrets.Count);
        Assert.All(secrets, file =>
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));

        var social = asha.App.Social;
        // These requests go out after the restart, so they work only with the session read back
        // from disk.
        Assert.Equal(new SocialPerson(asha.Prefs.PlayerSocialID, "आशा रानी"), asha.Await<SocialAnswer<SocialPerson>>(social.GetName).Value);
        Assert.Equal([new SocialPerson(ravi.Prefs.PlayerSocialID, "Ravi")], Friends(asha).Value!);
        asha.App.PictureFiles.SaveTextureToFile(asha.Await<SocialAnswer<Picture>>(social.GetPicture).Value!, "UserProfilePic.png");
        // At -1 no built-in avatar is selected, and the player's picture comes from the file just
        // saved.
        asha.Prefs.SelectedAvatarIndex = -1;
        Assert.IsType<BitmapPicture>(asha.App.Account.PlayerPicture());

        // The id and token are copied now because logging out ends the session.
        var stolen = new APIData("", LoginRequest.Social, "", social.Session!.Id, "", social.Session.AccessToken);
        asha.App.Account.LogOut();
        Assert.DoesNotContain(secrets.Append(Path.Combine(asha.DataPath, "UserProfilePic.png")), File.Exists);
        Assert.Equal(SocialFailure.Unauthorised, Friends(asha).Failure);
        // Sending the copied token from another device shows that the server has revoked it,
        // beyond the deletion of the local files.
        Assert.Equal("0", Hit(ravi, stolen, JsonType.REGISTER).Status);
    }

    /// <summary>
    /// The two failures stay apart: a wrong passphrase is unauthorised, while a name the server
    /// does not accept is refused even with the right one.
    /// </summary>
    [Theory]
    [InlineData("Asha", "not the one", SocialFailure.Unauthorised)]
    [InlineData("A", Logins.Passphrase, SocialFailure.Refused)]
    public void A_refused_login_says_why(string name, string passphrase, SocialFailure failure)
    {
        Player("Asha").LoggedIn();
        var other = Player("Ravi");
        var login = other.Await<SocialAnswer<AccountLogin>>(done => other.App.Account.LogIn(name, passphrase, done));
        Assert.Equal((failure, false), (login.Failure, other.App.Social.IsLoggedIn));
        Assert.DoesNotContain("HTTP", login.Error);
    }

    [Theory]
    [InlineData(PushPaths.Register)]
    [InlineData(BackEndPaths.Login)]
    public void A_login_that_breaks_off_half_way_leaves_the_player_logged_out(string lostRequest)
    {
        var asha = Player("Asha");
        // The handler runs as each request leaves, so the server vanishes just for the named path
        // and earlier steps of the login succeed. What they have set up must not leave the player
        // logged in.
        asha.Machine.Requested += call => world.IsServerUp = call.Url.AbsolutePath != lostRequest;
        var login = asha.Await<SocialAnswer<AccountLogin>>(done => asha.App.Account.LogIn("Asha", Logins.Passphrase, done));
        Assert.Equal((SocialFailure.Unreachable, false), (login.Failure, asha.App.Social.IsLoggedIn));
    }

    [Fact]
    public void Logging_in_respects_notifications_that_are_switched_off()
    {
        var asha = Player("Asha");
        // The setting is changed before the login, so logging in has to pass it on for the server
        // to refuse Ravi's challenge.
        asha.Prefs.IsPushNotificationEnabled = false;
        Assert.Equal("0", Player("Ravi").LoggedIn().Push(JsonType.CHALLENGE, to: asha.LoggedIn()).Status);
    }

    [Fact]
    public async Task Requests_fail_while_the_server_is_down_and_nothing_is_lost_when_it_returns()
    {
        var (asha, ravi) = (Player("Asha").LoggedIn(), Player("Ravi").LoggedIn());
        var profile = new APIData(userID: ravi.Prefs.PlayerID) { PlayerInfo = ravi.Prefs.PlayerInfoString };
        Hit(ravi, profile, JsonType.SET_PROFILE_INFO);
        // Asha is offline when Ravi redeems her code, so the news of her reward has to wait on the
        // server and survive its restart.
        asha.Machine.Reachability = Reachability.NotReachable;
        ravi.Push(JsonType.REDEEM_CODE, to: asha);

        await StopServer();
        // An empty status tells a failed transport from a refusal, which has the status "0".
        Assert.True(Hit(ravi, profile, JsonType.FETCH_PROFILE_INFO) is { IsError: true, Status: "", ApiData: null });
        Assert.Equal(SocialFailure.Unreachable, Friends(ravi).Failure);
        Assert.Equal(
            InternetConnectionStatus.NotAvailable, ravi.Await<InternetConnectionStatus>(done => ravi.App.Probe.Check(done.Invoke)));
        ravi.RunUntil(() => ravi.App.NetVerifier.Verdict == NetStatus.Error);

        // The same folder and the same address are used, so tokens, profile and undelivered
        // messages are found again.
        await StartServer(serverData.Path);
        asha.Machine.Reachability = Reachability.ViaLocalArea;
        // Six seconds give the verifier time for another check and Asha's device time to fetch
        // what was waiting.
        world.Run(seconds: 6);
        Assert.Equal((1500, true), (asha.Prefs.Coins, ravi.App.NetVerifier.IsVerified));
        Assert.Equal(profile.PlayerInfo, Hit(ravi, profile, JsonType.FETCH_PROFILE_INFO).PlayerInfo);
        Assert.Equal("You have already used this code.", ravi.Push(JsonType.REDEEM_CODE, to: asha).Error);
        Assert.Single(Friends(ravi).Value!);
    }

    [Fact]
    public async Task A_server_that_has_forgotten_the_player_ends_the_login()
    {
        var asha = Player("Asha").LoggedIn();
        await StopServer();
        // Without a data folder the new server knows no player or token. The test sends no request
        // itself; the running game has to notice.
        await StartServer(dataDir: null);
        asha.RunUntil(() => !asha.App.Social.IsLoggedIn, withinSeconds: 2);
    }

    [Fact]
    public void Tokens_are_never_shown_to_another_server()
    {
        var asha = Player("Asha").LoggedIn();
        var home = settings.Server;
        // The handler looks at every request, those the game sends by itself included, and forbids
        // the header while the address differs from the home server.
        asha.Machine.Requested += call => Assert.True(settings.Server == home || !call.Headers.ContainsKey("Authorization"));

        // "localhost" reaches the same server under another name. That server would accept the
        // token, so the failure shows that the game withheld it.
        settings.Server = home.Replace("127.0.0.1", "localhost");
        asha.Restart();
        Assert.Equal(SocialFailure.Unauthorised, Friends(asha).Failure);
        world.Run(seconds: 5);

        settings.Server = home;
        asha.Restart();
        // The login was only set aside for the other address and is there again with the old one.
        Assert.True(asha.App.Social.IsLoggedIn);
    }

    [Fact]
    public void Identities_and_pictures_are_downloaded()
    {
        var asha = Player("Asha").LoggedIn();
        var (app, root) = (asha.App, asha.Stage.Root);
        var bot = asha.Await<(string Name, string Link, Picture Picture)>(done =>
            app.Bots.GetBotDetails(root, 1, "", (_, name, _, link, picture) => done((name, link, picture))));
        Assert.IsType<BitmapPicture>(bot.Picture);
        // A second request with the bot's name must find the same identity, recognised by its
        // link.
        Assert.Equal(bot.Link, asha.Await<string>(done => app.Bots.GetBotDetails(root, 1, bot.Name, "", (_, _, _, link, _) => done(link))));

        Assert.NotNull(asha.Await<APIResult>(done => app.Api.GetImage(asha.Prefs.PlayerSocialID, done)).Texture);
        Assert.NotEmpty(asha.Await<APIResult>(done => app.Api.GetImage("nobody", done)).Error);

        var image = root.Add(new DownloadProfilePic(app.Server));
        image.StartDownloading("nobody");
        world.Run(seconds: 0.1);
        // A failed download leaves the picture hidden, and the same node can then load another.
        Assert.False(image.Visible);
        image.StartDownloading(asha.Prefs.PlayerSocialID);
        asha.RunUntil(() => image is { Visible: true, Picture: not null });
    }

    [Fact]
    public void The_promotion_feed_is_cached_and_an_answer_without_news_changes_nothing()
    {
        var asha = Player("Asha");
        var feed = Start(new InHouseAdsContoller(asha.App.Server, asha.Prefs));
        var cached = asha.Prefs.GamesData;

        Start(new InHouseAdsContoller(asha.App.Server, asha.Prefs));
        // A status that is no number carries no news, so version 9 is not taken over and the
        // cached feed stays.
        feed.AddDataToInHouseGamesData(new System.Text.Json.Nodes.JsonObject { ["status"] = "soon", ["v"] = "9" });
        Assert.Equal(("1", cached), (asha.Prefs.GameVersion, asha.Prefs.GamesData));

        // This controller gets only the preferences, so its list of games comes from the cache.
        var games = Start(new InHouseAdsUIController(asha.Prefs)).inHouseAdsGamesData.ListOfGames;
        Assert.Equal((5, "dorvane-tarnwick", "example.dorvane.tutorial"), (games.Count, games[0].IosId, games[4].AndroidId));
        var tile = Start(new DownloadInHouseImage(asha.App.Server));
        tile.SetImage(games[2].ImageLink!);
        asha.RunUntil(() => tile.Picture is not null);

        // Adding the node to the stage starts it, and the short run gives its request time to
        // finish.
        T Start<T>(T node)
            where T : Node
        {
            asha.Stage.Root.Add(node);
            world.Run(seconds: 0.1);
            return node;
        }
    }

    private static APIResultData Hit(TestDevice device, APIData data, JsonType type) =>
        device.Await<APIResultData>(done => device.App.Api.Hit(data, type, done));

    private static SocialAnswer<IReadOnlyList<SocialPerson>> Friends(TestDevice device) =>
        device.Await<SocialAnswer<IReadOnlyList<SocialPerson>>>(device.App.Social.GetFriends);

    /// <summary>
    /// The shared world and settings put all players on the same server. The device is registered
    /// but not logged in; LoggedIn does that where a test needs it.
    /// </summary>
    private TestDevice Player(string name) => TestDevice.Registered(name: name, world: world, settings: settings);

    private async Task StartServer(string? dataDir)
    {
        server = await DorvaneServer.StartAsync(
            new ServerOptions { Urls = settings.Server, DataDir = dataDir, Quiet = true, PassphraseCost = 1 });
        // Scheme, host and port are kept. Every device reads this object, so it must be set before
        // the first request.
        settings.Server = server.Address.GetLeftPart(UriPartial.Authority);
    }

    /// <summary>
    /// Clearing the field makes a second stop harmless, as when DisposeAsync follows a test that
    /// has already stopped the server.
    /// </summary>
    private async Task StopServer()
    {
        await (server?.DisposeAsync() ?? ValueTask.CompletedTask);
        server = null;
    }
}
