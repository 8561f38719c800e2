/*
 * Checks what stands between a menu button and a table: the coins, the server's answer and, for
 * games with friends, a login. Most tests build a registered device, click a path of buttons and
 * then look either at the table's terms in PassData or at the dialog that turned the player away.
 * Tests of the server gate set the server down or silent before the press, because the timing of
 * that change decides which check the press meets. The last tests compare the figures shown on
 * betting rows with those the tables use.
 */
using Dorvane.Bettings;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class EntryGateTests
{
    /// <summary>
    /// The numbers are seats, fee and the prizes for first, second and third place. A button path
    /// is one string whose names are clicked from left to right, so a control name with a space in
    /// it can't be used here.
    /// </summary>
    [Theory]
    [InlineData("SinglePlayerButton", false, 4, 100, 200, 120, 80)]
    [InlineData("TwoPlayersButton", true, 2, 100, 200, 0, 40)]
    [InlineData("MultiplayerButton", true, 4, 100, 200, 120, 80)]
    [InlineData("BettingButton Rookie", true, 4, 150, 300, 180, 120)]
    [InlineData("BettingButton Expert", true, 4, 500, 1000, 600, 400)]
    [InlineData("BettingButton OnlineListTab Random", true, 4, 100, 200, 120, 80)]
    [InlineData("PlayWithFriendsButton TwoFriendsButton", true, 2, 0, 0, 0, 0)]
    [InlineData("PlayWithFriendsButton FourFriendsButton", true, 4, 0, 0, 0, 0)]
    public void A_table_opens_on_its_terms_for_a_player_who_has_just_the_fee(
        string buttons, bool online, int seats, int fee, int first, int second, int third)
    {
        // Tables of friends charge nothing in these rows, yet their gate still wants 100 coins, so
        // a fee of 0 is raised to 100 for the player's purse.
        using var device = Member(coins: Math.Max(fee, 100));
        Array.ForEach(buttons.Split(' '), device.Click);
        var table = device.App.PassData.SceneDatasInstance;
        Assert.Equal((online, seats, fee), (table.IsMultiplayer, table.NumberOfPlayers, table.CoinsRequiredToPlay));
        Assert.Equal("Asha", table.PlayerName);
        Assert.Equal((first, second, third), (table.FirstWinnerCoins, table.SecoundWinnerCoins, table.ThirdWinnerCoins));
        Assert.Equal(buttons.Contains("Friends"), table.IsPlayWithFriends);
        device.RunUntil(() => device.SceneName == Constants.PlayScreen, withinSeconds: 1);
    }

    [Theory]
    [InlineData("SinglePlayerButton", 99)]
    [InlineData("TwoPlayersButton", 99)]
    [InlineData("PlayWithFriendsButton", 99)]
    [InlineData("BettingButton Casual", 249)]
    public void One_coin_short_leads_to_the_shop_instead(string buttons, int coins)
    {
        // Each purse is one coin below its gate, for example 249 where the Casual tier wants 250.
        using var device = Member(coins);
        Array.ForEach(buttons.Split(' '), device.Click);
        device.Run(seconds: 2);
        Assert.True(device.ShowsText("Insufficient Coins!"));
        device.Click("BuyButton");
        device.RunUntilScene(Constants.StoreScreen);
    }

    [Theory]
    [InlineData(0, "100", "Coins needed", "No entry fee Coins needed 100")]
    [InlineData(40, "100", "Coins needed", "Entry fee 40 Coins needed 100")]
    [InlineData(300, "300", "Entry fee", "Entry fee 300")]
    public void The_friends_tile_asks_for_the_coins_that_its_gate_wants_and_no_fee_is_claimed_for_them(
        int friendsFee, string needed, string caption, string feeLine)
    {
        var settings = new GameSettings { Table = new() { FriendsFee = friendsFee } };
        // Starts one coin below the need, so the first click must be refused: 99 coins for a fee
        // of 0 or 40, and 299 for a fee of 300.
        using var device = TestDevice.Registered(coins: int.Parse(needed) - 1, settings: settings).LoggedIn();
        Assert.Contains(needed, Texts(device.Find<Control>("PlayWithFriendsButton")));
        device.Click("PlayWithFriendsButton");
        device.Run(seconds: 1);
        Assert.Contains(needed, Texts(device.Find<Node>("InsufficientCoins")));
        Assert.Contains(caption, Texts(device.Find<Node>("InsufficientCoins")));

        // This single coin brings the purse to exactly the amount needed, and the same button must
        // now open the friends screen.
        device.Prefs.UpdateProfile(profile => profile.Coins++);
        device.Click("InsufficientCoinsCloseButton");
        device.Click("PlayWithFriendsButton");
        device.Run(seconds: 1);
        // A fee below 100 is shown beside the separate need for 100 coins. A fee of 300 covers
        // that need itself, so only the fee remains in the text.
        Assert.Equal(feeLine, string.Join(' ', Texts(device.Find<Node>("FriendsFee"))));

        // Empty labels are dropped, since they would add stray spaces to the joined line.
        static IEnumerable<string> Texts(Node node) =>
            node.Subtree().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);
    }

    [Theory]
    [InlineData("TwoPlayersButton")]
    [InlineData("PlayWithFriendsButton")]
    [InlineData("BettingButton Rookie")]
    public void Without_a_server_no_online_table_opens(string buttons)
    {
        using var world = new TestWorld { IsServerUp = false };
        var device = TestDevice.Registered(world: world);
        Array.ForEach(buttons.Split(' '), device.Click);
        device.Run(seconds: 2);
        // The dialog must be answerable as well as visible, and the player must still be in the
        // menu behind it.
        Assert.True(device.ShowsText("Server Not Answering") && device.CanClick("OkButton"));
        Assert.Equal(Constants.MenuScreen, device.SceneName);
    }

    [Fact]
    public void A_verdict_that_has_gone_stale_does_not_keep_the_player_out()
    {
        using var world = new TestWorld { IsServerUp = false };
        var device = TestDevice.Registered(world: world);
        // Gives the device time to find the server down before it comes back. The press must then
        // succeed within a second, which it couldn't if the earlier failure still counted.
        device.Run(seconds: 5);
        world.IsServerUp = true;
        device.Click("MultiplayerButton");
        device.RunUntil(() => device.SceneName == Constants.PlayScreen, withinSeconds: 1);
    }

    [Fact]
    public void A_routine_check_in_progress_does_not_keep_the_player_out()
    {
        using var device = TestDevice.Registered();
        // Silence begins only after the device has started, so the forced check hangs while an
        // earlier good verdict is still at hand. The press has to go by that one and not wait.
        device.Machine.IsServerSilent = true;
        device.App.NetVerifier.ForceReverification();
        device.Click("MultiplayerButton");
        device.RunUntil(() => device.SceneName == Constants.PlayScreen, withinSeconds: 1);
    }

    [Fact]
    public void A_press_during_the_very_first_check_waits_for_its_verdict()
    {
        using var device = TestDevice.Registered();
        device.Machine.IsServerSilent = true;
        // Restarting against a silent server leaves no earlier verdict to fall back on, unlike in
        // the routine check above.
        device.Restart();
        device.Click("MultiplayerButton");
        device.Run(seconds: 1);
        // While the verdict is pending the player sees the loading sign and no error yet.
        Assert.True(device.App.Loading.Visible && !device.App.MessageBox.IsOpen);

        device.RunUntil(() => device.ShowsText("Server Not Answering"));
        Assert.False(device.App.Loading.Visible);
    }

    [Fact]
    public void A_guest_is_asked_to_log_in_before_playing_with_friends()
    {
        // Registered without LoggedIn gives a guest, whose press on the social option must lead to
        // the login form.
        using var device = TestDevice.Registered();
        device.Click("PlayWithFriendsButton");
        device.Click("SocialButton");
        device.Run(seconds: 0.5);
        Assert.NotNull(device.Find<Dorvane.Menus.SocialLoginForm>());
        Assert.False(device.Shows("SocialOptionsPopup"));
    }

    [Fact]
    public void The_online_list_shows_what_is_paid_and_locks_its_tables_of_friends_however_often_it_opens()
    {
        using var device = Member(coins: 1000);
        // The list is opened twice because rows added again on the second visit would make more
        // than the three cells expected below.
        Array.ForEach(["BettingButton", "OnlineListTab", "BettingBackButton", "BettingButton", "OnlineListTab"], device.Click);
        var cells = device.Shown().OfType<BettingCellData>().ToList();
        Assert.Equal([true, false, false], cells.Select(cell => device.CanClick(cell.Name)));
        // The three prizes come before the button caption and the fee comes last, matching the
        // Random row of the first test.
        Assert.Equal(
            ["Random", "200", "120", "80", "Unlimited", "Play", "100"],
            cells[0].Subtree().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_stake_tier_promises_only_what_its_table_applies()
    {
        using var device = Member(coins: 1000);
        device.Click("BettingButton");
        // These are the terms that the first test finds on the Expert table: a fee of 500 and
        // prizes of 1000, 600 and 400.
        Assert.Equal(
            ["Expert", "1000", "600", "400", "Unlimited", "Play", "500"],
            device.Find<BettingCellData>("Expert").Subtree().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void An_unlocked_table_of_friends_opens_on_its_own_terms()
    {
        using var device = Member(coins: 300);
        device.Click("BettingButton");
        // Shows the online rows directly with the check off, after which Friends4 takes a click.
        // Its fee of 300 equals the whole purse, so the gate is met exactly.
        device.Find<BettingScreenController>().Show(StakeRows.Online, check: false);
        device.Click("Friends4");
        var table = device.App.PassData.SceneDatasInstance;
        Assert.Equal(
            (true, 300, 1000), (table.IsPlayWithFriends, table.CoinsRequiredToPlay, table.FirstWinnerCoins));
    }

    /// <summary>
    /// A logged-in member passes the login question of the friends gate, which leaves the coins as
    /// the thing under test.
    /// </summary>
    private static TestDevice Member(int coins) => TestDevice.Registered(coins).LoggedIn();
}
