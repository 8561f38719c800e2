/*
 * Drives the back end's user requests over real HTTP: logins, stored profiles, reference codes,
 * and the answers to malformed or excessive input. WebFixture gives each test its own server and
 * empty data folder, and Join supplies players who have a device, a social account and a back-end
 * user. A refusal by the back end is still HTTP 200, so Accepted and Refused tell the two apart by
 * the status member, "1" or "0". Requests in a test build on one another's stored state, so their
 * order matters.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dorvane.Tests;

public sealed class BackEndServiceTests : WebFixture
{
    [Fact]
    public async Task Login_needs_the_accounts_own_token_and_finds_the_same_user_again()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        Assert.Matches("^[A-Z0-9]{10}$", asha.Code);
        Assert.NotEqual(asha.Code, ravi.Code);

        // Covers no token, one that was never issued, and a live one that belongs to another
        // account. A server that checked only that the token is live would let the third through.
        foreach (var accessToken in new[] { "", "made up", ravi.AccessToken })
        {
            await Refused("login", new { socialId = asha.SocialId, loginType = "2", accessToken, deviceToken = ravi.Device });
            // Claiming the guest login type must not be a way round the token check for a social
            // id.
            await Refused("login", new { socialId = asha.SocialId, loginType = "1", name = "Asha", accessToken });
        }

        // Join registers a new device and opens a new session, so equal values here show that the
        // user id and code belong to the social account and not to either of those.
        var again = await Join("Asha");
        Assert.Equal((asha.UserId, asha.Code), (again.UserId, again.Code));
    }

    [Fact]
    public async Task Only_a_guests_own_device_can_turn_the_guest_into_an_account()
    {
        var deviceToken = await NewDevice();
        var guest = await Accepted("login", new { name = "Mo", loginType = "1", deviceType = "2", deviceToken });

        // Join registers a fresh device here, so knowing the guest's id alone yields a different
        // user. This must come before the rightful login below, while the guest is still there to
        // be taken.
        Assert.NotEqual(guest["userId"], (await Join("Thief", userId: guest["userId"])).UserId);
        var member = await Join("Mohan", deviceToken, guest["userId"]);
        Assert.Equal((guest["userId"], guest["refer_code"]), (member.UserId, member.Code));
    }

    [Fact]
    public async Task A_profile_comes_back_as_it_was_last_stored()
    {
        var userId = (await Join("Asha")).UserId;
        // Quotes, SQL, Base64 characters and a format placeholder would come back changed, or
        // fail, if the profile were pasted into a statement, JSON text or a format string.
        const string profile = "AAE+/w==\"'); DROP TABLE users; {0}";
        // A user who has stored nothing is refused, not answered with an empty profile.
        await Refused("getPlayer_info", new { userId });
        await Accepted("addPlayer_info", new { userId, player_info = "older" });
        await Accepted("addPlayer_info", new { userId, player_info = profile });
        // Follows the last good store, so the final read also shows that a refused empty profile
        // overwrites nothing.
        await Refused("addPlayer_info", new { userId, player_info = "" });
        await Refused("addPlayer_info", new { userId = "stranger", player_info = "x" });
        await Refused("getPlayer_info", new { userId = "' OR 1=1 --" });

        Assert.Equal(profile, (await Accepted("getPlayer_info", new { userId }))["player_info"]);
    }

    [Fact]
    public async Task A_code_is_good_once_for_each_user_and_never_for_its_owner()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("रवि"));
        await Refused("redeemReferenceCode", new { refer_code = asha.Code, userId = asha.UserId });
        await Refused("redeemReferenceCode", new { refer_code = "0000000000", userId = ravi.UserId });
        await Refused("redeemReferenceCode", new { refer_code = asha.Code, userId = "stranger" });

        // Eight redemptions race for one success, so the server has to check and record as a
        // single step. BackEnd is used because seven must fail, and the lower-case code shows that
        // case is ignored.
        var attempts = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
            BackEnd("redeemReferenceCode", new { refer_code = asha.Code.ToLowerInvariant(), userId = ravi.UserId })));
        Assert.Single(attempts, attempt => attempt["status"] == "1");

        // A profile that holds no name leaves the guest unnamed.
        const string guestId = "Guest-4211537/1/2026101500";
        await Accepted("addPlayer_info", new { userId = guestId, player_info = "AAEC" });
        await Accepted("redeemReferenceCode", new { refer_code = asha.Code, userId = guestId });
        // Turning the guest into an account must not win a second redemption: whatever user id
        // this login answers is refused the code that the guest has used.
        var formerGuest = await Join("Mohan", userId: guestId);
        await Refused("redeemReferenceCode", new { refer_code = asha.Code, userId = formerGuest.UserId });

        // One reward for each successful redemption, in order. The seven that lost the race left
        // nothing, and the nameless guest appears as "Guest".
        var rewards = await Inbox(asha.Device);
        Assert.Equal([("2", "रवि"), ("2", "Guest")], rewards.Select(push => (push.Payload["notifyType"], push.Payload["userName"])));
    }

    [Fact]
    public async Task A_restart_loses_nothing()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        await Accepted("addPlayer_info", new { userId = asha.UserId, player_info = "AAEC" });
        await Accepted("redeemReferenceCode", new { refer_code = asha.Code, userId = ravi.UserId });
        // Read but not acknowledged, so the same push must still be waiting after the restart.
        var reward = Assert.Single(await Inbox(asha.Device));

        await Restart();
        // More than a year passes on the test clock, so the token, the profile and the reward must
        // not lapse with time.
        Wait(TimeSpan.FromDays(400));

        Assert.Equal("Asha", (await Get("/graph/me?fields=name", asha.AccessToken))["name"]);
        Assert.Equal(asha.SocialId, (await SocialLogin("Asha"))["id"]);
        Assert.Equal("AAEC", (await Accepted("getPlayer_info", new { userId = asha.UserId }))["player_info"]);
        await Refused("redeemReferenceCode", new { refer_code = asha.Code, userId = ravi.UserId });
        Assert.Equal(reward.Id, Assert.Single(await Inbox(asha.Device)).Id);

        // The second restart shows that a removal is stored as well, not just held in memory.
        await Post("/push/acknowledge", new { ids = new[] { reward.Id } }, asha.Device);
        await Restart();
        Assert.Empty(await Inbox(asha.Device));
    }

    [Fact]
    public async Task Malformed_bodies_are_refused_by_every_request()
    {
        string[] endpoints =
        [
            "login", "challengeNotification", "rejectChallenge", "addPlayer_info", "getPlayer_info", "redeemReferenceCode",
            "updateNotificationStatus",
        ];
        string[] otherPaths =
        [
            "/social/login", "/push/acknowledge", "/WebServices/Lexifold/user/getImageFromName",
            "/WebServices/Lexifold/game/game_version_info",
        ];
        string[] members =
        [
            "loginType", "name", "fromId", "toId", "roomName", "userId", "player_info", "refer_code", "notificationStatus", "passphrase",
            "ids", "bot_name", "gameVersion",
        ];
        // Gives each member the same value, so that whichever ones an endpoint reads are wrong:
        // Every("7") starts {"loginType":7,"name":7.
        string Every(string value) => $"{{{string.Join(',', members.Select(member => $"\"{member}\":{value}"))}}}";
        // Besides broken and mistyped JSON, these hold 5000 nested arrays, an escaped lone
        // surrogate, and a character that becomes an invalid UTF-8 byte below.
        string[] texts =
        [
            "", "{", "null", "[]", "{}", new('[', 5000), Every("null"), Every("7"), Every("\"\\ud800\""), Every("\"\u00ff\""),
        ];

        // With a valid device token, /push/acknowledge has to judge the body and cannot stop at
        // 401.
        var device = await NewDevice();
        foreach (var body in texts.Select(Encoding.Latin1.GetBytes))
        {
            foreach (var endpoint in endpoints)
            {
                await Refused(endpoint, body);
            }

            foreach (var path in otherPaths)
            {
                Assert.Equal(HttpStatusCode.BadRequest, (await Post(path, body, device)).Status);
            }
        }
    }

    [Theory]
    [InlineData("Host: xn--\r\n\r\n")]
    [InlineData("Host: a:99999\r\n\r\n")]
    [InlineData("Host: a\r\nTransfer-Encoding: chunked\r\n\r\nffffffff\r\n")]
    public async Task Broken_HTTP_is_the_senders_fault(string rest)
    {
        // A raw socket is needed because HttpClient would not send such headers or a chunk size
        // without its chunk.
        using var client = new TcpClient(Address.Host, Address.Port);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("POST /social/login HTTP/1.1\r\n" + rest));
        using var answer = new StreamReader(client.GetStream());

        Assert.StartsWith("HTTP/1.1 400", await answer.ReadLineAsync());
    }

    [Fact]
    public async Task An_oversized_profile_is_turned_away_and_not_stored()
    {
        var upload = new { userId = "Guest-1", player_info = new string('A', 300_000) };
        // The client sends its headers first and waits, so the server can refuse by length.
        // Otherwise the upload could break off before the answer is read.
        Http.DefaultRequestHeaders.ExpectContinue = true;

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Post("/WebServices/dorvane/user/addPlayer_info", upload)).Status);
        await Refused("getPlayer_info", new { upload.userId });
    }

    [Fact]
    public async Task Made_up_guests_from_one_address_run_dry_and_no_profile_outgrows_its_cap()
    {
        const string flooder = "127.0.0.66";
        var largest = new string('A', 16 * 1024);
        // Twenty new guests use up what this address may create. Each profile is exactly at the
        // cap of 16,384 characters.
        for (var guest = 0; guest < 20; guest++)
        {
            await Accepted("addPlayer_info", new { userId = $"Guest-{guest}", player_info = largest }, flooder);
        }

        Assert.Matches(@"Try again in \d+ s\.$", await Refused("addPlayer_info", new { userId = "Guest-20", player_info = "x" }, flooder));
        // Storing a setting for an unknown guest draws on the same allowance as storing a profile.
        Assert.Matches(@"Try again in \d+ s\.$", await Refused("updateNotificationStatus", new { notificationStatus = "0", userId = "Guest-21" }, flooder));
        // Only new guests are limited: a known one can still be updated from this address, and
        // another address can still create Guest-20.
        await Accepted("addPlayer_info", new { userId = "Guest-0", player_info = "updated" }, flooder);
        await Accepted("addPlayer_info", new { userId = "Guest-20", player_info = "x" });
        // One character over the cap. It comes from the unlimited address and a known guest, so
        // size is the only reason left to refuse it.
        await Refused("addPlayer_info", new { userId = "Guest-20", player_info = largest + "A" });

        Wait(TimeSpan.FromMinutes(3));
        await Accepted("addPlayer_info", new { userId = "Guest-21", player_info = "x" }, flooder);
        Assert.Equal("x", (await Accepted("getPlayer_info", new { userId = "Guest-20" }))["player_info"]);
    }
}
