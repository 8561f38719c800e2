namespace Dorvane.Rules;

/// <summary>The face-down pile of a Bluff game.</summary>
public sealed class Table
{
    public const int NoClaim = -1;

    private readonly List<Card> pile = [];

    /// <summary>The rank claimed for the pile, from 1 for the ace to 13 for the king.</summary>
    public int CurrentCard { get; set; }

    public int NumberOfCurrentCards { get; set; }

    public IReadOnlyList<Card> GetCardsOnTable => pile;

    /// <summary>The group placed last, which a check turns over.</summary>
    public IReadOnlyList<Card> GetRecentCards { get; private set; } = [];

    public void AddCardsToTable(IEnumerable<Card> cards) => pile.AddRange(cards);

    /// <summary>Replaces the last group.</summary>
    public void AddCardsToRecentCards(IEnumerable<Card> cards) => GetRecentCards = [.. cards];

    public void RemoveCardsFromTable()
    {
        pile.Clear();
        GetRecentCards = [];
        CurrentCard = NoClaim;
        NumberOfCurrentCards = 0;
    }
}
