/*
 * Sets up a Tarnwick match from its terms and then splits: an online match hands the controller to
 * OnlineTable, which connects by itself, and a single-player one deals with its seating at
 * Started. The same bots and rejoin data serve the ledger and the online part.
 */
using Dorvane.Match;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The card table with a match of Tarnwick on it, single-player or online as the menu's hand-off asks.</summary>
public sealed class TableScene : Node
{
    /// <summary>
    /// Null in a single-player match. The settings callback reads it when it runs, so it may be
    /// wired before this is assigned.
    /// </summary>
    private readonly OnlineTable? online;

    public TableScene(App app)
    {
        var outside = app.Outside;
        var terms = new MatchTerms(app.PassData.SceneDatasInstance, app.Settings.Table);
        var table = app.AddTable(
            this, terms.SeatCount, HandLimits.Tarnwick, onSettingsClosed: () => online?.Chat.OnChatToggleValueChanged());
        var bots = new BotProfiles(app.Prefs, outside.Random);
        var seating = new Seating(app.Prefs, app.Pictures, bots, outside.Time, outside.Random);
        var rejoin = new RejoinData(app.Prefs, outside.Time);
        var controller = Add(new GameController(table, terms, new Ledger(app.Prefs, terms, rejoin, bots), app.Ads, outside.Random));
        // The condition is a function, so it follows the match as it starts, ends or is left.
        Woke += () => app.Notifications.HoldDuring(this, () => controller.State.IsUnderWay && !table.Exit.IsLeaving);
        if (terms.IsOnline)
        {
            online = Add(new OnlineTable(app, table, controller, rejoin, bots, seating));
        }
        else
        {
            Started += () => controller.InitializeGame(seating);
        }
    }
}
