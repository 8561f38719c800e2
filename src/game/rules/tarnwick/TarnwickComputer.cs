namespace Dorvane.Rules;

/// <summary>Chooses from its sorted hand and the trick alone; bids and earlier tricks play no part.</summary>
public sealed class TarnwickComputer : GenericComputer
{
    public static List<ICard> WhichCardsToThrow(IEnumerable<ICard> hand) => [.. hand.Take(2)];

    public override void Play(GameStatus status, IReadOnlyList<ICard> hand) => Throw(Choose(status, hand));

    private static ICard Choose(GameStatus status, IReadOnlyList<ICard> hand)
    {
        if (status.IsFirstTimeTurn)
        {
            return hand.LastOrDefault(card => card.Suit != Suit.Spades, hand[^1]);
        }

        return status.CardsThatFollowSuit(hand) is { Count: > 0 } suitCards ? Follow(status, suitCards) : Trump(status, hand) ?? hand[0];
    }

    /// <summary>The lowest spade on an untrumped trick; otherwise the highest, if it beats the spade played last.</summary>
    private static ICard? Trump(GameStatus status, IReadOnlyList<ICard> hand) =>
        (hand.OfSuit(Suit.Spades), status.DictOfCardsOnTable.Values.OfSuit(Suit.Spades)) switch
        {
            ([var lowest, ..], []) => lowest,
            ([.., var highest], [.., var lastPlayed]) when highest.Rank > lastPlayed.Rank => highest,
            _ => null,
        };
}
