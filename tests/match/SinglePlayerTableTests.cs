using Dorvane.Match;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class SinglePlayerTableTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered(prepare: prefs =>
        (prefs.SelectedCardIndex, prefs.SelectedThemeIndex, prefs.SelectedAvatarIndex) = (99, -4, 17)).AtSinglePlayerTable();

    private int CardsHeld => device.Match.Engine.Players[Seats.Own].ListOfCards.Count;

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_turn_takes_one_card_and_the_hand_stays_locked_until_the_next()
    {
        device.PlayUntil(() => device.IsAskedToPlay);
        device.Click(device.OfferedCards.First());
        var place = device.Reach(device.Table.Hand.PlaceButton)!.Value;

        device.ClickAt(place);
        device.ClickAt(place);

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

            device.Run(seconds: 19.8);
            Assert.Equal(held, CardsHeld);
            device.Run(seconds: 0.4);
            Assert.Same(selected, device.Match.Engine.GameStatus.DictOfCardsOnTable[Seats.Own]);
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

        device.Run(seconds: 60);
        Assert.Equal(moves, device.Match.Moves);
        Assert.DoesNotContain("Title", device.Texts());

        device.Click(goOn);
        device.Run(seconds: 25);
        Assert.True(device.Match.Moves > moves);
    }

    [Theory]
    [InlineData("PauseButton", "PauseHomeButton")]
    [InlineData("ClosePopup", "YesButton")]
    [InlineData("HomeButton", "NoButton")]
    [InlineData("BidHomeButton")]
    public void Leaving_costs_the_fee_and_leads_home(params string[] clicks)
    {
        device.RunUntil(() => device.IsAskedToBid);

        Array.ForEach(clicks, device.Click);

        device.RunUntilScene(Constants.MenuScreen);
        Assert.Equal((900, 0), (device.Prefs.Coins, device.Prefs.PlayersRoundCounter));
    }
}
