/*
 * Plays online matches on simulated devices against a simulated server and checks what the players
 * see, how many coins they hold and who is credited with the win. A TestWorld gathers devices at a
 * table; a test then bids, plays or breaks something, such as killing a device or stopping the
 * server, and runs simulated time until a condition holds. RunUntil only lets time pass, while
 * PlayUntil also takes the player's turns. xUnit makes a new instance of the class for each case,
 * so the shared world field starts fresh every time; tests that need a seed or server limits build
 * their own world.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.Server;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class OnlineTableTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Matches_stay_in_step_and_pay_once_under_faults() => Assert.Empty(Soak.Run(OnlineSoak.Play, 1, 6));

    /// <summary>
    /// Two people share four seats, so two computer players fill the rest. Asha sat down first and
    /// is killed before she bids, so play can start within a second only if another device bids for
    /// the computer seats and nobody waits for her.
    /// </summary>
    [Fact]
    public void People_who_never_bid_bid_two_and_the_computer_seats_are_bid_for_by_whoever_is_master()
    {
        var (asha, ravi) = Two(seats: 4);
        ravi.Bid(5);
        asha.Kill();
        ravi.RunUntil(() => ravi.Match.Phase == MatchPhase.Playing, withinSeconds: 1);
        Assert.All(ravi.Match.Seats.OfType<Computer>(), seat => Assert.InRange(ravi.Match.Engine.Players[seat.IndexInList].Bid, 1, 5));

        // Ravi bid by hand only in the first round. In the second nothing bids for him, so the
        // wait has to outlast the bidding timer, after which his own panel shows the default bid
        // of 2 and no tricks won.
        ravi.PlayUntil(() => ravi.Match.Scores.Round == 2);
        ravi.RunUntil(() => ravi.Match.Phase == MatchPhase.Playing, withinSeconds: 25);
        Assert.Equal((2, 0), (ravi.Table.Seats[0].BidPanel.Bid.Value, ravi.Table.Seats[0].BidPanel.Won.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_person_who_leaves_a_four_seat_table_before_bidding_is_shown_as_gone_and_not_as_a_bid(bool goesHome)
    {
        // Gather has to return exactly three devices to match the pattern; any other number leaves
        // three nulls, and the next line throws.
        var (asha, ravi, gone) = world.Gather(people: 3, seats: 4) is [var a, var b, var c] ? (a, b, c) : default;
        var goneId = gone.Prefs.PlayerID;
        asha.RunUntil(() => asha.IsAskedToBid);
        if (goesHome)
        {
            // On this dialog NoButton is the answer that leaves the table, as the change to the
            // menu scene shows.
            gone.Click("HomeButton");
            gone.Click("NoButton");
            gone.RunUntilScene(Constants.MenuScreen);
        }
        else
        {
            gone.Kill();
        }

        asha.Bid(3);
        ravi.Bid(4);
        // One trick won proves that bidding is over, so the panel is checked at a time when the
        // other seats show bids.
        asha.PlayUntil(() => asha.Match.Engine.Players.Any(seat => seat.TurnsWon == 1));

        // Table seats are found by the position of the player in this device's own Match.Seats, so
        // the index must come from Asha's match and not from another device.
        var panel = asha.Table.Seats[asha.Match.Seats.IndexOf(goneId)].BidPanel;
        // Collects every label that can be seen in the panel, so a bid number left beside the
        // message would make the list longer and fail the comparison.
        var shown = panel.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
        Assert.Equal(["Left the table"], shown);
        Assert.Equal(1, panel.Opacity);
    }

    /// <summary>
    /// The seeds vary the random draw of the leader, so that different seats come up.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Another_seat_leads_when_the_one_drawn_goes_away_that_instant(int seed)
    {
        using var seeded = new TestWorld(seed);
        var devices = seeded.Gather(people: 4, seats: 4);
        var master = devices[0];
        Array.ForEach(devices, device => device.Bid(3));
        master.RunUntil(() => master.Match.Bidding.IsComplete);

        // The cut comes before the others go to the background, so the master gets no word of
        // their absence while it draws a leader. Once the link is back, the master is the only
        // player still present, and the lead must come round to it within four seconds.
        master.Machine.Rooms.Cut();
        Array.ForEach(devices[1..], device => device.Stage.SetBackground(true));
        master.Run(seconds: 0.5);
        master.Machine.Rooms.Restore();

        master.RunUntil(() => master.IsAskedToPlay, withinSeconds: 4);
    }

    [Fact]
    public void A_seat_that_is_left_before_the_deal_is_filled_again()
    {
        var (asha, ravi) = Two(seats: 2);
        // Three seconds pass with the table still waiting, so Ravi leaves before any cards are
        // dealt.
        ravi.Run(seconds: 3);

        ravi.Press(Key.Escape);
        ravi.RunUntilScene(Constants.MenuScreen);
        Assert.False(asha.ShowsText("Ravi"));
        var third = world.AddGuest().AtOnlineTable(seats: 2);

        asha.RunUntil(() => asha.IsAskedToBid);
        Assert.Equal([asha.Prefs.PlayerID, third.Prefs.PlayerID], asha.Match.Seats.Select(seat => seat.ID));
        // Leaving before the deal costs nothing: Ravi keeps his 1000 coins, whereas a player who
        // forfeits a running match ends with 900.
        Assert.Equal(1000, ravi.Prefs.Coins);
    }

    [Fact]
    public void Somebody_who_slips_into_a_full_table_finds_another()
    {
        var asha = world.AddGuest().AtOnlineTable(seats: 2);
        var late = world.AddGuest();
        // Nobody else comes, so a computer player takes the second seat and the table counts as
        // full.
        asha.RunUntil(() => asha.Match.IsFull);

        // As if the master's word that the table is full were still on its way.
        asha.Session.Gateway.SetCustomProperty(2, takesPlayers: true);
        var wasTurnedAway = false;
        late.AskForOnlineTable(seats: 2);
        late.RunUntil(() => late.IsAtTable);
        late.Session.TurnedAway += () => wasTurnedAway = true;
        late.RunUntil(() => wasTurnedAway);
        // The table is closed again once the latecomer has been turned away, since the next search
        // could otherwise lead straight back to it.
        asha.Session.Gateway.SetCustomProperty(2, takesPlayers: false);

        late.RunUntil(() => late.IsAskedToBid);
        // A computer player in seat 1 on both devices shows that the two people ended up at
        // separate tables.
        Assert.IsType<Computer>(asha.Match.Seats[1]);
        Assert.IsType<Computer>(late.Match.Seats[1]);
    }

    [Fact]
    public void An_opponent_has_a_minute_to_come_back_and_then_loses()
    {
        var (asha, ravi) = Two(seats: 2);
        asha.PlayUntil(() => asha.IsAskedToPlay);

        ravi.Stage.SetBackground(true);
        // Half a second into the minute the countdown reads 00:59, and Asha may not play while it
        // runs.
        asha.Run(seconds: 0.5);
        Assert.True(asha.ShowsText("00:59") && !asha.IsAskedToPlay);
        asha.Run(seconds: 55);
        // Ravi returns after 55.5 seconds, inside his minute, so the match simply goes on.
        ravi.Stage.SetBackground(false);
        asha.RunUntil(() => asha.IsAskedToPlay && !asha.Table.OpponentLeft.Visible, withinSeconds: 1);

        // A second absence gets a full minute of its own: there is no result after 59 seconds, but
        // there is one by 61. If the first 55.5 seconds still counted, the match would end within
        // about five.
        ravi.Kill();
        asha.Run(seconds: 59);
        Assert.False(asha.SeesResults);
        asha.RunUntil(() => asha.SeesResults, withinSeconds: 2);
        // The loser's device was off when the match was decided, so it has to learn the result
        // after starting again.
        ravi.Start();
        ravi.RunUntil(() => ravi.SeesResults);
        Assert.Equal([(1100, 1), (900, 0)], Accounts());
    }

    [Fact]
    public void A_claim_that_came_too_soon_after_the_last_sign_of_the_opponent_is_made_again()
    {
        var (asha, ravi) = Two(seats: 2);
        asha.PlayUntil(() => asha.IsAskedToPlay);
        ravi.Stage.SetBackground(true);
        asha.Run(seconds: 50);

        // Ravi's link dies 50 seconds into his absence, which is a late sign of him when only
        // about 10 seconds of the minute remain. The limit below is therefore counted from the
        // kill: the shortest wait plus five seconds for the repeated claim.
        ravi.Kill();

        asha.RunUntil(() => asha.SeesResults, withinSeconds: MatchTerms.ShortestOpponentWait + 5);
    }

    [Fact]
    public void Giving_up_against_a_computer_player_ends_the_streak_pays_it_the_prize_and_brings_the_advert()
    {
        var asha = world.AddGuest();
        // A streak above zero is needed beforehand, or the zero checked at the end would prove
        // nothing.
        asha.Prefs.MultiPlayerStreakCounter = 3;
        asha.AtOnlineTable(seats: 2).PlayUntil(() => asha.IsAskedToPlay);
        var (bots, name) = (new BotProfiles(asha.Prefs, new Random(1)), asha.Match.Seats[1].Name);
        // Read before quitting, so that the prize can be checked as a difference: the computer
        // player gains 200, which is both stakes of 100.
        var botCoins = bots.GetBotDetails(name)!.totalCoins;

        asha.InScene<TableExit>().Quit();
        asha.RunUntilScene(Constants.MenuScreen);

        Assert.Equal([(900, 0)], Accounts());
        Assert.Equal((6, 0), (asha.Prefs.PlayerInfoReference.PointsEarned, asha.Prefs.MultiPlayerStreakCounter));
        Assert.Equal(botCoins + 200, bots.GetBotDetails(name)!.totalCoins);
        Assert.True(asha.Shows("Interstitial"));
    }

    /// <summary>
    /// The first number picks the device that hangs: 0 is the one that sat down first, 1 the other.
    /// The phase is the moment at which it happens.
    /// </summary>
    [Theory]
    [InlineData(0, MatchPhase.Seating)]
    [InlineData(0, MatchPhase.Scored)]
    [InlineData(1, MatchPhase.Bidding)]
    [InlineData(1, MatchPhase.Playing)]
    public void A_game_that_hangs_with_its_link_open_does_not_hold_up_the_match(int who, MatchPhase when)
    {
        // A single round keeps the match short enough to be finished within the time limit.
        var devices = world.Gather(people: 2, seats: 4, settings: new GameSettings { Table = { Rounds = 1 } });
        var (hung, other) = (devices[who], devices[1 - who]);
        other.PlayUntil(() => other.Match.Phase == when);

        hung.IsHung = true;
        other.RunUntil(
            () =>
            {
                // RunUntil does not act for the player, so the condition itself takes the turn
                // each time it is checked. Without this the healthy player would only run out
                // timers.
                other.TakeTurn();
                return other.SeesResults;
            },
            withinSeconds: 240);
    }

    [Fact]
    public void People_who_let_every_timer_run_out_are_not_taken_for_hung()
    {
        var devices = world.Gather(people: 3, seats: 4, settings: new GameSettings { Table = { Rounds = 2 } });
        // Subscribed before time runs, so a dropped session fails the test at once and names the
        // device.
        Array.ForEach(devices, device => device.Session.Lost += () => Assert.Fail($"Dropped: {device}"));

        // Nobody bids or plays here, so every decision by a person takes its whole timer; hence
        // the long limit.
        devices[0].RunUntil(() => devices[0].Match is { Scores.Round: 2, Phase: MatchPhase.Playing }, withinSeconds: 1000);
    }

    [Fact]
    public void A_challenge_waits_while_a_match_is_played_and_the_player_who_forfeits_it_can_still_accept()
    {
        var (host, friend) = (world.AddMember("Meera"), world.AddMember("Ravi").AtOnlineTable(seats: 2));
        var stranger = world.AddGuest().AtOnlineTable(seats: 2);
        friend.PlayUntil(() => friend.IsAskedToPlay);
        // Taken while the match is under way, so the stake has already left the account.
        var coins = friend.Prefs.Coins;

        host.Hosting(seats: 2).Challenge(friend);
        // The challenge has had three seconds to arrive, and no message box may interrupt the
        // match.
        friend.Run(seconds: 3);
        Assert.False(friend.App.MessageBox.IsOpen);
        friend.Click("HomeButton");
        Assert.True(friend.ShowsText("If you leave now, you lose this game and any fee that you paid."));
        // NoButton leaves the match, and only then does the waiting challenge open its box for
        // YesButton to accept.
        friend.Click("NoButton");
        friend.Answer("YesButton");

        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
        Assert.Equal((true, 1100), (stranger.SeesResults, stranger.Prefs.Coins));
        // Forfeiting takes nothing beyond the stake already paid, and the equal room names show
        // that the friend has joined the host's room.
        Assert.Equal((coins, host.Prefs.RoomName), (friend.Prefs.Coins, friend.Prefs.RoomName));
    }

    [Fact]
    public void A_server_that_restarts_mid_match_is_blamed_and_not_the_players_once_a_notice_has_been_read()
    {
        var (asha, ravi) = Two(seats: 2);
        asha.PlayUntil(() => asha.IsAskedToPlay);
        // This notice keeps Asha's message box occupied while the server goes down and comes back,
        // so the news of the lost connection has to wait until she has answered it. Ravi has no
        // such notice.
        asha.App.MessageBox.Show("Reward", "A friend has used your code.");

        world.IsServerUp = false;
        world.Run(seconds: 2);
        world.IsServerUp = true;
        world.Run(seconds: 12);
        asha.Answer("OkButton");

        foreach (var player in new[] { asha, ravi })
        {
            Assert.True(player.ShowsText("The connection to the server was lost, and this game with it."), player.ToString());
            // The loss must not be put down to players who left, although both links broke.
            Assert.False(player.ShowsText("Players Left"));
            player.Answer("OkButton");
            player.RunUntilScene(Constants.MenuScreen);
        }
    }

    /// <summary>
    /// In the first case no connection is accepted; in the second the player connects but no room
    /// can be made. Both must end in the same message.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void A_player_whom_a_full_server_turns_away_is_told_so_and_keeps_the_fee(int maxConnections, int maxRooms)
    {
        using var full = new TestWorld(limits: new RoomLimits { MaxConnections = maxConnections, MaxRooms = maxRooms });
        var asha = full.AddGuest();
        asha.AskForOnlineTable(seats: 2);

        asha.RunUntil(() => asha.ShowsText("Server Full"), withinSeconds: 40);
        asha.Answer("OkButton");
        asha.RunUntilScene(Constants.MenuScreen);
        Assert.Equal(1000, asha.Prefs.Coins);
    }

    [Fact]
    public void Leaving_two_seats_in_play_forfeits_at_once()
    {
        var (asha, ravi) = Two(seats: 2);
        // Asha leaves while it is Ravi's turn. A deliberate exit gives him the win within a
        // second, without the minute granted to a lost opponent.
        asha.PlayUntil(() => ravi.IsAskedToPlay);

        asha.Click("HomeButton");
        asha.Click("NoButton");

        ravi.RunUntil(() => ravi.SeesResults, withinSeconds: 1);
        asha.RunUntilScene(Constants.MenuScreen);
        Assert.Equal([(900, 0), (1100, 1)], Accounts());
        Assert.Equal(30, ravi.Prefs.PlayerInfoReference.PointsEarned);
        // The room must be gone from the server once both players are done with it.
        Assert.Equal(0, world.Network.Server!.RoomCount);
    }

    [Fact]
    public void A_restart_goes_back_to_the_match_at_the_stake_of_its_room()
    {
        var settings = new GameSettings { Table = { EntryFee = 300, Rounds = 1 } };
        var asha = world.AddGuest(settings: settings).AtOnlineTable(seats: 2);
        asha.RunUntil(() => asha.Table.Deal.Visible);

        // The device holds this same settings object, so the restarted game sees a fee of 100
        // while the room was made at 300.
        settings.Table.EntryFee = 100;
        asha.Restart();

        asha.PlayUntil(() => asha.SeesResults);
        // The room's stake decides: 1000 less 300 leaves 700 for a loss, and the prize of 600
        // makes it 1300 for a win. At a fee of 100 it would be 900 or 1100.
        Assert.Equal(asha.Table.WinnerScreen.IsWon ? 1300 : 700, asha.Prefs.Coins);
    }

    [Theory]
    [InlineData(false, "GoToLobbyButton")]
    [InlineData(true, "OkButton")]
    public void When_the_server_dies_everyone_is_told_and_can_go_home(bool comesBack, string wayHome)
    {
        var devices = world.Gather(people: 2, seats: 4);
        devices[0].PlayUntil(() => devices[0].IsAskedToPlay);

        world.IsServerUp = false;
        world.Run(seconds: 2);
        Assert.All(devices, device => Assert.True(device.Shows("OfflineScreen") && device.Shows("OfflineMarker")));
        // Pressed while the server is still down, so a retry that fails must not block the way
        // home.
        devices[0].Click("RetryButton");
        world.IsServerUp = comesBack;
        world.Run(seconds: 12);

        foreach (var device in devices)
        {
            device.Click(wayHome);
            device.RunUntilScene(Constants.MenuScreen);
            // The stake of 100 is gone, and the empty room name leaves no match to return to.
            Assert.Equal((900, ""), (device.Prefs.Coins, device.Prefs.RoomName));
        }
    }

    [Fact]
    public void Restarting_from_a_table_returns_to_the_menu_and_closes_the_connection()
    {
        var (asha, ravi) = Two(seats: 2);

        ravi.Session.Gateway.OnDisconnectedButtonClicked();

        ravi.RunUntilScene(Constants.MenuScreen);
        // Asha sees the seat empty within a second, which a link that merely fell silent would not
        // bring about so soon.
        asha.RunUntil(() => asha.Match.Seats.Count == 1, withinSeconds: 1);
    }

    [Fact]
    public void People_see_each_others_level_profile_and_chat()
    {
        var asha = world.AddGuest().AtOnlineTable(seats: 2);
        var ravi = world.AddGuest();
        // Set before Ravi sits down, so that the figures travel with him to Asha's device.
        ravi.Prefs.UpdateProfile(profile => (profile.PointsEarned, profile.MultiPlayerGamesPlayed) = (1200, 4321));
        ravi.AtOnlineTable(seats: 2).RunUntil(() => ravi.IsAskedToBid);

        ravi.Click("ChatButton");
        ravi.Click("ChatLine0-1");
        asha.Click("ProfilePic1");
        asha.Run(seconds: 0.5);

        // The same chat line appears at box 1 for Asha and at box 0 for Ravi, because each device
        // shows its own player as number 0.
        Assert.True(asha.Shows("ChatBox1") && ravi.Shows("ChatBox0"));
        Assert.Equal(7, asha.Match.Seats[1].PlayerInfo.Level);
        Assert.True(asha.ShowsText("4321"));
    }

    [Fact]
    public void A_table_of_friends_is_private_waits_for_its_host_and_sets_the_terms_for_its_guests()
    {
        var (host, guest, stranger) = (world.AddGuest(), world.AddGuest(), world.AddGuest());
        host.Prefs.PlayerSocialID = "1234";
        host.App.PassData.SceneDatasInstance =
            new SceneData(isMultiplayer: true) { IsPlayWithFriends = true, NumberOfPlayers = 2, CoinsRequiredToPlay = 250 };
        host.Stage.Scenes.Load(Constants.PlayScreen);
        // Even after 20 seconds no computer player may take the friend's seat.
        host.Run(seconds: 20);
        // The stranger looks for the same stake and number of seats as the host offers, so only
        // the privacy of the table can keep the two apart. The restart makes the game begin with
        // the new fee.
        stranger.App.Settings.Table.EntryFee = 250;
        stranger.Restart();
        stranger.AtOnlineTable(seats: 2);
        Assert.Single(host.Match.Seats);

        guest.App.Challenges.Accept("1234");

        guest.RunUntil(() => guest.IsAskedToBid);
        // The guest set no fee: 250 comes from the host's room, leaving 750 of 1000, and two
        // stakes make the prize of 500.
        Assert.Equal((2, 750, 500), (guest.Match.Seats.Count, guest.Prefs.Coins, guest.Match.Terms.Prize(0)));
    }

    private (TestDevice, TestDevice) Two(int seats) =>
        world.Gather(people: 2, seats) is [var first, var second] ? (first, second) : default;

    /// <summary>
    /// Lists the devices in the order of world.Devices, so expected values must follow that order
    /// and cover every device added.
    /// </summary>
    private IEnumerable<(int Coins, int Won)> Accounts() =>
        world.Devices.Select(device => (device.Prefs.Coins, device.Prefs.PlayerInfoReference.MultiPlayerGamesWon));
}
