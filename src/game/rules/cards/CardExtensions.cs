/*
 * Reorders lists in place and filters or tests cards without changing them.
 */
namespace Dorvane.Rules;

/// <summary>What every game does with a list of cards.</summary>
public static class CardExtensions
{
    /// <summary>Fisher-Yates, in place.</summary>
    public static void Shuffle<T>(this IList<T> items, Random random)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            // The bound includes last itself, so an item may stay where it is; without that, some
            // orders could never come up.
            var drawn = random.Next(last + 1);
            (items[drawn], items[last]) = (items[last], items[drawn]);
        }
    }

    public static List<ICard> OfSuit(this IEnumerable<ICard> cards, Suit suit) => [.. cards.Where(card => card.Suit == suit)];

    public static bool IsAceOfSpades(this ICard card) => card is { Suit: Suit.Spades, Rank: Rank.Ace };
}
