/*
 * Exercises the settings popup in the menu and at a table: its switches, sharing and feedback,
 * logging out, and the separate volume popup. Tests click controls by name and compare the result
 * with the stored preferences, the sound being played, the requests sent or the links opened.
 * SwitchedOff and IsMusicAudible condense that state for the assertions. Logout tests wait for
 * LanguageOkButton, because the language choice marks the return to a first start.
 */
using Dorvane.Settings;
using Dorvane.State;

namespace Dorvane.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("MusicSwitch")]
    [InlineData("SoundSwitch")]
    [InlineData("ChatSwitch")]
    [InlineData("NotificationSwitch")]
    public void A_switch_changes_its_own_setting_and_still_shows_it_after_a_restart(string name)
    {
        using var device = TestDevice.Registered();
        device.Click("SettingsButton");
        device.Click(name);
        device.Run(seconds: 1);
        // Comparing the whole list also proves that the other three settings stayed on.
        Assert.Equal([name], SwitchedOff(device.Prefs));
        // Only the music switch may silence the music; the sound switch must leave it playing.
        Assert.Equal(name != "MusicSwitch", IsMusicAudible(device));

        device.Restart();
        device.Click("SettingsButton");
        Assert.False(device.Find<Toggle>(name).IsOn);
        device.Click(name);
        device.Run(seconds: 1);
        Assert.Empty(SwitchedOff(device.Prefs));
        Assert.True(IsMusicAudible(device));
    }

    [Fact]
    public void The_server_is_sent_the_new_notification_setting()
    {
        using var device = TestDevice.Registered();
        var bodies = new List<string>();
        // The listener is attached before the click, so that the request cannot be missed. A
        // request without a body counts as an empty text.
        device.Machine.Requested += call => bodies.Add(System.Text.Encoding.UTF8.GetString(call.Body ?? []));
        device.Click("SettingsButton");
        device.Click("NotificationSwitch");
        device.Run(seconds: 1);
        // Single fails on none as well as on two, so the change must be sent exactly once, with
        // "0" for off.
        Assert.Single(bodies, body => body.Contains("\"notificationStatus\":\"0\""));
    }

    /// <summary>
    /// The change can fail in two ways: no answer comes at all, or a running server rejects a
    /// player it does not know. Both must end with the switch and the stored setting back on.
    /// </summary>
    [Theory]
    [InlineData(false, "Guest-1", "Server Not Answering")]
    [InlineData(true, "User-unknown", "Error!")]
    public void The_notification_switch_springs_back_unless_the_server_agrees(bool isServerUp, string playerId, string title)
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.PlayerID = playerId);
        device.Click("SettingsButton");
        device.World.IsServerUp = isServerUp;
        device.Click("NotificationSwitch");
        device.RunUntil(() => device.ShowsText(title));
        device.Click("OkButton");
        // The switch is read only once it can be clicked again, when the failed change is over.
        device.RunUntil(() => device.CanClick("NotificationSwitch"));
        Assert.True(device.Find<Toggle>("NotificationSwitch").IsOn && device.Prefs.IsPushNotificationEnabled);
    }

    [Fact]
    public void A_newcomer_whom_the_server_does_not_know_can_switch_notifications_off()
    {
        // This device is not registered; it passes the language choice and cancels the name box on
        // its way to the settings. Unlike the rejected player above, a newcomer keeps the change.
        using var device = new TestDevice();
        Array.ForEach(["LanguageOkButton", "NameCancelButton", "SettingsButton", "NotificationSwitch"], device.Click);
        device.Run(seconds: 1);
        Assert.Equal(["NotificationSwitch"], SwitchedOff(device.Prefs));
    }

    [Fact]
    public void Sharing_and_feedback_use_the_configured_addresses()
    {
        var links = new LinkSettings { StorePage = "https://store.example/game", SupportMail = "help@example.org" };
        using var device = TestDevice.Registered(settings: new GameSettings { Links = links });
        device.Click("SettingsButton");
        device.Click("ContactButton");
        device.Click("ShareButton");
        device.Click("CopyShareButton");
        // Assert.Single returns the only element, so this also checks that a single address was
        // opened. Spaces in the mail text must be encoded as %20 to be valid in the address.
        Assert.StartsWith("mailto:help@example.org?subject=Tarnwick-Feedback&body=Please%20let", Assert.Single(device.Machine.OpenedUrls));
        Assert.EndsWith("Download Now!\nhttps://store.example/game", device.Machine.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_confirmed_logout_returns_the_device_to_its_first_start(bool isMember)
    {
        // Music off and some time left on the bonus are set so that the logout has something to
        // undo: at the end the music plays and the bonus badge shows.
        using var device = TestDevice.Registered(prepare: prefs => (prefs.IsMusicEnabled, prefs.TimeLeft) = (false, 3000));
        (isMember ? device.LoggedIn() : device).Click("SettingsButton");
        Assert.Equal((isMember, !isMember), (device.ShowsText("Logout from Social"), device.Shows("SocialLoginButton")));
        device.Click("LogoutButton");
        device.Click("NoButton");
        device.Run(seconds: 1);
        // Answering No must leave both the registration and the login as they were.
        Assert.Equal((true, isMember), (device.Prefs.IsPlayerRegistered, device.App.Social.IsLoggedIn));

        device.Click("LogoutButton");
        device.Click("YesButton");
        device.RunUntil(() => device.CanClick("LanguageOkButton"));
        Assert.Equal(("", "", 0, false), (device.Prefs.PlayerID, device.Prefs.UserName, device.Prefs.Coins, device.App.Social.IsLoggedIn));
        Assert.True(IsMusicAudible(device));
        Assert.True(device.Shows("BonusBadge"));
    }

    [Fact]
    public void A_logout_at_a_table_leaves_it_for_the_first_start_and_nothing_of_the_match_stays_stored()
    {
        using var device = TestDevice.Registered().AtSinglePlayerTable();
        // The logout comes in the middle of play, when there is a match whose data could be left
        // behind.
        device.PlayUntil(() => device.IsAskedToPlay);
        device.Click("SettingsButton");
        // At a table the popup leaves out the login and the chat switch.
        Assert.False(device.Shows("SocialLoginButton") || device.Shows("ChatSwitch"));
        device.Click("LogoutButton");
        device.Click("YesButton");
        device.RunUntil(() => device.CanClick("LanguageOkButton"));
        // HasKey is the predicate here, so the assertion fails if even one of these keys is still
        // stored.
        Assert.DoesNotContain(["player_info", "PlayerID", "BotINfoo", "playersRoundWonDataList"], device.Prefs.HasKey);
    }

    [Fact]
    public void A_logout_at_an_online_table_hands_the_opponent_the_win_and_leaves_nothing_to_rejoin()
    {
        using var world = new TestWorld();
        var devices = world.Gather(people: 2, seats: 2);
        var (leaver, opponent) = (devices[0], devices[1]);
        // Once bidding is possible the match is under way, so leaving it now counts as giving it
        // up.
        leaver.RunUntil(() => leaver.CanClick("BidButton"), withinSeconds: 60);
        Array.ForEach(["SettingsButton", "LogoutButton", "YesButton"], leaver.Click);
        leaver.RunUntil(() => leaver.CanClick("LanguageOkButton"));
        // The opponent's coins are the sign of the win; no action by the opponent is needed to
        // receive it.
        opponent.RunUntil(() => opponent.Prefs.Coins == 1100, withinSeconds: 60);
        Assert.Equal(("", "", 0), (leaver.Prefs.RoomName, leaver.Prefs.PlayerID, leaver.Prefs.Coins));
    }

    [Fact]
    public void The_volume_popup_keeps_a_muted_volume_and_stores_both_as_it_closes()
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.MusicValue = 0.5f);
        // The button lies under the popup and is handed to it, to be disabled while the popup is
        // open and enabled again after closing.
        var below = device.Find<Button>("SettingsButton");
        device.Stage.Persistent.Add(new SettingScreenController(device.App.Ui, device.Prefs, [below])).Show();
        device.Run(seconds: 0.5);
        device.SlideTo("SoundSlider", 0.25f);
        device.Click("MusicMute");
        // Muting moves the slider to 0 and locks it, but the earlier 0.5 must be remembered for
        // the second click.
        Assert.Equal((0, false, false), (device.Find<Slider>("MusicSlider").Value, device.CanClick("MusicSlider"), below.Interactable));

        device.Click("MusicMute");
        device.Click("VolumeCloseButton");
        device.Run(seconds: 0.5);
        // The sound value comes from a slide along the track and may be slightly off 0.25, hence
        // the rounding.
        Assert.Equal((0.5f, 0.25f, true), (device.Prefs.MusicValue, MathF.Round(device.Prefs.SoundValue, 2), below.Interactable));
    }

    /// <summary>
    /// Takes the last voice with the menu music's name. Last throws if there is none, so the voice
    /// must exist even when silence is expected.
    /// </summary>
    private static bool IsMusicAudible(TestDevice device) =>
        device.Speakers.Voices.Last(voice => voice.Name.Contains("MainScreen")).IsAudible;

    /// <summary>
    /// Pairs each stored setting with the name of its switch and returns the names of those that
    /// are off, in this fixed order. A new switch needs an entry here, or its changes go unnoticed
    /// by the tests.
    /// </summary>
    private static IEnumerable<string> SwitchedOff(PlayerPrefsManager prefs) => new (string Name, bool IsOn)[]
    {
        ("MusicSwitch", prefs.IsMusicEnabled),
        ("SoundSwitch", prefs.IsSoundEnabled),
        ("ChatSwitch", prefs.IsChatEnabled),
        ("NotificationSwitch", prefs.IsPushNotificationEnabled),
    }.Where(setting => !setting.IsOn).Select(setting => setting.Name);
}
