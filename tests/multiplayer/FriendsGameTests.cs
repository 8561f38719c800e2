/*
 * Plays private tables between simulated devices that share one TestWorld, from the challenge to
 * the results. The tests drive the devices as players would, by clicks and answers to message
 * boxes, and move time on with Run, RunUntil and PlayUntil before they compare seats, coins and
 * match summaries. Hosting has to come before Seat or Challenge, because those invite a friend to
 * the table that the host has open. xUnit builds a new instance for each test, so no world is
 * shared between two of them.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class FriendsGameTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// A fee of 100 makes payment visible: a member who starts with 1000 coins has 900 once it is
    /// taken.
    /// </summary>
    private static GameSettings ForCoins => new() { Table = new() { FriendsFee = 100 } };

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_guests_log_in_and_a_challenge_leads_them_to_the_first_trick()
    {
        var (host, friend) = (LogInByTheForm("Asha"), LogInByTheForm("Ravi"));
        var coins = host.Prefs.Coins;
        host.Hosting(seats: 2).Seat(friend);
        Assert.Equal(host.Prefs.PlayerSocialID, friend.Session.Gateway.Room!.Name);
        Assert.True(host.ShowsText("Game Starts") && host.ShowsText("Ravi joined") && friend.ShowsText("Ravi joined Asha's table"));

        // The run also stops at "+0", so an empty pot that appears before the bidding fails the
        // next line instead of passing unseen.
        host.RunUntil(() => host.IsAskedToBid || host.ShowsText("+0"));
        Assert.True(host.IsAskedToBid, "No empty pot is shown.");
        host.PlayUntil(() => world.Devices.All(device => device.Match.Engine.Players.Any(seat => seat.TurnsWon == 1)));
        // Ravi's device lists Ravi first although Asha hosts, so seat order differs by device
        // while the summaries must still be equal.
        Assert.Equal(["Ravi", "Asha"], friend.Match.Seats.Select(seat => seat.Name));
        Assert.Equal(host.Match.Summary(), friend.Match.Summary());
        Assert.Equal((coins, coins), (host.Prefs.Coins, friend.Prefs.Coins));
    }

    [Fact]
    public void The_rooms_fee_is_paid_once_across_a_restart_its_prize_is_won_and_a_second_game_follows()
    {
        // Only the host's settings name the fee of 300. The friend has to pay it as well, so it
        // must reach him through the room. One round brings the results soon.
        var host = world.AddMember("Asha", settings: new GameSettings { Table = new() { Rounds = 1, FriendsFee = 300 } });
        var friend = world.AddMember("Ravi", settings: new GameSettings { Table = new() { Rounds = 1 } });
        host.Hosting(seats: 2).Seat(friend);
        host.PlayUntil(() => friend.IsAskedToPlay);
        // The devices restart in turn, and the next waits until the last is seated again, so the
        // match is never without both players at once.
        foreach (var device in world.Devices)
        {
            device.Restart();
            device.RunUntil(() => device.IsSeated);
        }

        host.PlayUntil(() => host.SeesResults && friend.SeesResults);
        // Both start with 1000. The loser keeps 1000 - 300 = 700 and the winner has 700 + 600 =
        // 1300. Either may win, hence the sorting. A fee taken again at the restart would lower
        // both sums.
        Assert.Equal([700, 1300], world.Devices.Select(device => device.Prefs.Coins).Order());

        host.GoHomeFromResults();
        friend.CloseAdvert();
        host.Hosting(seats: 2).Seat(friend);
        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
        // The second game takes another 300 from each: 700 becomes 400 and 1300 becomes 1000.
        Assert.Equal([400, 1000], world.Devices.Select(device => device.Prefs.Coins).Order());
    }

    [Fact]
    public void Neither_strangers_nor_computers_sit_down_until_the_host_presses_play_even_after_minimising()
    {
        var (host, friend) = (world.AddMember("Asha"), world.AddMember("Ravi"));
        host.Hosting(seats: 4).Seat(friend);
        // The stranger looks for a table of the same size while two seats are free at the host's,
        // so landing in another room shows that a gathering table is passed over.
        var stranger = world.AddGuest().AtOnlineTable(seats: 4);
        host.Stage.SetBackground(true);
        world.Run(seconds: 20);
        host.Stage.SetBackground(false);
        Assert.NotEqual(host.Prefs.RoomName, stranger.Prefs.RoomName);
        // While the host was in the background the friend became master of the room. The friend
        // still gets no play button: starting the game belongs to the host, not to whoever is
        // master.
        Assert.Equal((2, true, false), (host.Match.Seats.Count, friend.Session.IsMaster, friend.Shows("FriendsPlayButton")));

        host.Click("FriendsPlayButton");
        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
        // Two people at four seats leave two for computers, counted on the friend's device to show
        // that they arrived there too.
        Assert.Equal(2, friend.Match.Seats.OfType<Computer>().Count());
    }

    [Theory]
    [InlineData(4, "goes back")]
    [InlineData(4, "crashes")]
    [InlineData(2, "goes back")]
    public void A_host_who_leaves_before_the_deal_sends_the_guests_home_unpaid_and_can_host_again(int seats, string how)
    {
        var (host, friend) = (world.AddMember("Asha", settings: ForCoins), world.AddMember("Ravi"));
        host.Hosting(seats).Seat(friend);
        if (how == "crashes")
        {
            // An unnoticed crash gives the others no word of the departure, so the friend can
            // still be at the old table when the host opens the next one.
            host.Kill(noticed: false);
            host.Start();
            world.Run(seconds: 2);
        }
        else
        {
            host.Press(Key.Escape);
            host.RunUntilScene(Constants.MenuScreen);
        }

        host.Hosting(seats);
        friend.RunUntil(() => friend.ShowsText("Host Left"));
        // Sent while the "Host Left" box is still open on the friend's device.
        host.Challenge(friend);
        world.Run(seconds: 3);

        // The new challenge has been waiting behind that box, and is accepted on the way home.
        friend.Answer("OkButton");
        friend.Answer("YesButton");
        host.RunUntil(() => friend.IsGathering && host.Match.Seats.Count == 2);
        // With a fee of 100, a charge for the abandoned table or for the new one, which is still
        // gathering, would show as 900.
        Assert.Equal((1000, 1000), (host.Prefs.Coins, friend.Prefs.Coins));
    }

    [Fact]
    public void A_host_can_open_a_table_while_friends_play_on_at_the_last_one()
    {
        var (host, stays) = (world.AddMember("Asha"), world.AddMember("Ravi"));
        var (declines, comes) = (world.AddMember("Tom"), world.AddMember("Meera"));
        host.Hosting(seats: 4).Seat(stays);
        host.Click("FriendsPlayButton");
        host.RunUntil(() => host.IsAskedToBid);
        host.InScene<TableExit>().GotoHome();
        host.RunUntilScene(Constants.MenuScreen);

        host.Hosting(seats: 2).Challenge(declines);
        declines.Answer("NoButton");
        // The refusal opens a box at the host's, which is closed before the next friend is
        // invited.
        host.Answer("OkButton");
        host.Seat(comes);
        Assert.True(stays.IsSeated && stays.Match.IsUnderWay);
    }

    [Fact]
    public void A_friend_on_two_devices_sits_down_on_one_and_a_no_on_the_other_does_not_reach_the_host()
    {
        // Adding Ravi twice gives one friend two devices, and the challenge reaches both: each has
        // its own box to answer.
        var (host, friend, laptop) = (world.AddMember("Asha"), world.AddMember("Ravi"), world.AddMember("Ravi"));
        host.Hosting(seats: 2).Seat(friend);
        laptop.Answer("NoButton");
        // Time for the laptop's refusal to travel, so that its absence at the host's means
        // something.
        world.Run(seconds: 5);
        Assert.True(friend.IsSeated && !host.ShowsText("declined"));
    }

    [Theory]
    [InlineData("full", "Table Full")]
    [InlineData("gone", "Players Left")]
    [InlineData("too dear", "Insufficient Coins!")]
    public void A_friend_who_accepts_in_vain_is_told_why_and_goes_home_with_their_coins(string table, string reason)
    {
        var host = world.AddMember("Asha", settings: new GameSettings { Table = new() { FriendsFee = table == "too dear" ? 300 : 100 } });
        // With 200 coins Ravi can afford the fee of 100 but not 300, so in the first two cases the
        // refusal cannot be about money.
        var (late, other) = (world.AddMember("Ravi", coins: 200), world.AddMember("Tom"));
        host.Hosting(seats: 2).Challenge(late);
        if (table == "full")
        {
            // One second past the time for an answer, the host is free to invite Tom, while Ravi's
            // own box can still be answered.
            world.Run(Menus.FriendChallenges.AnswerSeconds + 1);
            host.Seat(other);
        }
        else if (table == "gone")
        {
            host.Click("FriendsBackButton");
        }

        late.Answer("YesButton");
        late.RunUntil(() => late.ShowsText(reason));
        late.Answer("OkButton");
        late.RunUntilScene(Constants.MenuScreen);
        Assert.Equal((200, ""), (late.Prefs.Coins, late.Prefs.RoomName));
        // The host is still gathering only where Ravi lacked the coins. Otherwise the table has
        // filled or the host has left it.
        Assert.Equal(table == "too dear", host.IsAtTable && host.IsGathering);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friend_who_accepts_after_play_was_pressed_gets_a_seat_only_before_the_deal(bool isDealt)
    {
        var (host, early, late) = (world.AddMember("Asha", settings: ForCoins), world.AddMember("Tom"), world.AddMember("Ravi"));
        host.Hosting(seats: 4).Seat(early);
        host.Challenge(late);
        host.Click("FriendsPlayButton");
        // Without a deal the run stops at three seats: Asha, Tom and a first computer. That leaves
        // one for Ravi to take.
        host.RunUntil(() => isDealt ? host.IsAskedToBid : host.Match.Seats.Count == 3);
        late.Answer("YesButton");
        if (isDealt)
        {
            late.RunUntil(() => late.ShowsText("Table Full"));
            late.Answer("OkButton");
            late.RunUntilScene(Constants.MenuScreen);
        }

        host.PlayUntil(() => host.IsAskedToPlay);
        var computers = host.Match.Seats.OfType<Computer>().Count();
        // After the deal there are two computers and Ravi keeps 1000 at home. Before it he
        // replaces the second computer and pays 100.
        Assert.Equal(isDealt ? (2, 1000, false) : (1, 900, true), (computers, late.Prefs.Coins, late.IsAtTable));
    }

    [Fact]
    public void A_player_with_no_avatar_chosen_has_their_social_picture_on_every_table_also_after_a_restart()
    {
        var host = world.AddMember("Asha");
        var friend = LogInByTheForm("Ravi");
        host.Hosting(seats: 2).Seat(friend);
        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
        AssertPictures();

        friend.Restart();
        friend.RunUntil(() => friend.IsSeated);
        AssertPictures();

        void AssertPictures()
        {
            // Seat 0 is the device's own player and seat 1 the other, so Ravi's picture is checked
            // on both devices, and Asha's avatar as the contrast.
            Assert.Same(host.App.Pictures.Avatar(0), host.Table.Seats[0].Picture);
            Assert.IsType<BitmapPicture>(host.Table.Seats[1].Picture);
            Assert.IsType<BitmapPicture>(friend.Table.Seats[0].Picture);
        }
    }

    [Fact]
    public void Four_friends_start_by_themselves_though_one_loses_the_connection_while_waiting()
    {
        TestDevice[] friends = [world.AddMember("Ravi"), world.AddMember("Tom"), world.AddMember("Meera")];
        var host = world.AddMember("Asha").Hosting(seats: 4);
        host.Seat(friends[0]);
        friends[0].Machine.Rooms.Cut();
        // The cut friend's seat must be given up first, leaving the host alone, before the others
        // sit down.
        host.RunUntil(() => host.Match.Seats.Count == 1);
        host.Seat(friends[1]);
        host.Seat(friends[2]);
        friends[0].Machine.Rooms.Restore();

        // Nobody presses play here: the return of the first friend fills the fourth seat, and that
        // alone must start the match.
        host.RunUntil(() => world.Devices.All(device => device.IsAskedToBid));
        Assert.All(friends, friend => Assert.Equal((host.Match.Summary(), 1000), (friend.Match.Summary(), friend.Prefs.Coins)));
    }

    [Fact]
    public void A_guest_who_closes_the_game_while_waiting_frees_the_seat()
    {
        var (host, friend) = (world.AddMember("Asha"), world.AddMember("Ravi"));
        host.Hosting(seats: 2).Seat(friend);
        friend.Quit();
        world.Run(seconds: 20);
        friend.Start();
        world.Run(seconds: 2);
        // With two seats, the friend can sit down again only if the old place was given up during
        // the absence.
        host.Seat(friend);
        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
    }

    /// <summary>
    /// Goes through the menus instead of adding a ready member, so the login itself is tested. The
    /// tutorial is switched off beforehand because the clicks expect the menu, and the closing box
    /// is answered so that the device is ready for a challenge.
    /// </summary>
    private TestDevice LogInByTheForm(string name)
    {
        var device = TestDevice.Registered(name: name, world: world, prepare: prefs => prefs.TimeToShowTutorialFirstTimeImplicitly = false);
        device.Click("PlayWithFriendsButton");
        device.Click("SocialButton");
        device.TypeInto("PassphraseField", Logins.Passphrase);
        device.Click("SubmitLoginButton");
        device.Answer("OkButton");
        return device;
    }
}
