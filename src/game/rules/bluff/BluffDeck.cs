namespace Dorvane.Rules;

/// <summary>The Bluff deck: 52 cards in picture order, aces low, and the order of positions in which they are dealt.</summary>
public sealed class BluffDeck(IReadOnlyList<Picture> faces, Random random)
{
    public const Rank Ace = (Rank)1;

    private const int FirstUniqueNumber = 2;

    // Positions in the deck. The tutorial's script and prompts are true of exactly these hands.
    private static readonly IReadOnlyList<IReadOnlyList<int>> TutorialHands =
    [
        [1, 14, 12, 25, 4, 17, 0, 9, 46, 45, 21, 29, 41],
        [38, 11, 24, 37, 2, 6, 10, 13, 47, 44, 20, 28, 36],
        [26, 27, 51, 50, 3, 7, 48, 43, 19, 23, 35, 34, 33],
        [40, 5, 8, 15, 16, 49, 42, 18, 22, 30, 31, 32, 39],
    ];

    private readonly Card[] cards = [.. Enumerable.Range(0, Deck.TOTAL_CARDS).Select(position => CardAt(position, faces[position]))];
    private int[] orderOfCards = [.. Enumerable.Range(0, Deck.TOTAL_CARDS)];
    private int indexInOrderOfCards;

    public Card GetCard(int position) => cards[position];

    public int GetValueFromArray(int position) => orderOfCards[position];

    public int[] GetOrderOfArray() => orderOfCards;

    public void SetOrderOfArray(int[] order) => orderOfCards = order;

    public void RandomizeCards()
    {
        orderOfCards = [.. Enumerable.Range(0, Deck.TOTAL_CARDS)];
        orderOfCards.Shuffle(random);
    }

    /// <summary>Deals the whole deck one card at a time from seat 0. A second call finds nothing left to deal.</summary>
    public void DistributeCards(IReadOnlyList<Character> seats, bool randomize)
    {
        if (randomize)
        {
            RandomizeCards();
        }

        for (; indexInOrderOfCards < Deck.TOTAL_CARDS; indexInOrderOfCards++)
        {
            seats[indexInOrderOfCards % seats.Count].AddCardToHand(cards[orderOfCards[indexInOrderOfCards]]);
        }
    }

    public void DistributeCardsForTutorial(IReadOnlyList<Character> seats)
    {
        foreach (var (seat, hand) in TutorialHands.Index())
        {
            foreach (var position in hand)
            {
                seats[seat].AddCardToHand(cards[position]);
            }
        }
    }

    private static Card CardAt(int position, Picture face) =>
        new((Suit)(position / Card.PerSuit), Ace + position % Card.PerSuit, face, position + FirstUniqueNumber);
}
