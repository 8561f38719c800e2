/*
 * Follows pushes from the request that causes them to the inbox of the device that reads them. In
 * the payloads, notifyType "0" is a challenge, "1" a refusal and "2" a reward for a redeemed code.
 * A challenge goes to each device of an account and expires, while a reward is held by one device
 * at a time until it is acknowledged or given up. Reading an inbox removes nothing; only
 * /push/acknowledge does, and only for the device whose token is sent.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Dorvane.Tests;

public sealed class PushChannelTests : WebFixture
{
    [Fact]
    public async Task A_challenge_and_its_refusal_reach_only_the_player_they_are_for()
    {
        var (asha, ravi, mohan) = (await Join("Asha"), await Join("Ravi"), await Join("Mohan"));
        await Accepted("challengeNotification", Challenge(asha, ravi));
        await Accepted("rejectChallenge", new { fromId = ravi.SocialId, toId = asha.SocialId });

        var challenge = Assert.Single(await Inbox(ravi.Device)).Payload;
        // The payload spells the member roomname, unlike roomName in the request. It carries the
        // room that Challenge sent, which is the sender's social id.
        Assert.Equal(("0", asha.SocialId, "Asha"), (challenge["notifyType"], challenge["roomname"], challenge["userName"]));
        Assert.StartsWith("Asha ", challenge["alert"]);
        var declined = Assert.Single(await Inbox(asha.Device)).Payload;
        Assert.Equal(("1", ravi.SocialId, "Ravi"), (declined["notifyType"], declined["fromId"], declined["userName"]));
        Assert.Empty(await Inbox(mohan.Device));
    }

    [Fact]
    public async Task A_challenge_needs_two_known_players_and_a_room()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        // A copy of Asha with a social id that no account has, to stand on either side of a
        // challenge.
        var stranger = asha with { SocialId = "stranger" };
        await Refused("challengeNotification", Challenge(asha, asha));
        await Refused("challengeNotification", Challenge(asha, stranger));
        await Refused("challengeNotification", Challenge(stranger, ravi));
        await Refused("challengeNotification", new { fromId = asha.SocialId, toId = ravi.SocialId, roomName = "" });
        await Refused("rejectChallenge", new { fromId = stranger.SocialId, toId = ravi.SocialId });
        // Checked last, so it shows that none of the refused requests left a push behind.
        Assert.Empty(await Inbox(ravi.Device));
    }

    [Fact]
    public async Task A_repeated_challenge_replaces_the_waiting_one_and_a_stale_one_is_dropped()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        await Accepted("challengeNotification", Challenge(asha, ravi));
        var first = Assert.Single(await Inbox(ravi.Device));
        Wait(TimeSpan.FromSeconds(100));
        await Accepted("challengeNotification", Challenge(asha, ravi));
        // The inbox still holds one push, but with a new id, so the second challenge took the
        // place of the first.
        Assert.NotEqual(first.Id, Assert.Single(await Inbox(ravi.Device)).Id);

        // Now 219 seconds after the first challenge but 119 after the second, so the time counts
        // from the latest one. One second more makes 120, and it is gone.
        Wait(TimeSpan.FromSeconds(119));
        Assert.Single(await Inbox(ravi.Device));
        Wait(TimeSpan.FromSeconds(1));
        Assert.Empty(await Inbox(ravi.Device));
    }

    [Fact]
    public async Task Notifications_off_stops_challenges_but_not_rewards()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        // A guest id that the server has not seen may still store the setting.
        await Accepted("updateNotificationStatus", new { notificationStatus = "0", userId = "Guest-17" });
        await Accepted("updateNotificationStatus", new { notificationStatus = "0", userId = ravi.UserId });
        await Refused("updateNotificationStatus", new { notificationStatus = "on", userId = ravi.UserId });
        // The sender is told of the refusal, and the challenge is not kept for later: the inbox
        // below holds only the one sent after notifications were back on.
        await Refused("challengeNotification", Challenge(asha, ravi));
        await Accepted("redeemReferenceCode", new { refer_code = ravi.Code, userId = asha.UserId });

        await Accepted("updateNotificationStatus", new { notificationStatus = "1", userId = ravi.UserId });
        await Accepted("challengeNotification", Challenge(asha, ravi));
        // Oldest first: the reward came while notifications were off, the challenge afterwards.
        Assert.Equal(["2", "0"], (await Inbox(ravi.Device)).Select(push => push.Payload["notifyType"]));
    }

    [Fact]
    public async Task Knowing_a_players_ids_neither_reads_nor_removes_their_pushes()
    {
        var asha = await Join("Asha");
        // Joins with Asha's user id but a device and social account of his own, which must not
        // link him to her inbox.
        var thief = await Join("Thief", userId: asha.UserId);
        await Accepted("redeemReferenceCode", new { refer_code = asha.Code, userId = "Guest-17" });
        var reward = Assert.Single(await Inbox(asha.Device));

        // Null sends no Authorization header. The others are ids that other players may come to
        // know, and none may serve as a device token.
        foreach (var guess in new[] { null, asha.UserId, asha.SocialId, asha.Code })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await Get("/push/inbox", guess)).Status);
        }

        Assert.Empty(await Inbox(thief.Device));
        // The thief knows the push's id, yet acknowledging it from his device must leave Asha's
        // copy in place.
        await Post("/push/acknowledge", new { ids = new[] { reward.Id } }, thief.Device);
        Assert.Single(await Inbox(asha.Device));
    }

    [Fact]
    public async Task A_reward_is_held_by_the_first_of_the_owners_devices_to_ask_until_that_one_gives_it_up()
    {
        var asha = await Join("Asha");
        await Accepted("redeemReferenceCode", new { refer_code = asha.Code, userId = "Guest-17" });

        // Logging in on Asha's device hands it over to Ravi. Her reward must not follow the device
        // to him.
        var ravi = await Join("Ravi", asha.Device);
        Assert.Equal(ravi.UserId, (await Get("/push/inbox", asha.Device))["userId"]);
        Assert.Empty(await Inbox(asha.Device));

        // Unacknowledged, as by a game killed before its coins were stored.
        var (phone, laptop) = (await Join("Asha"), await Join("Asha"));
        // The first read ties the reward to the phone. The laptop is shown nothing, so the coins
        // cannot be paid twice, while the phone gets the same push again until it acknowledges it.
        var reward = Assert.Single(await Inbox(phone.Device));
        Assert.Empty(await Inbox(laptop.Device));
        Assert.Equal(reward.Id, Assert.Single(await Inbox(phone.Device)).Id);
        Assert.Empty(await Inbox(laptop.Device));

        // Logging in to another account makes the phone give the reward up, so the laptop can now
        // take it.
        await Join("Mohan", phone.Device);
        Assert.Equal(reward.Id, Assert.Single(await Inbox(laptop.Device)).Id);
        // Unregistering gives the reward up too, and ends the token's use.
        await Post("/push/unregister", token: laptop.Device);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Get("/push/inbox", laptop.Device)).Status);

        var tablet = await Join("Asha");
        Assert.Equal(reward.Id, Assert.Single(await Inbox(tablet.Device)).Id);
        await Post("/push/acknowledge", new { ids = new[] { reward.Id } }, tablet.Device);
        Assert.Empty(await Inbox(tablet.Device));
        // Once acknowledged, the reward is gone for the whole account, including a device that
        // joins later.
        Assert.Empty(await Inbox((await Join("Asha")).Device));
    }

    [Fact]
    public async Task A_challenge_reaches_every_device_of_the_account_until_each_has_taken_it()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        // A second login with a new device adds to the account and does not displace the first.
        var laptop = await Join("Ravi");
        await Accepted("challengeNotification", Challenge(asha, ravi));

        var challenge = Assert.Single(await Inbox(ravi.Device));
        Assert.Equal(challenge.Id, Assert.Single(await Inbox(laptop.Device)).Id);
        // Acknowledging counts for one device only, so the laptop still has the challenge.
        await Post("/push/acknowledge", new { ids = new[] { challenge.Id } }, ravi.Device);
        Assert.Empty(await Inbox(ravi.Device));
        Assert.Single(await Inbox(laptop.Device));

        await Post("/push/acknowledge", new { ids = new[] { challenge.Id } }, laptop.Device);
        Assert.Empty(await Inbox(laptop.Device));
        // A device that joins after the others have taken the challenge does not receive it
        // afresh.
        Assert.Empty(await Inbox((await Join("Ravi")).Device));
    }

    [Fact]
    public async Task A_device_that_an_older_server_bound_keeps_its_pushes()
    {
        var (asha, ravi) = (await Join("Asha"), await Join("Ravi"));
        // The change is made between stop and start, so the next start meets the older layout.
        // Without pooling, the connection lets go of the file before the server opens it again.
        await Restart(() =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(Folder.Path, "dorvane.db")};Pooling=false");
            database.Open();
            // Moves each user's device into a column of users and empties sign_ins. The pushes
            // below arrive only if the server still honours a device recorded that way.
            using var older = new SqliteCommand(
                """
                ALTER TABLE users ADD COLUMN device TEXT;
                UPDATE users SET device = (SELECT device FROM sign_ins WHERE user_id = users.id);
                DELETE FROM sign_ins;
                """,
                database);
            older.ExecuteNonQuery();
        });

        await Accepted("challengeNotification", Challenge(asha, ravi));
        Assert.Single(await Inbox(ravi.Device));
        Assert.Empty(await Inbox(asha.Device));
    }

    /// <summary>
    /// Names the room after the sender's social id, which the payload check in the first test
    /// relies on.
    /// </summary>
    private static object Challenge(Player from, Player to) => new { fromId = from.SocialId, toId = to.SocialId, roomName = from.SocialId };
}
