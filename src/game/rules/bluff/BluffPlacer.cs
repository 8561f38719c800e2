namespace Dorvane.Rules;

/// <summary>Chooses which cards the computer seats of one Bluff table place. The caller takes them out of the hand.</summary>
public sealed class BluffPlacer(int seatCount, TutorialScript script, Random random)
{
    private const int SmallHand = 6;

    /// <summary>Opens a new pile with the seat's largest group, or with as many singles passed off as it.</summary>
    public List<Card> WhichCardsToThrow(Computer seat, out int claimedRank)
    {
        if (ScriptedMove() is { } move)
        {
            claimedRank = move.CardToPlace;
            return Take(seat, move.CardToPlace, move.NumberofCards);
        }

        if (seat.CardsInHand is [var lastCard])
        {
            claimedRank = (int)lastCard.Rank;
            return [lastCard];
        }

        var hand = ShapeOf(seat);
        var count = hand.NumberOfCardsToThrow();
        claimedRank = hand.Groups.Count > 0 ? hand.WhichCardToThrow(count, random) : random.Pick(hand.Singles);
        var cards = ShouldISayTruth(hand) ? Take(seat, claimedRank, count) : DrawSingles(seat, hand, count);
        var holdsSomeBack = random.Next(3) != 1 && hand.Size > SmallHand;
        return holdsSomeBack ? cards[..Math.Max(1, cards.Count - 2)] : cards;
    }

    /// <summary>Adds to a running claim: the answer to <see cref="BluffDecision.Move"/>.</summary>
    public List<Card> WhichCardsToThrow(Computer seat, int claimedRank)
    {
        var held = seat.OccurenceOfCard(claimedRank);
        if (ScriptedMove() is { } move)
        {
            return held > 0 ? Take(seat, move.CardToPlace, move.NumberofCards) : ScriptedBluff(seat, move);
        }

        var hand = ShapeOf(seat);
        if (held == 0)
        {
            return hand.Singles.Count < 2 ? [seat.GetCard(0)] : DrawNeighbouringSingles(seat, hand);
        }

        if (ShouldISayTruth(hand))
        {
            return Take(seat, claimedRank, 1);
        }

        return hand.Singles.Count < held ? [seat.GetCard(0)] : DrawSingles(seat, hand, 1);
    }

    /// <summary>The answer to <see cref="BluffDecision.RiskyMove"/>: the lowest singles, one for each dead card of that rank.</summary>
    public static List<Card> WhichCardsToThrowWithRisk(Computer seat, int claimedRank) =>
        CardsOf(seat, ShapeOf(seat).Singles.Take(seat.OccurenceOfCardInDeadAndCurrentCards(claimedRank).Dead));

    /// <summary>A hand rich in groups can afford the truth; the larger the hand, the richer it has to be.</summary>
    public bool ShouldISayTruth(HandShape hand) =>
        hand.Singles.Count == 0 || hand.FindNumberOfRepeatingCards() > DrawTruthThreshold(hand.Size) + hand.Singles.Count;

    private static HandShape ShapeOf(Computer seat) => HandShape.FindListOfRepeatingAndNonRepeatingCards(seat.CardsInHand);

    private static List<Card> Take(Computer seat, int rank, int count) =>
        [.. seat.CardsInHand.Where(card => (int)card.Rank == rank).Take(count)];

    private static List<Card> CardsOf(Computer seat, IEnumerable<int> singles) => [.. singles.SelectMany(rank => Take(seat, rank, 1))];

    private static List<Card> ScriptedBluff(Computer seat, TutorialSequence move) =>
        move.CardToPlace == (int)Rank.Queen ? [] : [.. seat.CardsInHand.Take(move.NumberofCards)];

    private TutorialSequence? ScriptedMove() => script.IsTutorial ? script.GetNextMove() : null;

    private List<Card> DrawSingles(Computer seat, HandShape hand, int count)
    {
        var singles = hand.Singles.ToList();
        singles.Shuffle(random);
        return CardsOf(seat, singles.Take(count));
    }

    private List<Card> DrawNeighbouringSingles(Computer seat, HandShape hand)
    {
        var drawn = random.Next(hand.Singles.Count);
        int[] ranks = [hand.Singles[drawn], hand.Singles[drawn == 0 ? 1 : drawn - 1]];
        return [.. seat.CardsInHand.Where(card => ranks.Contains((int)card.Rank))];
    }

    // No band ever draws its upper bound.
    private int DrawTruthThreshold(int handSize) => (seatCount, handSize) switch
    {
        (2, >= 21) => random.Next(18, 22),
        (2, >= 16) => random.Next(14, 18),
        (2, >= 13) => random.Next(11, 15),
        (2, >= 9) => random.Next(5, 8),
        (2, >= 7) => random.Next(3, 6),
        (3, >= 18) => random.Next(7, 9),
        (3, >= 13) => random.Next(5, 7),
        (3, >= 9) => random.Next(3, 5),
        (4, >= 16) => random.Next(8, 12),
        (4, >= 13) => random.Next(4, 8),
        (4, >= 9) => random.Next(2, 4),
        _ => 2,
    };
}
