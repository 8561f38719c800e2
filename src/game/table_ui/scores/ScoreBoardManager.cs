/*
 * Builds the scoreboard afresh from the deals' records each time it is shown. SetData clears the
 * table, adds a header, a row for each deal with records and a totals row, then sizes the panel
 * and opens it. ShowPopupToFixedTime does the same and also schedules the closing. The pending
 * call is kept in hiding, so that a newer showing can cancel it.
 */
using System.Globalization;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The scoreboard: running points for each past deal, the bids of the current one, and the totals.</summary>
public sealed class ScoreBoardManager : Dialog
{
    private const float Width = 880;
    private const float RowGap = 4;
    private const float FootHeight = 60;

    private readonly Ui ui;
    private readonly Stack table;
    private ScheduledCall? hiding;

    public ScoreBoardManager(Ui ui) : base("ScoreBoard", Width, 0, ui.Keyed("Scoreboard"))
    {
        this.ui = ui;
        table = Panel.Add(new Stack(Axis.Vertical, RowGap).Pinned(Anchors.Top, 0, -TitleHeight));
        Panel.Add(ui.Keyed("ScoreboardLegend", Theme.Caption).Sized(ScoreBoardItem.Width, 40).Pinned(Anchors.Bottom, 0, 12));
        AddCloseButton(ui, "ScoreBoardCloseButton");
    }

    /// <summary>The names, a row for each deal that has bids, and the totals.</summary>
    public IReadOnlyList<ScoreBoardItem> Rows => [.. table.Children.OfType<ScoreBoardItem>()];

    public void ShowPopupToFixedTime(float seconds, IReadOnlyList<PlayersRoundWonDataList> rounds, int currentRound)
    {
        SetData(rounds, currentRound);
        // Scheduled only after SetData, which cancels whatever hiding holds; the other way round,
        // the board would cancel its own closing.
        hiding = this.After(seconds, HidePopup);
    }

    /// <param name="currentRound">Counted from 1.</param>
    public void SetData(IReadOnlyList<PlayersRoundWonDataList> rounds, int currentRound)
    {
        // A timer left from an earlier showing would otherwise close the new board too soon.
        hiding?.Cancel();
        table.DestroyChildren();

        // Columns go by player, since a deal may lack somebody's record.
        var players = rounds.SelectMany(round => round.playersList).Select(record => record.playerID).Distinct().ToList();
        var header = AddRow(Theme.HeaderRow, Theme.Strong.In(Theme.Gold) with { Size = 20 }, ui.Keyed("GameRound"), null);
        // Made before the loop, which fills its cells, but added to the table after it, so that it
        // lies at the bottom.
        var totals = new ScoreBoardItem(Theme.TotalRow, Theme.Amount.In(Theme.Ink), Number(currentRound), ui.Keyed("Total"), players.Count);
        // The index is taken before the empty deals are dropped, so numbers still match the deals:
        // if the second has no records, the rows read 1 and 3.
        foreach (var (index, round) in rounds.Index().Where(deal => deal.Item.playersList.Count > 0))
        {
            var isCurrent = index == currentRound - 1;
            var skin = index % 2 == 0 ? Theme.EvenRow : Theme.OddRow;
            var row = AddRow(skin, Theme.Strong, Number(index + 1), isCurrent ? "Bids" : "RunningPoints");
            foreach (var record in round.playersList)
            {
                // Cell 0 is the row's own label, so the first player's column is cell 1.
                var cell = players.IndexOf(record.playerID) + 1;
                header.Cells[cell].Text = record.playerName ?? "";
                row.Cells[cell].Text = isCurrent ? BidText(record.bid) : Format(record.totalPoints);
                row.Cells[cell].Color = record.isLosing ? Theme.Bad : Theme.Ivory;
                // Points in a record are already running totals, so a later finished deal replaces
                // the earlier figure and nothing is summed. After finished deals at 3.2 and 5.1,
                // an unfinished third leaves 5.1 standing. A player with no finished deal gets 0.
                if (record.isRoundFinish || totals.Cells[cell].Text.Length == 0)
                {
                    totals.Cells[cell].Text = Format(record.isRoundFinish ? record.totalPoints : 0);
                }
            }
        }

        table.Add(totals);
        // The height can be worked out only now, when all rows including the totals are in the
        // table.
        Panel.Sized(Width, TitleHeight + table.PreferredSize.Y + FootHeight);
        Open();

        ScoreBoardItem AddRow(Skin skin, TextStyle style, Label heading, string? noteKey) =>
            table.Add(new ScoreBoardItem(skin, style, heading, noteKey is null ? null : ui.Keyed(noteKey), players.Count));
    }

    public void HidePopup() => Close();

    private static Label Number(int number) => new($"{number}", Theme.Strong);

    /// <summary>Nobody can bid 0: that seat has not bid.</summary>
    private static string BidText(int bid) => bid == 0 ? "–" : Format(bid);

    /// <summary>Points come in tenths; any further digit is float noise.</summary>
    private static string Format(float points) => ((int)MathF.Round(points * 10) / 10m).ToString("0.#", CultureInfo.InvariantCulture);
}
