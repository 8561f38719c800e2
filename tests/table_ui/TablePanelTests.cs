/*
 * Checks the panels of the card table by driving a simulated device. Each test builds its own
 * BareTable, opens a panel through table.View, clicks or lets time pass on table.Device, and then
 * reads back what is on screen or what the callbacks were given. Only the slider's rounding is
 * tested without a table.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class TablePanelTests
{
    /// <summary>
    /// The pairs fit one bid for each 0.1 of the slider, starting from 1. The exact half at 0.35 is
    /// 3.5 steps and must give 3, so bid 4. Rounding halves to even would pass 0.05 but give 5
    /// here.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.06f, 2)]
    [InlineData(0.35f, 4)]
    [InlineData(0.36f, 5)]
    [InlineData(0.96f, 11)]
    public void Half_a_step_of_the_slider_rounds_down(float value, int bid) => Assert.Equal(bid, BidSlider.BidAt(value));

    [Fact]
    public void The_bid_shown_is_the_bid_reported_and_each_deal_starts_from_one()
    {
        using var table = new BareTable();
        var (device, bidding, bids) = (table.Device, table.View.Bidding, new List<int>());
        bidding.ShowBiddingScreen(bids.Add, 0);
        device.Run(0.5);
        // The click lands 12 beside the number, yet the slider must settle exactly on the step of
        // bid 8, which is (8 - 1) / 10 = 0.7.
        device.ClickAt(device.Find<Label>("BidNumber8").WorldPosition + new Vector2(12, 0));
        Assert.Equal(("8", 0.7f), (device.Find<Label>("ChosenBid").Text, device.Find<BidSlider>().Value));

        device.Click("BidButton");
        Assert.False(bidding.Visible);

        // The slider is left alone this time, so a choice of 8 kept from the last deal would be
        // reported again instead of 1.
        bidding.ShowBiddingScreen(bids.Add, 0);
        device.Click("BidButton");
        Assert.Equal([8, 1], bids);
    }

    [Fact]
    public void The_wait_for_other_bids_ends_with_the_bidding_time_and_never_closes_a_later_screen()
    {
        using var table = new BareTable();
        var (device, bidding) = (table.Device, table.View.Bidding);
        bidding.ShowBiddingScreen(null, 20);
        device.Run(5);
        device.Click("BidButton");
        // The bid at 5 seconds does not restart the clock: 5 + 14.5 = 19.5 is still inside the 20,
        // and the next 1.2 seconds pass it.
        device.Run(14.5);
        Assert.True(device.ShowsText("Waiting for other players to bid"));
        device.Run(1.2);
        Assert.False(bidding.Visible);

        bidding.ShowBiddingScreen(null, 20);
        device.Click("BidButton");
        // Opened while the wait before it still has 20 seconds to go. The 25 seconds that follow
        // pass that deadline, and a time of 0 sets none of its own.
        bidding.ShowBiddingScreen(null, 0);
        device.Run(25);
        Assert.True(bidding.IsChoosing);
    }

    [Fact]
    public void The_scoreboard_shows_signed_past_points_current_bids_and_totals_under_the_right_names()
    {
        using var table = new BareTable();
        var board = table.View.ScoreBoard;
        // The second deal lists Ben first, so cells must be matched by name and not by position.
        // The third has a bid from Ben alone and is not finished, which gives the row "3||6" with
        // Asha's cell empty.
        PlayersRoundWonDataList[] rounds =
        [
            new() { playersList = [Scored("Asha", 2.1f), Scored("Ben", -4)] },
            new() { playersList = [Scored("Ben", -0.9000001f), Scored("Asha", 2.1f + 3.2f)] },
            new() { playersList = [new BidDataModel("Ben", 6, 0, 3, "Ben", 0)] },
        ];

        board.ShowPopupToFixedTime(2, rounds, 3);
        Assert.Equal(
            ["Deal|Asha|Ben", "1|2.1|-4", "2|5.3|-0.9", "3||6", "3|5.3|-0.9"],
            board.Rows.Select(row => string.Join('|', row.Cells.Select(cell => cell.Text))));

        table.Device.Run(2.3);
        Assert.False(board.Visible);

        static BidDataModel Scored(string name, float total) => new(name, 3, 3, 1, name, total) { isRoundFinish = true };
    }

    [Fact]
    public void The_offline_popup_answers_only_its_latest_caller_and_then_closes()
    {
        using var table = new BareTable();
        var (popup, answers) = (table.View.OfflinePopup, new List<string>());
        popup.ShowPopup(true, true, () => answers.Add("stale"), () => answers.Add("home"));
        // Shown again without an answer to the first call. The new callbacks must replace the old
        // ones, and the second flag, now false, must take the lobby button away.
        popup.ShowPopup(true, false, () => answers.Add("retry"), () => answers.Add("home"));
        Assert.False(table.Device.Shows("GoToLobbyButton"));

        table.Device.Click("RetryButton");
        Assert.Equal(["retry"], answers);
        Assert.False(popup.IsPopupShown);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void A_theme_or_design_that_does_not_exist_falls_back_to_the_first(int stored, int shown)
    {
        using var table = new BareTable(prepare: prefs => prefs.SelectedThemeIndex = prefs.SelectedCardIndex = stored);
        // Only pictures on screen are searched below, so the panels that carry them have to be
        // shown first.
        table.View.Seats[1].Row!.Show(1);
        table.View.OpponentScreen.Show(4);
        table.View.OpponentScreen.SetCardAndTable(stored, stored);

        var pictures = table.Device.Shown().OfType<Image>().Select(image => image.Picture?.Name).ToHashSet();
        // Other pictures may be on screen too; these three must be among them. Card names count
        // from 1 and the other two from 0, so a stored 4 falls back to Theme0, BackSide0 and
        // Card1.
        Assert.Superset(
            new HashSet<string?> { $"Theme{shown}/Table", $"BackSprites/BackSide{shown}", $"TablesAndCards/Card{shown + 1}" },
            pictures);
    }
}
