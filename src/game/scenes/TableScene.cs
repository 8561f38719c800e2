using Dorvane.Match;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The card table. It builds what every table has, and then the game that the menu's hand-off asks for.</summary>
public sealed class TableScene : Node
{
    private readonly App app;
    private readonly TableParts table;
    private readonly BotProfiles bots;
    private readonly Seating seating;
    private OnlineTable? online;

    public TableScene(App app)
    {
        this.app = app;
        var (handOff, outside) = (app.PassData.SceneDatasInstance, app.Outside);
        var terms = new MatchTerms(handOff, app.Settings.Table);
        var kit = new TableKit(app.Ui, app.Prefs, app.Music, app.Pictures, app.Settings.Table);
        var view = Add(new UIManager(kit, terms.SeatCount));
        table = new TableParts(handOff, kit, view, AddCoinPanel(view), Add(new TableExit(app.Screens, app.Ads, app.Loading)));
        bots = new BotProfiles(app.Prefs, outside.Random);
        seating = new Seating(app.Prefs, app.Pictures, bots, outside.Time, outside.Random);

        app.Loading.Show();
        app.Ads.ShowBannerAd(false);
        app.Challenges.LeaveTableWith(this, table.Exit.LeaveFor);
        view.TopBar.Show(handOff.IsMultiplayer);
        AddPanels(Add(new TablePause(view, table.Exit, handOff, app.MessageBox, app.Texts, app.Ads)));
        AddTarnwick(terms);
    }

    private void AddTarnwick(MatchTerms terms)
    {
        var rejoin = new RejoinData(app.Prefs, app.Outside.Time);
        var controller = Add(new GameController(table, terms, new Ledger(app.Prefs, terms, rejoin, bots), app.Ads, app.Outside.Random));
        if (terms.IsOnline)
        {
            online = Add(new OnlineTable(app, table, controller, rejoin, bots, seating));
        }
        else
        {
            Started += () => controller.InitializeGame(seating);
        }
    }

    // Above the match intro, on which the fee is paid, and below the dialogs.
    private CoinAnimationController AddCoinPanel(UIManager view)
    {
        var coins = view.Insert(view.Children.ToList().IndexOf(view.ScoreBoard), new CoinAnimationController(app.Ui, app.Prefs, app.Music));
        (coins.Plate.Anchors, coins.Plate.Pivot, coins.Plate.Position) = (Anchors.Centre, new Vector2(0.5f), TopBar.CoinPanelPlace);
        return coins;
    }

    private void AddPanels(TablePause pause)
    {
        var view = table.View;
        var help = view.Add(app.NewHelp(pause.OnDirectHomeButtonClicked));
        var settings = view.Add(app.NewSettings(() => table.Exit.Quit()));
        settings.ShowsChatSwitch = table.HandOff.IsMultiplayer;
        settings.SoundToggled += view.Seats.MuteUnMuteTicks;
        settings.Closed += () => online?.Chat.OnChatToggleValueChanged();
        view.TopBar.HelpButton.Clicked += help.Open;
        view.TopBar.SettingsButton.Clicked += settings.Open;
        pause.PauseWhileOpen(help);
        pause.PauseWhileOpen(settings);
    }
}
