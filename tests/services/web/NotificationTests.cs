/*
 * Plays push notifications between two simulated players, asha and ravi, who share one TestWorld
 * that holds the clock. A test sends a push from one device, lets world time pass with Run,
 * RunUntil or Skip, then looks at coins, message boxes, scenes and the simulated desktop. The
 * tests cover the reward for a used code, which must be paid once and acknowledged to the server,
 * challenges, which must wait for matches and other boxes, the parsing of raw payloads, and the
 * reminders that follow a departure. Nothing happens by itself: without a call that advances the
 * world, a push has no visible effect.
 */
using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body, which registers both devices in it. The test framework
    /// builds a new instance for each test case, so no coins, pushes or clock readings pass from
    /// one case to the next.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly TestDevice asha;
    private readonly TestDevice ravi;

    public NotificationTests()
    {
        // One deal, so that a match can be played out.
        asha = TestDevice.Registered(coins: 100, world: world, settings: new GameSettings { Table = { Rounds = 1 } }).LoggedIn();
        // Ravi plays in Hindi, so boxes on his device are checked in Hindi while asha's are in
        // English. His full name is what the notices quote.
        ravi = TestDevice.Registered(name: "Ravi Rao", hindi: true, world: world).LoggedIn();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_used_code_pays_on_receipt_in_any_scene_and_its_notice_waits_for_the_box()
    {
        asha.Stage.Scenes.Load(Constants.StoreScreen);
        asha.RunUntilScene(Constants.StoreScreen);
        // Three hindrances are set up together: a scene other than the menu, a game clock that
        // stands still, and a message box that is already taken. The reward must depend on none of
        // them.
        asha.Stage.Clock.TimeScale = 0;
        asha.App.MessageBox.Show("Busy", "Something else");

        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        world.Run(seconds: 10);
        // 100 coins at the start plus 500 for the code. The "Busy" box is still open here, so the
        // payment has not waited for the notice.
        Assert.Equal(600, asha.Prefs.Coins);

        // This closes the "Busy" box and so makes room for the notice; the second click below
        // closes the notice itself.
        asha.Click("OkButton");
        Assert.True(asha.ShowsText("You have got 500 Coins for free! As your code is successfully used by Ravi Rao"));
        asha.Click("OkButton");
        Assert.Equal((600, false), (asha.Prefs.Coins, asha.App.MessageBox.IsOpen));
    }

    [Fact]
    public void A_used_code_pays_once_though_the_game_is_killed_before_its_receipt_arrives()
    {
        var receipts = 0;
        // The handler runs on each request and sets the silence anew. The count rises only for
        // acknowledgements, because && skips its right side for other paths. Receipts one to three
        // therefore go unanswered, the fourth is answered, and other requests always find a
        // speaking server.
        asha.Machine.Requested += call =>
            asha.Machine.IsServerSilent = call.Url.AbsolutePath == PushPaths.Acknowledge && ++receipts <= 3;
        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        asha.RunUntil(() => receipts == 1);

        // The first receipt is still without an answer at this moment, so the server must regard
        // the push as undelivered and the restarted game has to deal with it again.
        asha.Restart();
        world.Run(seconds: 20);

        // Four receipts but one payment: a repeated push is acknowledged again without paying
        // again, which would have given 1100. The count also stops at four, since the answered
        // receipt ends the repeats.
        Assert.Equal((600, 4), (asha.Prefs.Coins, receipts));
    }

    [Theory]
    [InlineData(Constants.MenuScreen)]
    [InlineData(Constants.StoreScreen)]
    public void The_coins_fly_when_the_notice_is_closed_and_are_counted_once_though_the_scene_has_changed(string scene)
    {
        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        asha.RunUntil(() => asha.App.MessageBox.IsOpen);
        // The notice is open before the scene is loaded, so the box and the animation that follows
        // it must outlive the scene in which they began.
        asha.Stage.Scenes.Load(scene);
        world.Run(seconds: 1);

        asha.Click("OkButton");
        Assert.True(asha.Shows("IncreasedText"));
        world.Run(seconds: 5);
        // Reads the label rather than the stored coins. The payment came before the animation, so
        // adding the flying coins to an already updated total would show 1100 here.
        Assert.Equal("600", asha.Find<Label>("CoinsText").Text);
    }

    [Fact]
    public void Every_device_of_an_account_is_challenged_but_a_used_code_pays_on_only_one()
    {
        TestDevice[] devices = [asha, TestDevice.Registered(coins: 100, world: world).LoggedIn()];
        ravi.Push(JsonType.CHALLENGE, to: asha);
        world.RunUntil(() => devices.All(device => device.ShowsText("Ravi Rao has challenged you")), 3, "a challenge on both");
        // The challenge boxes have to be closed on both devices, or they would hold back the
        // notice about the code.
        Array.ForEach(devices, device => device.Click("NoButton"));

        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        world.Run(seconds: 10);
        // Sorted, because either device may be the one that gets the reward.
        Assert.Equal([100, 600], devices.Select(device => device.Prefs.Coins).Order());
        Assert.Single(devices, device => device.ShowsText("successfully used by Ravi Rao"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_used_code_stays_on_the_server_until_its_coins_are_on_the_disk(bool isKilled)
    {
        // A directory takes the very name of the store's file with ".new" added, which keeps the
        // store from saving until the directory is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(asha.DataPath, PreferenceStore.FileName + ".new"));
        var receipts = 0;
        asha.Machine.Requested += call => receipts += call.Url.AbsolutePath == PushPaths.Acknowledge ? 1 : 0;
        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        // Two boxes come up while saving fails, and both must be closed for the check of IsOpen
        // below. Click follows the push directly, so it has to wait for the button to appear.
        asha.Click("OkButton");
        asha.Click("OkButton");
        world.Run(seconds: 10);
        // The coins are already in memory but no receipt has gone out. A receipt now would let the
        // server forget a reward that a crash could still take from the player.
        Assert.Equal((600, 0, false), (asha.Prefs.Coins, receipts, asha.App.MessageBox.IsOpen));

        obstacle.Delete();
        if (isKilled)
        {
            // The killed game loses the coins it held in memory, so here the 600 must come from
            // the push that the server still keeps. Without the kill, they come from the save that
            // now succeeds.
            asha.Restart();
        }

        // A changed preference gives the store a reason to write again now that the path is free.
        // The restart below then proves that the coins are read from disk, and the single receipt
        // that the push was settled once.
        asha.Prefs.IsChatEnabled = false;
        world.Run(seconds: 5);
        asha.Restart();
        Assert.Equal((600, 1), (asha.Prefs.Coins, receipts));
    }

    [Fact]
    public void Pushes_wait_out_a_logout()
    {
        asha.App.Account.LogOut();
        ravi.Push(JsonType.REDEEM_CODE, to: asha);
        world.Run(seconds: 5);
        Assert.Equal(100, asha.Prefs.Coins);

        // The push sent during the logout was kept, and is paid soon after the next login.
        asha.LoggedIn().RunUntil(() => asha.Prefs.Coins == 600, withinSeconds: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Accepting_a_challenge_leaves_the_table_first_and_needs_no_picture_file(bool isGoingHomeAlready)
    {
        asha.AtSinglePlayerTable().RunUntil(() => asha.IsAskedToBid);
        var (table, exit) = (asha.Stage.Scenes.Current!, asha.InScene<TableExit>());
        var hasSaidFarewell = false;
        // Replaces the farewell with a wait that the test controls. It holds the exit half way, so
        // that the state between accepting and leaving can be examined.
        exit.Farewell = () => [Delay.Until(() => hasSaidFarewell)];
        if (isGoingHomeAlready)
        {
            // In this case the exit is already running when the challenge arrives, and accepting
            // must join it rather than start another. In the other case the match has ended and
            // the results are on screen.
            asha.Click("PauseButton");
            exit.Quit();
        }
        else
        {
            asha.PlayUntil(() => asha.SeesResults);
        }

        // Sets the coins to a known amount that is enough to accept, whatever the match did to
        // them.
        asha.Prefs.UpdateProfile(profile => profile.Coins = 100);
        // No avatar is selected, so the hand-off below must fall back to avatar 0.
        asha.Prefs.SelectedAvatarIndex = -1;
        ravi.Push(JsonType.CHALLENGE, to: asha);
        asha.Click("YesButton");
        world.Run(seconds: 1);
        // The answer has started the exit, but the table stays until the farewell is over.
        Assert.Equal((true, false), (exit.IsLeaving, table.IsDestroyed));

        hasSaidFarewell = true;
        asha.RunUntil(() => table.IsDestroyed, withinSeconds: 1);

        var handOff = asha.App.PassData.SceneDatasInstance;
        Assert.True(handOff is { IsMultiplayer: true, IsPlayWithFriends: true, IsChallenged: true, PlayerName: "Asha" });
        // The room is named after the challenger's social ID, which is how both players come to
        // the same table.
        Assert.Equal((ravi.Prefs.PlayerSocialID, asha.App.Pictures.Avatar(0)), (handOff.RoomName, handOff.PlayerSprite));
        // The clock must run at normal speed again, also in the case that went through the pause
        // button.
        Assert.Equal((Constants.PlayScreen, 1), (asha.SceneName, asha.Stage.Clock.TimeScale));
    }

    [Theory]
    [InlineData(false, "Ravi Rao has challenged you to a game of Tarnwick. Will you play?")]
    [InlineData(true, "Ravi Rao challenged you while you were playing. That challenge has lapsed.")]
    public void A_challenge_waits_for_the_end_of_the_match_and_one_that_lapsed_meanwhile_is_still_told(bool isLate, string told)
    {
        asha.AtSinglePlayerTable().RunUntil(() => asha.IsAskedToBid);
        ravi.Push(JsonType.CHALLENGE, to: asha);
        if (isLate)
        {
            // The turn timer plays for a player who does not.
            world.Run(seconds: 125);
            // Guards the setup: if the match had ended within the 125 seconds, the challenge would
            // not have lapsed during play.
            Assert.True(asha.Match.IsUnderWay);
        }

        // Stops at the first box as well, so a box that opens too early is caught by the next
        // check, while the match is still under way.
        asha.PlayUntil(() => !asha.Match.IsUnderWay || asha.App.MessageBox.IsOpen);
        Assert.False(asha.Match.IsUnderWay);
        asha.RunUntil(() => asha.ShowsText(told), withinSeconds: 5);
        // A lapsed challenge can only be confirmed, with OkButton; one that is still valid asks
        // for an answer and has no such button.
        Assert.Equal(isLate, asha.Shows("OkButton"));
    }

    [Fact]
    public void A_challenge_that_is_still_open_as_the_match_begins_steps_aside_until_the_player_leaves()
    {
        asha.Prefs.UpdateProfile(profile => profile.Coins = 200);
        asha.AtOnlineTable(seats: 2);
        ravi.Push(JsonType.CHALLENGE, to: asha);
        asha.RunUntil(() => asha.App.MessageBox.IsOpen);
        Assert.False(asha.Match.IsUnderWay);

        asha.RunUntil(() => asha.Match.IsUnderWay);
        // One step is enough for the box to give way once the match has begun.
        world.Step();
        Assert.False(asha.App.MessageBox.IsOpen);
        asha.Click("HomeButton");
        asha.Click("NoButton");
        // The same push shows again without being sent twice, so stepping aside must have kept the
        // challenge instead of declining it.
        asha.RunUntil(() => asha.ShowsText("Ravi Rao has challenged you"), withinSeconds: 5);
    }

    [Theory]
    [InlineData("Interstitial")]
    [InlineData("RewardedVideo")]
    public void Accepting_a_challenge_ends_the_advert_that_would_cover_the_table(string advert)
    {
        var ads = asha.App.Ads;
        (advert == "Interstitial" ? (Action)ads.ShowInterstitial : ads.ShowRewardedVideoAd)();
        ravi.Push(JsonType.CHALLENGE, to: asha);
        asha.RunUntil(() => asha.App.MessageBox.IsOpen);
        Assert.True(asha.Shows(advert));

        asha.Click("YesButton");

        // The coins are still 100: a rewarded video that is cut short by the challenge pays
        // nothing.
        Assert.Equal((Constants.PlayScreen, false, 100), (asha.SceneName, asha.Shows(advert), asha.Prefs.Coins));
    }

    [Fact]
    public void A_challenge_outlives_a_scene_change_and_the_table_that_it_would_have_left()
    {
        asha.AtSinglePlayerTable();
        ravi.Push(JsonType.CHALLENGE, to: asha);
        world.Run(seconds: 5);
        Assert.False(asha.App.MessageBox.IsOpen);
        asha.Prefs.UpdateProfile(profile => profile.Coins = 100);
        // Loads the next scene directly instead of using the table's exit. The waiting challenge
        // must then open here, and accepting it must not try to leave a table that is gone.
        asha.Stage.Scenes.Load(Constants.StoreScreen);
        asha.RunUntilScene(Constants.StoreScreen);

        asha.Click("YesButton");

        Assert.Equal(Constants.PlayScreen, asha.SceneName);
    }

    [Fact]
    public void The_host_hears_who_declined_and_the_Hindi_boxes_name_the_friend()
    {
        var declined = new List<string>();
        ravi.App.Notifications.ChallengeDeclined.Subscribe(ravi.Stage.Root, refusal => declined.Add(refusal.FromId));
        ravi.Push(JsonType.CHALLENGE, to: asha);
        asha.Click("NoButton");
        ravi.RunUntil(() => ravi.ShowsText("Asha ने आपकी चुनौती ठुकरा दी है।"), withinSeconds: 2);
        // Exactly one entry, so the refusal is raised once and carries the ID of the player who
        // declined.
        Assert.Equal([asha.Prefs.PlayerSocialID], declined);

        // The box about the refusal must be closed before the next challenge can show.
        ravi.Click("OkButton");
        asha.Push(JsonType.CHALLENGE, to: ravi);
        ravi.RunUntil(() => ravi.ShowsText("Asha ने आपको"), withinSeconds: 2);
    }

    [Fact]
    public void With_99_coins_a_challenge_cannot_be_accepted()
    {
        // One coin below the 100 with which other tests accept a challenge. The box then uses the
        // challenger's first name and offers no way to accept.
        asha.Prefs.UpdateProfile(profile => profile.Coins = 99);
        ravi.Push(JsonType.CHALLENGE, to: asha);
        asha.RunUntil(() => asha.ShowsText("Ravi has sent you challange. But you have insufficient coins to play."), withinSeconds: 2);
        Assert.False(asha.Shows("YesButton"));
    }

    [Fact]
    public void A_minimised_game_announces_a_challenge_on_the_desktop_and_drops_one_that_waited_too_long()
    {
        // The box keeps the challenge waiting inside the game, while the background state sends
        // its announcement to the desktop.
        asha.App.MessageBox.Show("Busy", "Something else");
        asha.Stage.SetBackground(true);
        ravi.Push(JsonType.CHALLENGE, to: asha);
        world.Run(seconds: 125);
        Assert.StartsWith("Ravi Rao has challenged you", Assert.Single(asha.Machine.Notifications).Text);

        asha.Stage.SetBackground(false);
        asha.Click("OkButton");
        world.Run(seconds: 1);
        // The challenge waited 125 seconds and has lapsed. No match was running, so it is dropped
        // without the notice that a player at a table gets.
        Assert.False(asha.App.MessageBox.IsOpen);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("{notifyType=two}", false)]
    [InlineData("{notifyType=3, alert=Hello}", false)]
    [InlineData("push { notifyType = 1 ,, stray }", true)]
    public void Only_a_known_type_of_push_is_shown_and_it_needs_no_other_key(string payload, bool isShown)
    {
        // Hands the payload straight to the app, without the server. The cases are no type, a type
        // that is not a number, an unknown number, and a known number among stray text and spaces.
        asha.App.Notifications.OnNotificationRecieved(NotificationReceiver.ParseString(payload));
        world.Step();
        Assert.Equal(isShown, asha.App.MessageBox.IsOpen);
    }

    [Fact]
    public void Comeback_reminders_count_from_the_latest_departure_and_come_once()
    {
        asha.Stage.SetBackground(true);
        asha.Stage.SetBackground(false);
        // Half an hour in the foreground brings nothing, because coming back has cancelled what
        // the first departure started.
        Assert.Empty(RemindersAfter(TimeSpan.FromMinutes(30)));

        asha.Stage.SetBackground(true);
        // By now about 89 minutes have passed since the first departure but 59 since the second,
        // so counting from the first would already show a reminder.
        Assert.Empty(RemindersAfter(TimeSpan.FromMinutes(59)));
        Assert.Equal(["Free coins is available, open Dorvane to collect it now!"], RemindersAfter(TimeSpan.FromMinutes(1)));
        // The desktop's list keeps growing, so these are totals: after 5 days and an hour the
        // reminders for one hour, one day and two days have come, and the sixth day adds the
        // fourth.
        Assert.Equal(3, RemindersAfter(TimeSpan.FromDays(5)).Count);
        Assert.Equal(4, RemindersAfter(TimeSpan.FromDays(1)).Count);

        List<string> RemindersAfter(TimeSpan time)
        {
            // Skip moves the clock in one leap; the two seconds of running let the app notice it.
            // They are small enough to keep 59 minutes below the hour.
            world.Skip(time);
            world.Run(seconds: 2);
            return [.. asha.Machine.Notifications.Select(shown => shown.Text)];
        }
    }

    [Theory]
    [InlineData(false, "Free coins is available, open Dorvane to collect it now!")]
    [InlineData(true, "मुफ़्त सिक्के तैयार हैं, उन्हें लेने के लिए अभी डोरवेन खोलें!")]
    public void A_desktop_that_keeps_reminders_gets_them_on_every_departure_minimised_or_quit(bool hindi, string freeCoins)
    {
        var player = hindi ? ravi : asha;
        // The desktop now holds the reminders itself, so the app must hand them over with their
        // due times and show none of its own.
        player.Machine.KeepsReminders = true;

        var minimised = world.GetUtcNow();
        player.Stage.SetBackground(true);
        world.Skip(TimeSpan.FromHours(2));
        world.Run(seconds: 2);
        player.Stage.SetBackground(false);
        // Two hours have passed, beyond the first due time, and the player is back. The list must
        // still be the one counted from the departure.
        Assert.Equal(DueFrom(minimised), player.Machine.Reminders.Values.Select(reminder => reminder.Due));
        Assert.Equal(freeCoins, player.Machine.Reminders[11].Text);
        Assert.Empty(player.Machine.Notifications);

        world.Skip(TimeSpan.FromMinutes(30));
        var quit = world.GetUtcNow();
        player.Quit();
        // Quitting from the foreground is a new departure and replaces the earlier due times.
        Assert.Equal(DueFrom(quit), player.Machine.Reminders.Values.Select(reminder => reminder.Due));

        // Quitting from the background does not start the delays again.
        player.Start();
        minimised = world.GetUtcNow();
        player.Stage.SetBackground(true);
        world.Skip(TimeSpan.FromMinutes(10));
        player.Quit();
        Assert.Equal(DueFrom(minimised), player.Machine.Reminders.Values.Select(reminder => reminder.Due));

        static DateTimeOffset[] DueFrom(DateTimeOffset left) =>
            [left.AddHours(1), left.AddDays(1), left.AddDays(2), left.AddDays(6)];
    }
}
