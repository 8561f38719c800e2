namespace Dorvane.Rules;

/// <summary>A Bluff hand seen as ranks held once and ranks held more often, each in ascending order.</summary>
public sealed record HandShape(int Size, IReadOnlyList<int> Singles, IReadOnlyList<(int Rank, int Count)> Groups)
{
    /// <summary>A last card counts as neither a single nor a group.</summary>
    public static HandShape FindListOfRepeatingAndNonRepeatingCards(IReadOnlyList<Card> hand)
    {
        if (hand.Count == 1)
        {
            return new HandShape(1, [], []);
        }

        var ranks = hand.CountBy(card => (int)card.Rank).Select(held => (Rank: held.Key, Count: held.Value)).Order().ToList();
        return new HandShape(
            hand.Count,
            [.. ranks.Where(held => held.Count == 1).Select(held => held.Rank)],
            [.. ranks.Where(held => held.Count > 1)]);
    }

    /// <summary>The size of the largest group, at least 1.</summary>
    public int NumberOfCardsToThrow() => Groups.Select(group => group.Count).DefaultIfEmpty(1).Max();

    /// <summary>The rank of any one group of this size, or 0.</summary>
    public int WhichCardToThrow(int count, Random random) =>
        Groups.Where(group => group.Count == count).ToList() is { Count: > 0 } fitting ? random.Pick(fitting).Rank : 0;

    public int FindNumberOfRepeatingCards() => Groups.Sum(group => group.Count);

    public bool IsPlayerPositionSafe() => Singles.Count + Size / 3 < Groups.Count;

    /// <summary>Cards of the claimed rank that this seat saw discarded cannot turn up in another hand to expose it.</summary>
    public bool ShouldPlayerTakeRiskyMove(int deadCount) => deadCount > 0 && !IsPlayerPositionSafe() && Singles.Count > 0;
}
