namespace Dorvane.Rules;

/// <summary>The discard pile, which takes every Bluff pile that all seats passed on. It only grows.</summary>
public sealed class Graveyard
{
    private readonly List<Card> deadCards = [];

    public IReadOnlyList<Card> ListOfDeadCards => deadCards;

    public int NumberOfDeadCards => deadCards.Count;

    public void AddCardsToGraveyard(IEnumerable<Card> cards) => deadCards.AddRange(cards);
}
