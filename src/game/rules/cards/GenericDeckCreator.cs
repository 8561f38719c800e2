namespace Dorvane.Rules;

/// <summary>Builds the 52 cards from a design's pictures, which run suit by suit from the ace, then the two, up to the king.</summary>
public sealed class GenericDeckCreator(IReadOnlyList<Picture> faces, Picture back, Random random) : IDeckCreator
{
    private readonly ICard[] cards = [.. Enumerable.Range(0, Deck.TOTAL_CARDS).Select(position => CardAt(position, faces[position]))];

    public Action<IDeck>? OnDeckCreated { get; set; }

    public IDeck Create()
    {
        var deck = new Deck(cards, back, random);
        OnDeckCreated?.Invoke(deck);
        return deck;
    }

    public ICard? FindCard(int uniqueNumber) => Array.Find(cards, card => card.UniqueNumber == uniqueNumber);

    private static Card CardAt(int position, Picture face)
    {
        var suit = (Suit)(position / Card.PerSuit);
        var rank = position % Card.PerSuit == 0 ? Rank.Ace : (Rank)(position % Card.PerSuit + 1);
        return new Card(suit, rank, face, Card.UniqueNumberOf(suit, rank));
    }
}
