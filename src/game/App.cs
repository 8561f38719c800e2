/*
 * Builds the stage, the services and the lasting nodes of one device from the facilities it is
 * given, then registers the scenes and loads the menu. Scenes receive the whole object and reach
 * the shared parts through its properties. After a fault, Recover logs it, tells the player and
 * loads the menu again. Dispose ends the run by raising the quitting signal and destroying the
 * node tree.
 */
using Dorvane.Common;
using Dorvane.Match;
using Dorvane.Menus;
using Dorvane.Rules;
using Dorvane.Scenes;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane;

/// <summary>One device. It owns whatever outlives a scene; only the scenes see it whole, and they hand each class its share.</summary>
public sealed class App : IDisposable
{
    private readonly TroubleNotices troubles;
    /// <summary>
    /// The room name stored when Recover last ran: null before the first fault, and empty if that
    /// fault came while no room was stored.
    /// </summary>
    private string? roomOfLastFault;

    /// <summary>
    /// The order of the assignments is the order of dependence. Many arguments are properties of
    /// this same object, and one that is read before its assignment would still be null. Before
    /// moving a line, check what its arguments use.
    /// </summary>
    public App(Facilities outside)
    {
        Outside = outside;
        // Settings reads through Outside, so this works only after the line above.
        outside.Log.IsVisible = Settings.IsLogEnable;
        Stage = new Stage(outside.Fonts, outside.Random, outside.Device.Clipboard);
        Prefs = new PlayerPrefsManager(outside.Data);
        Catalogue = new ShopCatalogue(outside.Data, outside.Assets, Prefs);
        Texts = new LocalizationManager(outside.Assets, Prefs, Settings.Fonts.HindiEncoding);
        // A font name that is null or empty is passed on as null.
        Ui = new Ui(outside.Assets, Texts, Settings.Fonts.Hindi is { Length: > 0 } font ? font : null);
        Pictures = new ResourceManager(outside.Assets);
        Audio = new Audio(outside.Speakers);

        // What is added here later is drawn above what was added earlier.
        var lasting = Stage.Persistent;
        Music = lasting.Add(new MusicController(Audio, outside.Assets, Prefs));
        Fader = lasting.Add(new SceneFader());
        // This node holds a place in the drawing order. The adverts and the share sheet need the
        // message box or the links and so are created after them, yet as children of this earlier
        // node they are drawn below the loading indicator and the message box.
        var overlays = lasting.Add(new Node("Overlays").Stretched());
        Loading = lasting.Add(new LoadingIndicator(Ui));
        MessageBox = lasting.Add(new MessageBoxHandler(Ui));
        Links = new OutsideLinks(Settings.Links, outside.Device, MessageBox, Texts);
        Ads = overlays.Add(new AdsHandler(Settings.Adverts, Ui, Prefs, Music, Audio, MessageBox));
        Share = overlays.Add(new ShareSheet(Ui, outside.Device.Clipboard, Links));
        Levels = new LevelLoader(Stage.Scenes, Loading);
        troubles = lasting.Add(new TroubleNotices(outside.Data, MessageBox, Texts, outside.Log));

        Server = new ServerLink(outside.Http, Settings);
        Api = lasting.Add(new API(Server));
        Probe = lasting.Add(new CheckInternetConnection(Server, Settings.Connectivity));
        ConnectionMessage = new ConnectionMessage(MessageBox, Texts, outside.Device, Settings.ServerUri);
        NetVerifier = lasting.Add(new NetVerifier(Server, outside.Device, Settings.Connectivity));
        PictureFiles = new SaveLoadTexture(outside.Data);
        Social = lasting.Add(new SocialNetwork(Server, outside.Data));
        var deviceToken = lasting.Add(new DeviceToken(Server, outside.Data));
        Account = new PlayerAccount(Social, deviceToken, Api, Prefs, PictureFiles, Pictures);
        Bots = new DownloadBotData(Server, Pictures, Ui.UnknownAvatar, outside.Random);
        Challenges = new Challenges(Prefs, Account, Api, Ads, PassData, Stage.Scenes);
        Notifications = lasting.Add(new NotificationReceiver(Prefs, Texts, MessageBox, Challenges, outside.Device));
        // Takes methods of Notifications and Account as callbacks, so both must have been created
        // by now.
        lasting.Add(new PushListener(Server, deviceToken, Prefs, Notifications.OnNotificationRecieved, Account.ForgetTokens));
        lasting.Add(new ComebackNotifications(outside.Reminders, outside.Device, outside.Time, Texts));

        FreeCoinsCountdown = lasting.Add(new TimeController(Prefs, outside.Time, Settings.Bonus));

        Stage.Scenes.Unloading.Subscribe(lasting, Texts.OnLevelLoad);
        // Scenes are registered as factories, so that each is built when it is loaded and not
        // here.
        Stage.Scenes.Register(Constants.MenuScreen, () => new MenuScene(this));
        Stage.Scenes.Register(Constants.PlayScreen, NewTableScene);
        Stage.Scenes.Register(Constants.StoreScreen, () => new ShopScene(this));
        // Comes last because the menu scene is given this object and may read any property of it.
        Stage.Scenes.Load(Constants.MenuScreen);
    }

    public Facilities Outside { get; }

    public GameSettings Settings => Outside.Settings;

    public Stage Stage { get; }

    public PlayerPrefsManager Prefs { get; }

    public ShopCatalogue Catalogue { get; }

    public TimeController FreeCoinsCountdown { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so Challenges can be given
    /// it there.
    /// </summary>
    public PassData PassData { get; } = new();

    public Graveyard Graveyard { get; } = new();

    public GameScreenController Screens { get; } = new();

    public LocalizationManager Texts { get; }

    public Ui Ui { get; }

    public ResourceManager Pictures { get; }

    public Audio Audio { get; }

    public MusicController Music { get; }

    public SceneFader Fader { get; }

    public AdsHandler Ads { get; }

    public OutsideLinks Links { get; }

    public ShareSheet Share { get; }

    public LoadingIndicator Loading { get; }

    public IMessageBox MessageBox { get; }

    public LevelLoader Levels { get; }

    public ServerLink Server { get; }

    public API Api { get; }

    public CheckInternetConnection Probe { get; }

    public ConnectionMessage ConnectionMessage { get; }

    public NetVerifier NetVerifier { get; }

    public SaveLoadTexture PictureFiles { get; }

    public SocialNetwork Social { get; }

    public PlayerAccount Account { get; }

    public DownloadBotData Bots { get; }

    public Challenges Challenges { get; }

    public NotificationReceiver Notifications { get; }

    /// <summary>Logs an exception that nothing handled, and tells the player. Any thread may call it.</summary>
    public void Report(Exception fault)
    {
        // The log is written first, so the details are kept even if showing the notice fails.
        Outside.Log.Error(fault.ToString());
        troubles.ReportFault();
    }

    /// <summary>Reports an exception of the game's own thread, and starts over from the menu.</summary>
    public void Recover(Exception fault)
    {
        Report(fault);

        // The menu leads back to an online match. One that fails a second time would hold the player in a circle.
        if (Prefs.RoomName.Length > 0 && Prefs.RoomName == roomOfLastFault)
        {
            // Reached when two faults in a row find the same stored room. With room "A", the first
            // fault only remembers "A"; the second finds it equal and clears the data for
            // rejoining. A fault in another room, or in none, in between starts the count afresh.
            // The length test keeps faults outside a room from matching each other.
            new RejoinData(Prefs, Outside.Time).Clear();
        }

        roomOfLastFault = Prefs.RoomName;
        Stage.Scenes.Load(Constants.MenuScreen);
    }

    /// <summary>An orderly end: everything gets its last chance to store its state.</summary>
    public void Dispose()
    {
        // Raised while the tree still stands, so that subscribers can store state that depends on
        // their nodes.
        Stage.Quitting.Raise();
        Stage.Root.Destroy();
    }

    /// <summary>
    /// Runs at each load of the play screen and reads IsBluff at that moment, so the choice of game
    /// must be in PassData before the load.
    /// </summary>
    private Node NewTableScene() => PassData.SceneDatasInstance.IsBluff ? new BluffScene(this) : new TableScene(this);
}
