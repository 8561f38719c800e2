/*
 * Plays the single player table on a test device whose clock the tests move themselves, so that
 * times of a minute or of a tenth of a second can be checked exactly. The device is built anew for
 * each test case, already at the table, and disposed after it. Tests bring it to a certain moment
 * with Bid, PlayUntil or RunUntil, act through buttons and cards, and then compare the engine, the
 * screen and the stored preferences.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class SinglePlayerTableTests : IDisposable
{
    /// <summary>
    /// The stored choices are deliberately odd, -4 among them, which is no index into any list. The
    /// table has to open and play in spite of them.
    /// </summary>
    private readonly TestDevice device = TestDevice.Registered(prepare: prefs =>
        (prefs.SelectedCardIndex, prefs.SelectedThemeIndex, prefs.SelectedAvatarIndex) = (99, -4, 17)).AtSinglePlayerTable();

    private int CardsHeld => device.Match.Engine.Players[Seats.Own].ListOfCards.Count;

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_turn_takes_one_card_and_the_hand_stays_locked_until_the_next()
    {
        device.PlayUntil(() => device.IsAskedToPlay);
        device.Click(device.OfferedCards.First());
        // The point is taken while the button can be reached. The second click goes to the same
        // spot, whatever the first has done to the button.
        var place = device.Reach(device.Table.Hand.PlaceButton)!.Value;

        device.ClickAt(place);
        device.ClickAt(place);

        // Of 13 cards one is gone, although Place was clicked twice.
        Assert.Equal(12, CardsHeld);
        device.RunUntil(() => device.IsAskedToPlay);
        Assert.Equal((Seats.Own, 12), (device.Match.Tricks.Turn, CardsHeld));
    }

    [Fact]
    public void Every_turn_gets_its_full_time_and_then_plays_the_selected_card()
    {
        device.Bid(3);
        for (var held = 13; held > 0; held--)
        {
            device.RunUntil(() => device.IsAskedToPlay);
            var card = device.OfferedCards.First();
            var selected = card.Card;
            device.Click(card);

            // After 19.8 seconds the card is still in the hand, and after 20.2 it is on the table.
            // Selecting it neither shortens the turn nor plays it, and the loop shows this for all
            // 13 turns.
            device.Run(seconds: 19.8);
            Assert.Equal(held, CardsHeld);
            device.Run(seconds: 0.4);
            Assert.Same(selected, device.Match.Engine.GameStatus.DictOfCardsOnTable[Seats.Own]);
        }
    }

    [Fact]
    public void A_computer_thinks_for_two_and_a_half_seconds_and_the_table_rests_between_tricks_and_deals()
    {
        device.PlayUntil(() => device.Match.Tricks.Turn == 1);
        Assert.Equal(2.5, SecondsUntil(() => device.Match.Tricks.Turn != 1), tolerance: 0.1);

        var engine = device.Match.Engine;
        device.PlayUntil(() => engine.Players.All(seat => seat.ListOfCards.Count == 0));
        // Each measurement starts where the one before it ended, so the order follows the table:
        // the last trick is counted, the scoreboard opens, the next deal appears, and the bids are
        // asked for.
        Assert.Equal(1, SecondsUntil(() => engine.Players.Sum(seat => seat.TurnsWon) == 13), tolerance: 0.1);
        Assert.Equal(3, SecondsUntil(() => device.Table.ScoreBoard.Visible), tolerance: 0.1);
        Assert.Equal(2, SecondsUntil(() => device.Table.Deal.Visible), tolerance: 0.1);
        Assert.Equal(3.66, SecondsUntil(() => device.IsAskedToBid), tolerance: 0.1);

        var stored = RecordJson.ReadList<PlayersRoundWonDataList>(device.Prefs.PlayersRoundWonDataListData)!;
        // One round is stored, and the tricks of its seats add up to the 13 that were played.
        Assert.Equal((1, 13), (device.Prefs.PlayersRoundCounter, stored.Single().playersList.Sum(seat => seat.win)));

        double SecondsUntil(Func<bool> condition)
        {
            var start = device.Stage.Clock.Now;
            device.RunUntil(condition);
            return device.Stage.Clock.Now - start;
        }
    }

    [Theory]
    [InlineData("PauseButton", "ResumeButton")]
    [InlineData("ClosePopup", "NoButton")]
    [InlineData("HomeButton", "YesButton")]
    public void Play_stands_still_until_the_person_chooses_to_go_on(string stop, string goOn)
    {
        device.Bid(3);
        device.Click(stop);
        var moves = device.Match.Moves;

        // A minute is three times the length of a turn, so a clock that still ran would have
        // forced a move.
        device.Run(seconds: 60);
        Assert.Equal(moves, device.Match.Moves);
        Assert.DoesNotContain("Title", device.Texts());

        device.Click(goOn);
        // If it is the person's turn, up to 20 seconds pass before a card is played for them; 25
        // covers that.
        device.Run(seconds: 25);
        Assert.True(device.Match.Moves > moves);
    }

    [Fact]
    public void The_pause_advert_goes_when_play_resumes()
    {
        var ads = device.App.Ads;
        device.Bid(3);

        device.Click("PauseButton");
        Assert.Equal((AdsHandler.ScreenType.Pause, true), (ads.currentScreen, ads.isAdVisible));
        device.Click("ResumeButton");
        Assert.Equal((AdsHandler.ScreenType.GamePlay, false), (ads.currentScreen, ads.isAdVisible));
    }

    [Fact]
    public void Before_the_bids_the_scoreboard_names_the_seats_and_shows_no_bid_of_nought()
    {
        device.RunUntil(() => device.IsAskedToBid);
        device.Click("ScoreBoardButton");

        // The first cell of a row belongs to no seat and is skipped, which leaves one cell for
        // each seat.
        var rows = device.Table.ScoreBoard.Rows.Select(row => row.Cells.Skip(1).Select(cell => cell.Text)).ToList();
        Assert.Equal(device.Table.Seats.All.Select(seat => seat.Profile.ShownSubtree().OfType<Label>().Last().Text), rows[0]);
        // A dash tells "no bid yet" apart from a bid of nought.
        Assert.Equal(["–", "–", "–", "–"], rows[1]);
    }

    /// <summary>
    /// The last button confirms leaving and those before it lead to the warning. Which answer
    /// leaves depends on the question: Yes after ClosePopup, No after the other ways.
    /// </summary>
    [Theory]
    [InlineData("PauseButton", "PauseHomeButton", "NoButton")]
    [InlineData("ClosePopup", "YesButton")]
    [InlineData("HomeButton", "NoButton")]
    [InlineData("BidHomeButton", "NoButton")]
    public void Every_way_home_warns_of_the_fee_and_then_leads_home(params string[] clicks)
    {
        device.RunUntil(() => device.IsAskedToBid);

        Array.ForEach(clicks[..^1], device.Click);
        Assert.True(device.ShowsText("If you leave now, you lose this game and any fee that you paid."));
        device.Click(clicks[^1]);

        device.RunUntilScene(Constants.MenuScreen);
        Assert.Equal((900, 0), (device.Prefs.Coins, device.Prefs.PlayersRoundCounter));
    }

    [Theory]
    [InlineData("PauseButton", "PauseHomeButton")]
    [InlineData("BidHomeButton")]
    public void Choosing_to_play_on_after_a_way_home_gives_back_the_bid(params string[] clicks)
    {
        device.RunUntil(() => device.IsAskedToBid);

        Array.ForEach(clicks, device.Click);
        device.Click("YesButton");
        // A second is allowed to pass so that the bid has time to come back before it is looked
        // for.
        device.Run(1);

        Assert.True(device.IsAskedToBid);
        Assert.False(device.Table.PauseScreen.IsOpen || device.App.Ads.isAdVisible);
        // A pause stops the clock by its time scale; if that were not put back to 1, the bids
        // would be shown but play would stand still.
        Assert.Equal(1, device.Stage.Clock.TimeScale);
        device.Bid(3);
        Assert.Equal(Constants.PlayScreen, device.SceneName);
    }
}
