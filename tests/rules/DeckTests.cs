/*
 * Covers the trick games' deck: how cards are created and numbered, how they are shuffled, and how
 * they reach the seats. Expected cards come from TestCards, while TrickTable supplies engines that
 * have already dealt. Seeded generators make the runs repeatable.
 */
using Dorvane.Rules;
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

public class DeckTests
{
    [Fact]
    public void A_new_deck_pairs_each_picture_with_its_card_and_is_announced()
    {
        var creator = Creator(new Random(1));
        IDeck? announced = null;
        creator.OnDeckCreated = deck => announced = deck;

        var deck = creator.Create();

        Assert.Same(deck, announced);
        Assert.Equal(Faces, deck.Cards.Select(card => card.Sprite));
        // Pictures start each suit with the ace, but numbers put it last: clubs run from 2 to 14,
        // hearts from 15 to 27, spades to 40 and diamonds to 53.
        Assert.Equal([2, 14, 15, 40, 52, 53], Cards("2C AC 2H AS KD AD").Select(card => card.UniqueNumber));
        Assert.Equal("Suit: Spades Rank: 14 Unique number : 40", creator.FindCard(40)?.ToString());
        Assert.All([-1, 0, 1, 54], number => Assert.Null(creator.FindCard(number)));
    }

    [Fact]
    public void A_shuffle_favours_no_order()
    {
        var random = new Random(1);
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            var cards = Cards("2C 3C 4C");
            cards.Shuffle(random);
            return Names(cards);
        }).ToList();

        Assert.Equal(6, orders.Count);
        // Six orders over 6000 shuffles average 1000 each. Swapping each place with any of the
        // three would give 4/27 or 5/27, about 889 or 1111, just outside this range.
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_dealer_goes_round_the_table_thirteen_times_and_sorts_the_hands(int seats)
    {
        var engine = TrickTable.DealtTarnwick(seats, new Random(5)).Engine;

        Assert.NotEqual(Faces, engine.Deck.Cards.Select(card => card.Sprite));
        Assert.All(engine.Players, (seat, index) => Assert.Equal(
            Enumerable.Range(0, 13).Select(round => engine.Deck.Cards[round * seats + index].UniqueNumber).Order(),
            seat.ListOfCards.Select(card => card.UniqueNumber)));
    }

    [Fact]
    public void An_unshuffled_deal_gives_each_seat_one_block()
    {
        var engine = TrickTable.Tarnwick("", "", "", "").Engine;
        engine.DistributeCardsWithoutShuffle();
        Assert.Equal("2H 3H 4H 5H 6H 7H 8H 9H TH JH QH KH AH", Names(engine.Players[1].ListOfCards));
    }
}
