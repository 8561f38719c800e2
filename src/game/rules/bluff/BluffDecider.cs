using Dorvane.State;
using static Dorvane.Rules.BluffDecision;

namespace Dorvane.Rules;

/// <summary>Decides for the computer seats of one Bluff table whether to pass, check or place.</summary>
public sealed class BluffDecider(int seatCount, TutorialScript script, Random random)
{
    private const int NearlyOut = 4;

    public static bool IsPlayerLying(IEnumerable<Card> cards, int claimedRank) => cards.Any(card => (int)card.Rank != claimedRank);

    /// <param name="cardsPlaced">The size of the group placed last.</param>
    /// <param name="passes">How many seats have passed since then.</param>
    public BluffDecision WhatShouldIDo(Computer seat, int claimedRank, int cardsPlaced, int passes, int placerHandSize, int nextHandSize)
    {
        if (script.IsTutorial && script.GetNextMove() is { } move)
        {
            return move.WhatShouldIDo;
        }

        // When all the others have passed, the last group is this seat's own.
        var othersPassed = passes == seatCount - 1;
        var (dead, held) = seat.OccurenceOfCardInDeadAndCurrentCards(claimedRank);
        if (cardsPlaced + held + dead > Constants.NUMBER_OF_SUITS)
        {
            return Record(seat, othersPassed ? Pass : Check);
        }

        if (Math.Min(placerHandSize, nextHandSize) <= NearlyOut && random.Next(3) == 0)
        {
            return Record(seat, othersPassed ? Pass : seat.ReevaluateDecision(Check));
        }

        if (held > 0)
        {
            return othersPassed ? Record(seat, Pass) : Store(seat, Move);
        }

        return DecideWithoutTheRank(seat, dead, othersPassed);
    }

    public bool ShouldPlayerCheckWithRisk(HandShape hand) => !hand.IsPlayerPositionSafe() && OneInFive();

    public bool ShouldICheat() => OneInFive();

    public BluffDecision HowShouldPlayerTakeRisk() => random.Next(2) == 0 ? RiskyMove : Check;

    private static BluffDecision Store(Computer seat, BluffDecision decision)
    {
        seat.MyLastDecision = decision;
        return decision;
    }

    private static BluffDecision Record(Computer seat, BluffDecision decision)
    {
        seat.AddToListOfDecisions(decision);
        return Store(seat, decision);
    }

    private BluffDecision DecideWithoutTheRank(Computer seat, int dead, bool othersPassed)
    {
        var hand = HandShape.FindListOfRepeatingAndNonRepeatingCards(seat.CardsInHand);
        if (hand.ShouldPlayerTakeRiskyMove(dead))
        {
            return Store(seat, RiskyMove);
        }

        if (ShouldPlayerCheckWithRisk(hand))
        {
            return othersPassed ? Store(seat, Pass) : Record(seat, seat.ReevaluateDecision(Check));
        }

        // The seat passes whatever it records; the record only sways its next check.
        Record(seat, seat.ReevaluateDecision(Pass));
        return Pass;
    }

    private bool OneInFive() => random.Next(5) == 1;
}
