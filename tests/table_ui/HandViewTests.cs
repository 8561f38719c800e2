/*
 * Checks the player's hand: which toggle stands for which card, dimming, locking, and when a
 * selection is kept. BareTable deals the first cards of the ordered deck through Hold and unlocks
 * them, and the tests click toggles by number and read the selection back from the hand. The
 * toggles are shared by hands of different sizes, so a toggle's number differs from the index of
 * its card.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class HandViewTests
{
    /// <summary>
    /// The numbers are the first and last toggles in use: 13 cards occupy 2 to 14, and a single
    /// card sits on 8.
    /// </summary>
    [Theory]
    [InlineData(13, 2, 14)]
    [InlineData(10, 3, 12)]
    [InlineData(1, 8, 8)]
    [InlineData(16, 2, 17)]
    public void A_click_selects_the_card_that_the_toggle_shows(int count, int firstNumber, int lastNumber)
    {
        using var table = new BareTable();
        var (hand, cards) = (table.View.Hand, table.Hold(count));
        Assert.Equal(count, hand.Toggles.Count(toggle => toggle.Visible));

        table.Device.Click($"PlayerCards{firstNumber}");
        Assert.Equal([cards[0]], hand.SelectedCards);

        // Empties the hand between the two clicks, since showing the same cards again would keep
        // the first selection.
        table.Hold(0);
        table.Hold(count);
        table.Device.Click($"PlayerCards{lastNumber}");
        Assert.Equal([count - 1], hand.ListOfCardsIndexesSelected);
    }

    [Fact]
    public void Only_a_hand_with_a_choice_to_make_is_dimmed()
    {
        using var table = new BareTable();
        var hand = table.View.Hand;
        var (cards, status, rules) = (TestCards.Cards("2C 5H KH AS"), new GameStatus(), new TarnwickCardActivator(hand));
        hand.Show(cards);
        Assert.Equal("", Dimmed());

        // With a heart on the table the two hearts stay bright and the other suits are dimmed; on
        // the empty table above, no card was.
        status.DictOfCardsOnTable[3] = TestCards.Cards("3H")[0];
        rules.ActivateCards(status, cards);
        Assert.Equal("2C AS", Dimmed());

        rules.DectivateCards();
        Assert.Equal("", Dimmed());

        string Dimmed() => TestCards.Names(hand.Toggles.Where(toggle => toggle.Visible && toggle.IsDimmed).Select(toggle => toggle.Card!));
    }

    [Fact]
    public void A_locked_hand_stays_locked_when_its_selected_card_goes_back()
    {
        using var table = new BareTable();
        var (hand, deselections) = (table.View.Hand, 0);
        hand.CardDeselected += () => deselections++;
        table.Hold(13);
        table.Device.Click("PlayerCards5");
        // The one selected card uses up the limit, which locks the others. Clicking it again must
        // not unlock them, and it takes the place button away.
        Assert.False(table.Device.CanClick("PlayerCards6"));
        Assert.True(table.Device.CanClick("PlaceButton"));

        table.Device.Click("PlayerCards5");
        Assert.DoesNotContain(hand.Toggles, toggle => toggle.IsUsable);
        Assert.False(table.Device.CanClick("PlaceButton"));

        table.Hold(13);
        table.Device.Click("PlayerCards5");
        hand.ResetSelectedCards();
        Assert.DoesNotContain(hand.Toggles, toggle => toggle.IsUsable);
        // The click that put the card back is counted, but neither dealing again nor
        // ResetSelectedCards raises the event.
        Assert.Equal(1, deselections);
    }

    [Fact]
    public void A_selection_survives_a_redraw_but_not_a_change_of_cards()
    {
        using var table = new BareTable();
        var (hand, cards) = (table.View.Hand, table.Hold(13));
        table.Device.Click("PlayerCards5");

        hand.Show(cards);
        // Thirteen cards begin at toggle 2, so toggle 5 holds index 3.
        Assert.Equal([cards[3]], hand.SelectedCards);

        // The selected card is still in this hand; the selection goes because the set of cards has
        // changed.
        hand.Show(cards[1..]);
        Assert.Empty(hand.SelectedCards);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(52)]
    public void Every_card_of_a_huge_Bluff_hand_can_be_reached_and_four_can_be_selected(int count)
    {
        using var table = new BareTable(limits: HandLimits.Bluff);
        table.Hold(count);
        var shown = table.View.Hand.Toggles.Where(toggle => toggle.Visible).ToList();
        // Cards overlap in a large hand, so each toggle must keep some spot that a click can
        // reach.
        Assert.Equal(count, shown.Count(toggle => table.Device.Reach(toggle) is not null));

        shown[..4].ForEach(table.Device.Click);
        Assert.Equal([0, 1, 2, 3], table.View.Hand.ListOfCardsIndexesSelected);
        // Four selected cards reach the Bluff limit, so a fifth must be locked.
        Assert.False(shown[4].IsUsable);
    }
}
