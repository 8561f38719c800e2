namespace Dorvane.Rules;

/// <summary>The seat record of a computer player, with what it remembers during a Bluff game.</summary>
public sealed class Computer(string name, Picture? sprite, Action<int, int>? onCardsChanged, string id)
    : Character(name, sprite, onCardsChanged, id)
{
    private BluffDecision? recordedDecision;

    public BluffDecision? MyLastDecision { get; set; }

    public int ReceivedCount { get; private set; }

    /// <summary>What this seat has placed on the current pile.</summary>
    public List<Card> ListOfCardsInCurrentMove { get; } = [];

    /// <summary>What this seat placed on piles that were then discarded.</summary>
    public List<Card> ListOfDeadCards { get; } = [];

    public void AddCardsInCurrentMove(IEnumerable<Card> cards) => ListOfCardsInCurrentMove.AddRange(cards);

    public void AddCardsToDeadCards() => ListOfDeadCards.AddRange(ListOfCardsInCurrentMove);

    public void RemoveCardsFromCurrentMove() => ListOfCardsInCurrentMove.Clear();

    public void IncrementReceiveCount() => ReceivedCount++;

    public int OccurenceOfCard(int rank) => CardsInHand.Count(card => (int)card.Rank == rank);

    public (int Dead, int InHand) OccurenceOfCardInDeadAndCurrentCards(int rank) =>
        (ListOfDeadCards.Count(card => (int)card.Rank == rank), OccurenceOfCard(rank));

    /// <summary>Only the latest decision is kept.</summary>
    public void AddToListOfDecisions(BluffDecision decision) => recordedDecision = decision;

    /// <summary>Keeps the seat from being predictable: a repeated pass becomes a check, a repeated check a pass.</summary>
    public BluffDecision ReevaluateDecision(BluffDecision decision)
    {
        if (recordedDecision is { } recorded && recorded != decision)
        {
            return decision;
        }

        return decision == BluffDecision.Check ? BluffDecision.Pass : BluffDecision.Check;
    }
}
