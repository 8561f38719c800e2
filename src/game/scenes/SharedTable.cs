/*
 * Builds the frame that TableScene and BluffScene both start from. AddTable reads the hand-off,
 * makes the kit, the views and the exit, and bundles them as TableParts for the caller to add its
 * game to. Help and settings are then tied to the top bar and to one TablePause, which pauses
 * while either is open.
 */
using Dorvane.Match;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>Builds what every card table has, whichever game is played on it: the views, pausing, leaving, help and settings.</summary>
internal static class SharedTable
{
    public static TableParts AddTable(this App app, Node scene, int seatCount, HandLimits handLimits, Action? onSettingsClosed = null)
    {
        var handOff = app.PassData.SceneDatasInstance;
        var kit = new TableKit(app.Ui, app.Prefs, app.Music, app.Pictures, app.Settings.Table);
        var view = scene.Add(new UIManager(kit, seatCount, handLimits));
        var table = new TableParts(handOff, kit, view, app.AddCoinPanel(view), scene.Add(new TableExit(app.Screens, app.Ads, app.Loading)));

        app.Loading.Show();
        app.Ads.ShowBannerAd(false);
        // Hands over this table's own LeaveFor, so a challenge takes the player away through the
        // same exit as the buttons do.
        scene.Woke += () => app.Challenges.LeaveTableWith(scene, table.Exit.LeaveFor);
        view.TopBar.Show(handOff.IsMultiplayer);
        app.AddPanels(table, scene.Add(new TablePause(view, table.Exit, handOff, app.MessageBox, app.Texts, app.Ads)), onSettingsClosed);
        return table;
    }

    // Above the match intro, on which the fee is paid, and below the dialogs.
    private static CoinAnimationController AddCoinPanel(this App app, UIManager view)
    {
        // The plate is moved from its usual place to one measured from the centre; the pivot of
        // one half puts the plate's own middle on that point.
        var coins = view.AddBehind(view.ScoreBoard, new CoinAnimationController(app.Ui, app.Prefs, app.Music));
        (coins.Plate.Anchors, coins.Plate.Pivot, coins.Plate.Position) = (Anchors.Centre, new Vector2(0.5f), TopBar.CoinPanelPlace);
        return coins;
    }

    private static void AddPanels(this App app, TableParts table, TablePause pause, Action? onSettingsClosed)
    {
        var view = table.View;
        var help = view.Add(app.NewHelp(pause.OnDirectHomeButtonClicked));
        // Quits directly, since a logout has been confirmed by then, whereas help goes home
        // through the pause.
        var settings = view.Add(app.NewSettings(() => table.Exit.Quit()));
        settings.ShowsChatSwitch = table.HandOff.IsMultiplayer;
        settings.SoundToggled += view.Seats.MuteUnMuteAllSounds;
        // May be null, as at the Bluff table; adding a null handler does nothing.
        settings.Closed += onSettingsClosed;
        view.TopBar.HelpButton.Clicked += help.Open;
        view.TopBar.SettingsButton.Clicked += settings.Open;
        pause.PauseWhileOpen(help);
        pause.PauseWhileOpen(settings);
    }
}
