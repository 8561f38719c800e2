/*
 * Copies the given cards into its own list, so shuffling reorders this deck and leaves the source
 * collection unchanged.
 */
namespace Dorvane.Rules;

/// <inheritdoc cref="IDeck"/>
public sealed class Deck(IEnumerable<ICard> cards, Picture backGround, Random random) : IDeck
{
    public const int TOTAL_CARDS = 52;

    public int NumberOfCards => Cards.Count;

    public List<ICard> Cards { get; set; } = [.. cards];

    public Picture BackGround { get; } = backGround;

    public void Shuffle() => Cards.Shuffle(random);
}
