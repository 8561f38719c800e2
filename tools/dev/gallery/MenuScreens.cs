/*
 * Reaches the first-start steps, the menu and its popups by clicking controls by name, as a player
 * would. Screens start from a new device, a guest of modest means or a veteran, and go through the
 * same short wait at the end. The helpers return the device they were given, so that starting,
 * clicking and waiting can be chained.
 */
using Dorvane.State;

namespace Dorvane.Dev;

/// <summary>The first start, the menu and what opens from it.</summary>
public sealed class MenuScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        FirstStart("language", _ => { }),
        FirstStart("register", device => device.Click("LanguageOkButton")),
        FirstStart("register-avatar", device =>
        {
            device.Click("LanguageOkButton");
            device.TypeInto("NameInput", "Asha");
            device.Click("NameOkButton");
        }),
        FirstStart("login-or-guest", device => Click(device, "LanguageOkButton", "NameCancelButton", "SinglePlayerButton", "YesButton")),
        Clicking("menu", Guest),
        Clicking("menu-veteran", Veteran),
        Clicking("menu-more", Guest, "MoreButton"),
        Clicking("menu-about", Guest, "MoreButton", "AboutButton"),
        Clicking("stakes", Guest, "BettingButton"),
        Clicking("stakes-online", Veteran, "BettingButton", "OnlineListTab"),
        Clicking("login", Guest, "PlayWithFriendsButton"),
        Clicking("friends-options", hindi => Veteran(hindi).LoggedIn(), "PlayWithFriendsButton"),
        Clicking("insufficient-coins", hindi => TestDevice.Registered(coins: 40, hindi), "SinglePlayerButton"),
        Clicking("exit", Guest, "MoreButton", "QuitButton"),
        new("server-silent", hindi =>
        {
            var device = Guest(hindi);
            // The server goes down only after the player is registered. The 12 seconds let the
            // game notice before a button that needs the server is clicked.
            device.World.IsServerUp = false;
            device.Run(seconds: 12);
            return Settled(Click(device, "TwoPlayersButton"));
        }),
        new("menu-coins", hindi =>
        {
            var device = Guest(hindi);
            // Starts the animation directly, so the picture catches it 1.1 seconds in.
            device.Find<TableUi.CoinAnimationController>().StartAnimation(500);
            return Settled(device);
        }),
    ];

    private static TestDevice Guest(bool hindi) =>
        TestDevice.Registered(coins: 1250, hindi, prepare: prefs => prefs.UpdateProfile(profile => profile.PointsEarned = 140));

    private static TestDevice Veteran(bool hindi) => TestDevice.Registered(coins: 8888888, hindi, "Wilhelmina Mukherjee", prepare: prefs =>
    {
        (prefs.LoginTypeStatus, prefs.SelectedAvatarIndex) = (LoginType.SOCIAL, 3);
        // Preferences are filled in by the prepare step, not on the finished device, so that the
        // menu can start out with them.
        prefs.TimeLeft = 2500;
        prefs.UpdateProfile(profile => (profile.PointsEarned, profile.ReferenceCode) = (12000, "MW7K2QXDWH"));
    });

    private static Screen FirstStart(string name, Action<TestDevice> play) => new(name, hindi =>
    {
        // This device is not registered, so the game opens by asking for a language. The toggle is
        // only a choice: each screen's own steps confirm it with the OK button, except the one
        // that shows the question itself.
        var device = new TestDevice();
        device.Click(hindi ? "HindiToggle" : "EnglishToggle");
        play(device);
        return Settled(device);
    });

    /// <summary>
    /// The start function runs once for each picture, so the two languages never share a device.
    /// Buttons are clicked in the order given, as each may open what holds the next: "MoreButton"
    /// comes before "AboutButton".
    /// </summary>
    private static Screen Clicking(string name, Func<bool, TestDevice> start, params string[] buttons) =>
        new(name, hindi => Settled(Click(start(hindi), buttons)));

    private static TestDevice Click(TestDevice device, params string[] buttons)
    {
        Array.ForEach(buttons, device.Click);
        return device;
    }

    private static TestDevice Settled(TestDevice device)
    {
        // Popups and scene changes need a moment to settle, and a picture taken straight after the
        // last click could catch them halfway.
        device.Run(seconds: 1.1);
        return device;
    }
}
