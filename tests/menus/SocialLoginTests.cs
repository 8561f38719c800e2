/*
 * Covers logging in to an account: the bonus, the merging of a guest's progress with the
 * account's, refusals and the wait after too many of them. Devices that share a TestWorld share
 * its accounts, so one device can create an account that another then enters. LogIn walks from the
 * menu through the settings to the login form, and Identity condenses who a device belongs to for
 * comparisons. After a first login the bonus box stays open until OkButton is clicked. World time
 * must pass for profile changes to reach the server before another device asks for them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dorvane.State;

namespace Dorvane.Tests;

public class SocialLoginTests
{
    [Fact]
    public void A_guest_keeps_their_progress_and_has_the_bonus_even_if_the_game_dies_before_the_box_closes()
    {
        using var device = TestDevice.Registered(coins: 700, prepare: prefs => prefs.UpdateProfile(profile => profile.PointsEarned = 60));
        LogIn(device, "Asha Rao");
        Assert.True(device.ShowsText("You have been awarded 1500 coins"));
        Assert.Equal("Asha Rao", device.Find<Label>("UserNameText").Text);

        // The restart comes while the bonus box is still open, so the 1500 coins must be stored
        // before the player confirms: 700 becomes 2200.
        device.Restart();
        var profile = device.Prefs.PlayerInfoReference;
        Assert.Equal((2200, 60, "Asha Rao", 10), (profile.Coins, profile.PointsEarned, profile.Name, profile.ReferenceCode?.Length));
        // The profile carries both identities, the player's own ID and that of the login session.
        Assert.Equal((device.Prefs.PlayerID, device.App.Social.Session?.Id), (profile.ID, profile.SocialID));
        device.Click("SettingsButton");
        Assert.True(device.ShowsText("Logout from Social"));
    }

    [Fact]
    public void An_account_brings_its_profile_to_new_devices_and_is_paid_only_once()
    {
        using var world = new TestWorld();
        var first = TestDevice.Registered(coins: 700, world: world);
        LogIn(first, "Asha");
        first.Click("OkButton");
        // These changes come after the login, so they reach other devices only if later changes
        // are uploaded too. The coins go from 2200 to 2300.
        first.Prefs.UpdateProfile(profile =>
        {
            (profile.SinglePlayerGamesPlayed, profile.Coins) = (4, profile.Coins + 100);
            profile.DisposeCodeToList("ABCDEFGHIJ");
        });
        first.Click("SettingsButton");
        first.Click("LogoutButton");
        first.Click("YesButton");
        // Gives the upload time to finish before other devices log in.
        world.Run(seconds: 2);

        // The second new device gets whatever the first of them uploaded.
        foreach (var name in (string[])["Second", "Third"])
        {
            var device = TestDevice.Registered(coins: 200, name: name, world: world);
            LogIn(device, "Asha");
            var profile = device.Prefs.PlayerInfoReference;
            // The account's 2300 replace the device's own 200; neither a sum nor a second bonus of
            // 1500 may appear.
            Assert.Equal((2300, 4, true), (profile.Coins, profile.SinglePlayerGamesPlayed, profile.HasContains("ABCDEFGHIJ")));
            Assert.False(device.App.MessageBox.IsOpen);
        }
    }

    /// <summary>
    /// After its bonus the account holds 700 + 1500 = 2200. A guest with 200 ends with 2200 and one
    /// with 5000 keeps 5000: the larger amount wins, and the two are never added.
    /// </summary>
    [Theory]
    [InlineData(200, 2200)]
    [InlineData(5000, 5000)]
    public void A_guest_who_logs_in_to_an_existing_account_keeps_the_larger_of_their_coins_and_its(int guestCoins, int coins)
    {
        using var world = new TestWorld();
        var first = TestDevice.Registered(coins: 700, world: world);
        LogIn(first, "Asha");
        first.Click("OkButton");
        world.Run(seconds: 1);

        var guest = TestDevice.Registered(coins: guestCoins, name: "Mo", world: world);
        // The form is filled in but not sent, because the note about the coins must be readable
        // before the player commits.
        LogIn(guest, "Asha", submit: false);
        Assert.True(guest.ShowsText("You keep your coins or the account's, whichever is more."));
        guest.Click("SubmitLoginButton");
        guest.Run(seconds: 1);
        Assert.Equal(coins, guest.Prefs.Coins);
    }

    /// <summary>
    /// Three causes of refusal: an existing name with another passphrase, a name with forbidden
    /// characters, and a server that is down.
    /// </summary>
    [Theory]
    [InlineData("Ravi", "not his phrase", true, "different passphrase")]
    [InlineData("<b>Asha", Logins.Passphrase, true, "cannot be used")]
    [InlineData("Asha", Logins.Passphrase, false, "could not be reached")]
    public void A_refused_then_cancelled_login_changes_nothing(string name, string passphrase, bool isServerUp, string reason)
    {
        using var world = new TestWorld();
        // Creates the account "Ravi" that the first row tries to enter with a wrong passphrase.
        TestDevice.Registered(name: "Ravi", world: world).LoggedIn();
        var device = TestDevice.Registered(world: world);
        var before = Identity(device);
        // The server goes down only now, since the account above needed it.
        world.IsServerUp = isServerUp;
        LogIn(device, name, passphrase);
        Assert.True(device.ShowsText("Login Failed!") && device.ShowsText(reason));
        device.Click("OkButton");
        device.Click("CancelLoginButton");
        Assert.True(device.ShowsText("You have canceled the login"));
        device.Click("OkButton");

        device.Click("SettingsButton");
        Assert.True(device.Shows("SocialLoginButton"));
        // Both values are tuples, which compare by content, so a change in any one part fails the
        // test.
        Assert.Equal(before, Identity(device));
    }

    [Fact]
    public void The_login_that_the_friends_game_asks_for_leads_a_newcomer_to_the_tutorial()
    {
        // Marks the player as someone who has not yet been shown the tutorial.
        using var device = TestDevice.Registered(prepare: prefs => prefs.TimeToShowTutorialFirstTimeImplicitly = true);
        device.Click("PlayWithFriendsButton");
        device.Click("SocialButton");
        device.TypeInto("PassphraseField", Logins.Passphrase);
        device.Press(Key.Enter);
        // The way on to the tutorial opens when the bonus box is closed.
        device.Click("OkButton");
        device.RunUntil(() => device.SceneName == Constants.PlayScreen);
        Assert.True(device.App.PassData.SceneDatasInstance.IsTutorial);
        // The mark is cleared, so the tutorial is not forced on the player again.
        Assert.False(device.Prefs.TimeToShowTutorialFirstTimeImplicitly);
    }

    [Fact]
    public void The_design_that_a_login_brings_is_a_loan_and_a_renewed_login_leaves_choices_and_coins_alone()
    {
        using var device = TestDevice.Registered();
        LogIn(device, "Asha");
        device.Click("OkButton");
        device.Shop("CardsTab");
        // The login has put design 1 into use without the player buying it, and the shop marks it
        // as a loan.
        Assert.Equal("Cell1", device.Find<Node>("OnLoan").Parent?.Name);
        // Choosing an own design ends the loan, and the mark goes.
        device.Click("SelectButton0");
        Assert.False(device.Shows("OnLoan"));
        device.LeaveShop();

        // With only 5 coins, a repeated bonus or an older balance from the account would stand out
        // at once.
        device.Prefs.UpdateProfile(profile => profile.Coins = 5);
        // Without its tokens the device counts as logged out, so the same account can log in
        // again.
        device.App.Account.ForgetTokens();
        LogIn(device, "Asha");
        Assert.Equal((true, 0, 5), (device.App.Social.IsLoggedIn, device.Prefs.SelectedCardIndex, device.Prefs.Coins));
    }

    /// <summary>
    /// The group in each pattern captures the seconds, so the test waits as long as the player is
    /// told to, in both languages.
    /// </summary>
    [Theory]
    [InlineData(false, @"Too many logins have failed\. Please try again in (\d+) s\.")]
    [InlineData(true, @"कृपया (\d+) सेकंड बाद फिर कोशिश करें")]
    public void After_too_many_wrong_passphrases_the_player_is_told_how_long_to_wait_and_then_gets_in(bool hindi, string wait)
    {
        using var world = new TestWorld();
        TestDevice.Registered(name: "Ravi", world: world).LoggedIn();
        var device = TestDevice.Registered(world: world, hindi: hindi);
        LogIn(device, "Ravi", "not his phrase");
        // The login above and these five repeats make six wrong attempts. The form keeps its
        // input, so closing the message and submitting again is enough.
        for (var guess = 0; guess < 5; guess++)
        {
            device.Click("OkButton");
            device.Click("SubmitLoginButton");
            device.Run(seconds: 1);
        }

        // Single demands that exactly one text on screen states the wait.
        var seconds = device.Texts().Select(text => Regex.Match(text, wait)).Single(found => found.Success).Groups[1].Value;
        Assert.InRange(int.Parse(seconds, CultureInfo.InvariantCulture), 1, 60);
        device.Click("OkButton");
        // Once the stated time has passed, the right passphrase must work at the first try.
        world.Run(int.Parse(seconds, CultureInfo.InvariantCulture));
        device.TypeInto("PassphraseField", Logins.Passphrase);
        device.Click("SubmitLoginButton");
        device.Run(seconds: 1);
        Assert.True(device.App.Social.IsLoggedIn);
    }

    /// <summary>
    /// Needs a logged-out device in the menu. It does not check the outcome, so that refused logins
    /// can use it too; the second after submitting leaves time for the answer.
    /// </summary>
    private static void LogIn(TestDevice device, string name, string passphrase = Logins.Passphrase, bool submit = true)
    {
        device.Click("SettingsButton");
        device.Click("SocialLoginButton");
        device.TypeInto("LoginNameField", name);
        device.TypeInto("PassphraseField", passphrase);
        if (submit)
        {
            device.Click("SubmitLoginButton");
            device.Run(seconds: 1);
        }
    }

    /// <summary>
    /// Gathers everything that a login would change about whose device this is, including the whole
    /// stored profile text.
    /// </summary>
    private static object Identity(TestDevice device)
    {
        var prefs = device.Prefs;
        return (prefs.PlayerID, prefs.UserName, prefs.PlayerInfoString, prefs.LoginTypeStatus, device.App.Social.IsLoggedIn);
    }
}
