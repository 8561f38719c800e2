namespace Dorvane.TableUi;

/// <summary>Loose cards that come back to the places where they first lay, each a little askew.</summary>
public sealed class RestingCards(IReadOnlyList<Node> cards, Random random)
{
    private readonly Vector2[] cardsPositionVector = [.. cards.Select(card => card.Position)];

    /// <summary>Shows up to so many of the hidden cards, the first ones first.</summary>
    public void SetCardsActive(int count)
    {
        foreach (var (card, place) in cards.Zip(cardsPositionVector).Where(slot => !slot.First.Visible).Take(count))
        {
            (card.Position, card.Rotation, card.Visible) = (place, random.Next(90), true);
        }
    }
}
