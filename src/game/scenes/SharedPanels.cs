using Dorvane.Menus;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>Builds the popups and the ways out that more than one scene has.</summary>
internal static class SharedPanels
{
    public static MenuExits NewExits(this App app) => new(app.Prefs, app.Account, app.PassData, app.Screens, app.Levels, app.Ads);

    public static DailyBonusController NewFreeCoins(this App app, CoinAnimationController coins) => new(
        app.Ui, new BonusServices(app.Settings.Bonus, app.FreeCoinsCountdown, app.Prefs, app.Ads, app.NetVerifier, app.ConnectionMessage), coins);

    public static SocialLogin NewLogin(this App app, CoinAnimationController coins)
    {
        var registration = new SocialRegistration(app.Prefs, app.PictureFiles, app.Api);
        var login = new SocialLogin(app.Ui, app.Prefs, app.Account, registration, app.Loading, app.MessageBox);
        login.BonusConfirmed += coins.ShowStoredGain;
        return login;
    }

    /// <param name="login">Where a guest goes to get a code.</param>
    public static ReferenceCodeController NewReferral(this App app, CoinAnimationController coins, SocialLogin login)
    {
        var codes = new CodeRedemption(app.Prefs, app.Api, app.Loading, app.MessageBox, app.Texts);
        var referral = new ReferenceCodeController(app.Ui, codes, app.Outside.Device.Clipboard, app.Share, app.Settings.Links);
        referral.LoginRequested += login.OnSocialButtonClicked;
        referral.Redeemed += coins.ShowStoredGain;
        return referral;
    }

    /// <param name="goHome">Takes the player to the menu: at a table, after its question before leaving.</param>
    public static TutorialFlowHandler NewHelp(this App app, Action goHome)
    {
        var help = new TutorialFlowHandler(app.Ui, new HelpPages(app.Ui, app.Pictures, app.Settings.Table));
        help.HomeRequested += goHome;
        help.Left += () =>
        {
            app.Ads.ShowVideoAd(AdPlacement.FromHelpScreen);
            app.Ads.ShowBannerAd(false);
        };
        return help;
    }

    /// <param name="goHome">Takes a player who has confirmed a logout to the menu, without asking again.</param>
    /// <param name="logIn">Without it there is no login button.</param>
    public static SettingsScreenController NewSettings(this App app, Action goHome, Action? logIn = null)
    {
        var logout = new Logout(app.Prefs, app.Catalogue, app.Account, app.Api, app.Music, app.FreeCoinsCountdown, app.Stage.Scenes);
        var account = new AccountCard(app.Ui, app.Prefs, app.Social, app.Account, app.MessageBox, logIn, () => logout.Begin(goHome));
        var notifications = new NotificationSetting(
            app.Prefs, app.Api, app.Probe, app.ConnectionMessage, app.Loading, app.MessageBox, app.Texts);
        var settings = new SettingsScreenController(app.Ui, app.Prefs, app.Music, notifications, account, app.Share, app.Links);
        settings.Closed += () => app.Ads.ShowBannerAd(false);
        return settings;
    }
}
