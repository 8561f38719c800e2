/*
 * Builds the shop around one coin animation, which the daily bonus, the login, the referral and
 * the store share, so gains from each appear in the same place. Once started, it records the
 * screen, hides the banner and lays the view out by the result of a connection check.
 */
using Dorvane.Menus;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The shop. Whoever opens it, it starts on the ways to earn coins, and its back button leads to the menu.</summary>
public sealed class ShopScene : Node
{
    private readonly App app;

    public ShopScene(App app)
    {
        this.app = app;
        var ui = app.Ui;
        Add(ui.Backdrop("Theme0/Background"));
        var view = Add(new StoreView(ui, OnBackButtonClicked));
        var coins = Add(new CoinAnimationController(ui, app.Prefs, app.Music));
        var bonus = Add(app.NewFreeCoins(coins));
        // The login is built here for the referral popup, which sends a guest there to get a code.
        var referral = Add(app.NewReferral(coins, Add(app.NewLogin(coins))));
        var earning = new CoinsScreen(ui, app.Settings.Bonus, app.FreeCoinsCountdown, bonus, referral.Show);
        Add(new StoreScreenController(new StoreServices(ui, app.Pictures, app.Catalogue, app.Prefs, app.MessageBox), view, earning, coins));
        app.Notifications.CoinsAwarded.Subscribe(this, coins.ShowStoredGain);

        Started += () =>
        {
            app.Screens.currentGameScreen = GameScreen.STORE_SCREEN;
            app.Ads.ShowBannerAd(false);
            // Only Available counts as connected; any other status gives the layout for no
            // connection.
            app.Probe.Check(status => view.ResetLayout(status == InternetConnectionStatus.Available));
        };
    }

    /// <summary>Sends the stored profile to the back end, if the connection allows.</summary>
    public void SetPlayerInfoOnServer() => app.Probe.Check(status =>
    {
        if (app.ConnectionMessage.IsConnectionAvaiable(status))
        {
            app.Api.SetPlayerInfoOnServer(app.Prefs);
        }
    });

    private void OnBackButtonClicked()
    {
        app.Screens.Set(GameScreen.MAIN_MENU_SCREEN, GameScreen.STORE_SCREEN);
        // ShowInterstitial chooses by this value, so it must name the menu again, whatever it held
        // while the shop was open.
        app.Ads.currentScreen = AdsHandler.ScreenType.MainMenu;
        app.Levels.LoadLevel(Constants.MenuScreen);
    }
}
