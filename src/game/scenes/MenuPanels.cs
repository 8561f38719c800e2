/*
 * Builds the menu's popups under one node and connects them to the home screen's buttons. The
 * constructor makes the login first, because the referral and settings popups both send the player
 * to it. Confirming the login bonus can lead on to the first tutorial. Opening and closing the
 * popups also steers the adverts, through the banner and Ads.currentScreen.
 */
using Dorvane.Menus;
using Dorvane.PlayerProfile;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The menu's profile, settings, help, referral and login popups, wired to its buttons and to each other.</summary>
internal sealed class MenuPanels : Node
{
    private const float TutorialDelay = 3;

    private readonly App app;
    private readonly HomeScreen home;

    public MenuPanels(App app, HomeScreen home, MenuManager menu, CoinAnimationController coins, InputBox nameBox, MenuExits exits)
    {
        (this.app, this.home) = (app, home);
        this.Stretched();
        // Must stay ahead of the rest: NewReferral takes the login, and AddSettings binds its
        // OnSocialButtonClicked, which would fail on a null Login.
        Login = Add(app.NewLogin(coins));
        Login.Registered += menu.InitializeObjects;
        Login.BonusConfirmed += _ => ShowTutorialWithDelay(exits);
        Referral = Add(app.NewReferral(coins, Login));
        home.Referral.Clicked += Referral.Show;

        AddProfile(menu, nameBox);
        AddSettings();
        AddHelp();
    }

    public SocialLogin Login { get; }

    public ReferenceCodeController Referral { get; }

    private void AddProfile(MenuManager menu, InputBox nameBox)
    {
        var profile = Add(new PlayerProfileController(app.Ui, app.Prefs, nameBox));
        profile.Renamed += _ => menu.InitializeObjects();
        profile.Closed += () => app.Ads.ShowBannerAd(false);
        home.Player.Clicked += () => profile.Show(app.Prefs.PlayerInfoReference, ProfileType.NORMAL, app.Account.PlayerPicture());
    }

    private void AddSettings()
    {
        // The player is on the menu already, so going home after a logout means loading the same
        // scene again, here with no wait.
        var settings = Add(app.NewSettings(
            goHome: () => app.Levels.LoadLevel(Constants.MenuScreen, afterSeconds: 0),
            logIn: Login.OnSocialButtonClicked));
        // Adds to the handler from NewSettings, which hides the banner. While currentScreen is
        // Settings, ShowInterstitial finds no location and shows nothing, so it must go back to
        // MainMenu.
        settings.Closed += () => app.Ads.currentScreen = AdsHandler.ScreenType.MainMenu;
        settings.Left += () => app.Ads.ShowVideoAd(AdPlacement.FromSettingScreen);
        home.Settings.Clicked += () =>
        {
            app.Ads.currentScreen = AdsHandler.ScreenType.Settings;
            app.Ads.ShowBannerAd(true);
            settings.Open();
        };
    }

    private void AddHelp()
    {
        var help = Add(app.NewHelp(() => app.Levels.LoadLevel(Constants.MenuScreen)));
        home.Help.Clicked += () =>
        {
            app.Ads.ShowBannerAd(false);
            help.Open();
        };
    }

    private void ShowTutorialWithDelay(MenuExits exits)
    {
        if (app.Prefs.TimeToShowTutorialFirstTimeImplicitly)
        {
            // Cleared before the wait, so that a second confirmed bonus cannot queue the tutorial
            // twice. The loading cover stays up for the three seconds.
            app.Prefs.TimeToShowTutorialFirstTimeImplicitly = false;
            app.Loading.Show();
            this.After(TutorialDelay, () =>
            {
                app.Loading.Hide();
                exits.ShowTutorial();
            });
        }
    }
}
