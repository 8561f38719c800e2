/*
 * Puts the main menu together: the home screen, its popups and the objects that decide whether a
 * player may enter a game. The constructor builds and wires them, and Start sets the shared screen
 * state and music once Started fires. Game requests go from MenuManager to EntryGates, which works
 * with the connection, the registration, the exits and the prompts made here. The order of
 * construction matters, since later parts take earlier ones.
 */
using Dorvane.Bettings;
using Dorvane.Menus;
using Dorvane.Music;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The first scene, and the one that every other returns to.</summary>
public sealed class MenuScene : Node
{
    private readonly App app;
    private readonly HomeScreen home;
    private readonly MenuExits exits;
    private readonly ConnectivityWatch connection;
    private readonly CoinAnimationController coins;
    private readonly InsufficientCoinsBox insufficientCoins;
    private readonly Registration registration;

    public MenuScene(App app)
    {
        this.app = app;
        var (ui, prefs, fees) = (app.Ui, app.Prefs, app.Settings.Table);
        // Comes before the views are built, so that texts they look up while being built are in
        // the player's language.
        app.Texts.SwitchTo(prefs.ISHindiMode);
        exits = app.NewExits();
        connection = Add(new ConnectivityWatch(app.NetVerifier, app.Probe, app.ConnectionMessage, app.Loading));

        Add(ui.Backdrop("Menu/Backdrop"));
        home = Add(new HomeScreen(ui, new PlayerBadge(ui, prefs), fees));
        // This coin panel is given a way to the shop; those of the shop and the card tables are
        // built without one.
        coins = Add(new CoinAnimationController(ui, prefs, app.Music, exits.OpenCoinShop));
        var nameBox = Add(new InputBox(ui, app.Pictures, prefs));
        insufficientCoins = Add(new InsufficientCoinsBox(ui, prefs));
        var language = Add(new LanguageScreen(ui, prefs, app.Loading));
        var friendsOptions = Add(new SocialOptionsPopup(ui, fees.FriendsFee, fees.FriendsCoinsNeeded));
        var stakes = Add(new BettingScreenController(ui, prefs));

        // The guest id is made by a delegate, so Stage and the time are read when an id is asked
        // for and not during construction.
        registration = new Registration(prefs, language, nameBox, Add(new LoginScreen(ui)), () => GuestId.New(Stage, app.Outside.Time));
        var prompts = new EntryGates.Prompts(app.MessageBox, app.Texts, insufficientCoins, friendsOptions);
        var gates = new EntryGates(fees, prefs, app.Social, connection, registration, exits, prompts);
        var menu = Add(new MenuManager(home, stakes, gates, registration, prefs, app.Account, app.Ads));
        Add(new FirstLaunch(prefs, app.Catalogue, app.MessageBox, app.Texts));
        Add(new RejoinCheck(prefs, app.Outside.Time, gates, app.Loading, app.MessageBox));

        friendsOptions.Chosen += gates.StartSocialGame;
        insufficientCoins.BuyClicked += exits.OpenCoinShop;
        home.Shop.Clicked += exits.OpenShop;
        home.Tutorial.Clicked += exits.ShowTutorial;
        app.Notifications.CoinsAwarded.Subscribe(this, coins.ShowStoredGain);
        AddFreeCoins();
        AddExtras();
        var panels = Add(new MenuPanels(app, home, menu, coins, nameBox, exits));
        // Connected this late because the social login is made inside MenuPanels, while the
        // registration had to exist earlier for the gates and the menu.
        registration.SocialLoginChosen += panels.Login.OnSocialButtonClicked;
        Started += Start;
    }

    /// <summary>
    /// Screens, music and the device setting belong to the app and outlive a scene, so each start
    /// of the menu sets them afresh, whichever scene came before.
    /// </summary>
    private void Start()
    {
        app.Outside.Device.KeepScreenAwake(true);
        app.Screens.Set(GameScreen.MAIN_MENU_SCREEN, GameScreen.MAIN_MENU_SCREEN);
        app.Music.UnMuteTheMusic();
        app.Music.Play(BackgroundMusicType.MainScreen);
    }

    /// <summary>
    /// One bonus popup serves two entrances, the home screen's button and the earn button of the
    /// coins box. It needs home, coins and insufficientCoins to be assigned already.
    /// </summary>
    private void AddFreeCoins()
    {
        var bonus = Add(app.NewFreeCoins(coins));
        home.FreeCoins.Clicked += bonus.OnEnableDailyBonus;
        insufficientCoins.EarnClicked += bonus.OnEnableDailyBonus;
        home.FreeCoins.Add(new BonusReminder(app.FreeCoinsCountdown, home.FreeCoins));
        home.TipPlace.Add(new TipController(app.Ui));
    }

    private void AddExtras()
    {
        var more = Add(new MenuExtras(app.Ui, app.MessageBox, app.Links, connection, app.Ads)).Popup;
        var back = new BackButtonFunctions(app.MessageBox, app.Texts, app.Outside.Device);
        home.More.Clicked += more.Open;
        more.Language.Clicked += registration.SetLanguage;
        more.Quit.Clicked += back.ShowExitScreen;
        // The back key and the Quit button share one handler, so both ask through the same exit
        // box.
        home.BackKey = back.ShowExitScreen;
    }
}
