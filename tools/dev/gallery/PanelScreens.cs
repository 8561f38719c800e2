/*
 * Photographs panels that open over the menu or a table, each on a fresh registered guest.
 * Clicking is the short form for panels reached by button clicks alone, and it passes through
 * Showing, which takes any steps. Showing stores the profile before the game starts, runs the
 * steps, then lets the world run one more second.
 */
using Dorvane.PlayerProfile;

namespace Dorvane.Dev;

/// <summary>The profile, the settings, the referral popup, the login form and the help, with a long name and a long purse.</summary>
public sealed class PanelScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Clicking("profile", "ProfileButton"),
        Showing("profile-edit", device =>
        {
            // The order matters: the name field must be open before it can be typed into, and
            // TypeInto replaces the stored long name rather than adding to it.
            device.Click("ProfileButton");
            device.Click("EditNameButton");
            device.TypeInto("ProfileNameField", "Al");
            device.Click("SaveNameButton");
        }),
        Showing("profile-brief", device => device.Stage.Scenes.Current!
            .Add(new PlayerProfileController(device.App.Ui, device.Prefs))
            .Show(device.Prefs.PlayerInfoReference, ProfileType.BRIEF, device.App.Pictures.Avatar(3))),
        Clicking("settings", "SettingsButton"),
        Showing("settings-member", device => device.LoggedIn().Click("SettingsButton")),
        Showing("settings-table", device =>
        {
            // Settings are opened only once the player is asked to play, so the table behind the
            // panel is in a settled state.
            device.AtSinglePlayerTable().PlayUntil(() => device.IsAskedToPlay);
            device.Click("SettingsButton");
        }),
        Clicking("settings-logout", "SettingsButton", "LogoutButton"),
        Showing("referral", device => device.LoggedIn().Click("ReferenceCodeButton")),
        Clicking("referral-guest", "ReferenceCodeButton"),
        Clicking("social-login", "SettingsButton", "SocialLoginButton"),
        Clicking("help", "HelpButton"),
        Clicking("help-info", "HelpButton", "InfoButton"),
        Showing("help-info-end", device =>
        {
            device.Click("HelpButton");
            device.Click("InfoButton");
            // Asks for more than any text could need and leaves it to the ScrollView to stop at
            // its end, so the screen does not depend on the length of the help.
            device.Find<ScrollView>().Offset = float.MaxValue;
        }),
        Clicking("help-tips", "HelpButton", "TipsButton"),
        Clicking("help-faq", "HelpButton", "FaqButton"),
    ];

    /// <summary>
    /// Buttons are clicked in the order given. Each click waits for its button to become reachable,
    /// so "LogoutButton" may follow "SettingsButton" directly although the first click has to bring
    /// it up.
    /// </summary>
    private static Screen Clicking(string name, params string[] buttons) => Showing(name, device => Array.ForEach(buttons, device.Click));

    private static Screen Showing(string name, Action<TestDevice> show) => new(name, hindi =>
    {
        // The prepare step runs after StoreGuest has written the name and coins, so it only adds
        // the game counts and points to that profile.
        var device = TestDevice.Registered(1234567, hindi, "Mahendra Wickramanya", prepare: prefs => prefs.UpdateProfile(profile =>
        {
            (profile.SinglePlayerGamesPlayed, profile.SinglePlayerGamesWon, profile.SinglePlayerWinStreak) = (48, 31, 6);
            (profile.MultiPlayerGamesPlayed, profile.MultiPlayerGamesWon, profile.MultiPlayerWinStreak) = (12, 5, 2);
            profile.PointsEarned = 820;
        }));
        show(device);
        device.Run(seconds: 1);
        return device;
    });
}
