namespace Dorvane.Rules;

/// <inheritdoc cref="ICardDistributor"/>
public sealed class GenericCardDistributor : ICardDistributor
{
    public const int CardsPerHand = 13;

    /// <summary>Shuffles, then deals one card at a time from seat 0. A small table leaves the rest of the deck undealt.</summary>
    public void Distribute(IReadOnlyList<IPlayer> seats, IDeck deck)
    {
        deck.Shuffle();
        Deal(seats, deck.Cards.Take(CardsPerHand * seats.Count), position => position % seats.Count);
    }

    /// <summary>Cuts the deck, as it lies, into one equal block for each seat.</summary>
    public void DistributeWithoutShuffle(IReadOnlyList<IPlayer> seats, IDeck deck)
    {
        var share = deck.NumberOfCards / seats.Count;
        Deal(seats, deck.Cards.Take(share * seats.Count), position => position / share);
    }

    private static void Deal(IReadOnlyList<IPlayer> seats, IEnumerable<ICard> cards, Func<int, int> seatOf)
    {
        foreach (var (position, card) in cards.Index())
        {
            seats[seatOf(position)].ListOfCards.Add(card);
        }

        foreach (var seat in seats)
        {
            seat.ListOfCards.Sort();
        }
    }
}
