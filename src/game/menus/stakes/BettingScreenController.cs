/*
 * Shows stake tables as a row of cards under two tabs that share one cell area. Both tabs lead to
 * Show, which discards the old cards, builds new ones and opens the dialog. The constructor leaves
 * the area empty, so the screen is opened through ShowTiers or Show. A click on an open card is
 * passed on through CellClicked with its row.
 */
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Bettings;

/// <summary>The stake screen, with the fixed tiers on one tab and the online list on the other.</summary>
public sealed class BettingScreenController : Dialog
{
    private readonly Ui ui;
    private readonly Toggle tiersTab;
    private readonly Stack cells;

    public BettingScreenController(Ui ui, PlayerPrefsManager prefs) : base("BettingScreen", 1020, 568)
    {
        this.ui = ui;
        Panel.At(0, Theme.BannerHeight / 4);
        var tabs = new ToggleGroup();
        tiersTab = tabs.Add(ui.Tab("StakeTiersTab", ui.Keyed("Stakes"), "Star"));
        var onlineTab = tabs.Add(ui.Tab("OnlineListTab", ui.Keyed("OnlineTables"), "Globe"));
        Panel.Add(Stack.Row(12, tiersTab.Sized(230, 52), onlineTab.Sized(230, 52)).Pinned(Anchors.Top, 0, -24));
        Panel.Add(new Box(Theme.Plate).Sized(180, 48).Pinned(Anchors.TopLeft, 36, -26).With(ui.Coins(new BetMatch(prefs, Theme.Amount))));
        cells = Panel.Add(Stack.Row(Theme.Margin).Pinned(Anchors.Bottom, 0, 34));
        AddCloseButton(ui, "BettingBackButton");
        tiersTab.Clicked += ShowTiers;
        onlineTab.Clicked += () =>
        {
            Show(StakeRows.Online, check: true);
            // Raised after the built-in list is shown, so that a handler can call Show with other
            // rows and have them stay.
            OnlineListShown?.Invoke();
        };
    }

    public event Action<BettingScreenData>? CellClicked;

    public event Action? OnlineListShown;

    public void ShowTiers()
    {
        // Needed when other code calls ShowTiers, since no click has lit the tab then.
        tiersTab.SetSilently(true);
        Show(StakeRows.Tiers, check: false);
    }

    /// <summary>Shows these rows in place of the last ones. With <paramref name="check"/>, all but the first are locked.</summary>
    public void Show(IReadOnlyList<BettingScreenData> rows, bool check)
    {
        cells.DestroyChildren();
        foreach (var (index, row) in rows.Index())
        {
            // The lock goes by position, not by the player's coins: with check set, row 0 gets a
            // handler while rows 1 and up get null, which BettingCellData draws as locked.
            cells.Add(new BettingCellData(ui, row, check && index > 0 ? null : () => CellClicked?.Invoke(row)));
        }

        Open();
    }
}
