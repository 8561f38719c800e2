/*
 * Checks how a computer seat plays Bluff: BluffDecider chooses between passing, checking and
 * placing, BluffPlacer picks the cards, and HandShape sorts a hand into groups and singles. Much
 * of this is drawn at random, so most tests ask many times and compare the set of distinct answers
 * with the expected one. Decider and placer share one random source and one tutorial script, which
 * the last test plays through to its end.
 */
using Dorvane.Rules;
using static Dorvane.Rules.BluffDecision;
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

public class BluffComputerTests
{
    /// <summary>
    /// Ranks run from 1 for the ace to 13, so 12 in the tutorial is the queen.
    /// </summary>
    private const int King = 13;

    private readonly TutorialScript script = new();
    private readonly BluffDecider decider;
    private readonly BluffPlacer placer;

    public BluffComputerTests()
    {
        var random = new Random(1);
        decider = new BluffDecider(4, script, random);
        placer = new BluffPlacer(4, script, random);
    }

    [Theory]
    [InlineData("KC KH", "KS", 2, 0, 9, "Check")]
    [InlineData("KC KH", "KS", 2, 3, 9, "Pass")]
    [InlineData("KC KH", "", 2, 0, 9, "Move")]
    [InlineData("KC KH", "", 2, 3, 9, "Pass")]
    [InlineData("KC KH", "", 2, 0, 4, "Check Move")]
    [InlineData("2C 2H 3C 3H", "KS", 1, 0, 9, "Pass")]
    [InlineData("2C 3C 4C", "KS", 1, 0, 9, "RiskyMove")]
    [InlineData("2C 3C 4C", "", 1, 0, 9, "Pass Check")]
    [InlineData("2C 3C 4C", "", 1, 3, 9, "Pass")]
    public void Faced_with_a_claim_of_kings_it_may(string hand, string dead, int placed, int passes, int placerHolds, string decisions)
    {
        // The first row is a certain lie: two kings in hand, one dead and two claimed make five of
        // four. Without the dead king the claim fits, and the seat adds to it. Three passes make
        // it pass in each row that has them, even against that lie.
        var seen = Enumerable.Range(0, 100).Select(_ =>
        {
            // A new seat for each draw, with one Pass on record, keeps earlier answers from
            // influencing later ones.
            var seat = Seat(hand, dead);
            seat.AddToListOfDecisions(Pass);
            return decider.WhatShouldIDo(seat, King, placed, passes, placerHolds, nextHandSize: 9);
        });
        // Order sorts by the value of the enum and not by the alphabet, hence "Pass Check" but
        // "Check Move".
        Assert.Equal(decisions, string.Join(' ', seen.Distinct().Order()));
    }

    [Theory]
    [InlineData(Pass, Pass, Check)]
    [InlineData(Check, Pass, Pass)]
    [InlineData(Check, Check, Pass)]
    [InlineData(null, Check, Pass)]
    public void It_does_not_repeat_itself(BluffDecision? recorded, BluffDecision wanted, BluffDecision taken)
    {
        var seat = Seat("2C");
        if (recorded is { } decision)
        {
            seat.AddToListOfDecisions(decision);
        }

        // A repeated Pass turns into a Check and a repeated Check into a Pass. With nothing on
        // record, a wanted Check also becomes a Pass.
        Assert.Equal(taken, seat.ReevaluateDecision(wanted));
    }

    // A hand is written as the sizes of its groups and singles: "4 3 1" is four aces, three twos and a three. It tells the truth
    // when its grouped cards outnumber a threshold drawn from its band plus its singles, so each pair of rows sits on the top and
    // the bottom of one band. No hand of 13 to 15 cards at two seats reaches the top of its band.
    [Theory]
    [InlineData(2, "4 4 4 4 4 3 1", true)]
    [InlineData(2, "4 4 4 4 4 1 1", false)]
    [InlineData(2, "4 4 4 4 3 1", true)]
    [InlineData(2, "4 4 4 3 1", false)]
    [InlineData(2, "4 4 4 1", false)]
    [InlineData(2, "4 3 2 1", true)]
    [InlineData(2, "4 3 1 1", false)]
    [InlineData(2, "4 3 1", true)]
    [InlineData(2, "3 2 1 1", false)]
    [InlineData(2, "2 2 1", true)]
    [InlineData(2, "3 1", false)]
    [InlineData(3, "4 4 4 2 1 1 1 1 1", true)]
    [InlineData(3, "4 4 3 2 1 1 1 1 1 1", false)]
    [InlineData(3, "4 4 2 1 1 1", true)]
    [InlineData(3, "4 3 2 1 1 1 1", false)]
    [InlineData(3, "4 3 1 1", true)]
    [InlineData(3, "3 3 1 1 1", false)]
    [InlineData(3, "2 2 1", true)]
    [InlineData(3, "2 2 1 1", false)]
    [InlineData(4, "4 4 4 2 1 1", true)]
    [InlineData(4, "4 4 4 1 1 1 1", false)]
    [InlineData(4, "4 4 3 1 1 1", true)]
    [InlineData(4, "4 3 2 1 1 1 1 1", false)]
    [InlineData(4, "4 3 1 1 1", true)]
    [InlineData(4, "3 3 1 1 1 1", false)]
    [InlineData(4, "3 2 1 1", true)]
    [InlineData(4, "3 2 1 1 1", false)]
    [InlineData(5, "4 4 4 4 4 4 4 1 1 1 1", true)]
    [InlineData(5, "4 1 1", false)]
    [InlineData(5, "4 4 1 1 1 1 1", true)]
    [InlineData(2, "4 4 3 2", true)]
    public void It_tells_the_truth_only_when_its_groups_can_carry_it(int seats, string shape, bool truthful)
    {
        // The position of a size is its rank and the size is the number of suits taken, so "4 3 1"
        // gives four aces, 2C 2H 2S and 3C. More than thirteen sizes would run off the string of
        // ranks.
        var cards = shape.Split(' ').Select(int.Parse).SelectMany((count, rank) => "CHSD".Take(count).Select(suit => $"{"A23456789TJQK"[rank]}{suit}"));
        var hand = HandShape.FindListOfRepeatingAndNonRepeatingCards(BluffCards(string.Join(' ', cards)));
        var tablePlacer = new BluffPlacer(seats, script, new Random(1));

        // Every draw must agree. A hand inside its band would answer both ways, so a changed
        // threshold shows up as a second value.
        Assert.Equal([truthful], Enumerable.Range(0, 200).Select(_ => tablePlacer.ShouldISayTruth(hand)).Distinct());
    }

    // Thirteen cards as one single and six pairs: 1 + 4 < 6. Twelve as four triples: 0 + 4 is not below 4.
    [Theory]
    [InlineData("AC 2C 2H 3C 3H 4C 4H 5C 5H 6C 6H 7C 7H", true)]
    [InlineData("AC AH AS 2C 2H 2S 3C 3H 3S 4C 4H 4S", false)]
    public void Its_position_is_safe_while_its_groups_outnumber_its_loose_cards(string hand, bool safe) =>
        Assert.Equal(safe, HandShape.FindListOfRepeatingAndNonRepeatingCards(BluffCards(hand)).IsPlayerPositionSafe());

    /// <summary>
    /// The number before the colon is the claimed rank. In the fourth row the pair of twos sets
    /// both the claim and the count, but the two singles are placed. With three twos and one
    /// single, just that single goes down. Two loose cards and no group can give either rank with
    /// either card.
    /// </summary>
    [Theory]
    [InlineData("5C", "5:5C")]
    [InlineData("2C 2H 3C 3H 3S 4C", "3:3C 3H 3S")]
    [InlineData("2C 2H 3C 3H 3S 3D 4C", "3:3C 3H,3:3C 3H 3S 3D")]
    [InlineData("2C 2H 3C 4C", "2:3C 4C")]
    [InlineData("2C 2H 2S 4C", "2:4C")]
    [InlineData("AC 4C", "1:4C,1:AC,4:4C,4:AC")]
    public void It_opens_with_its_largest_group_or_passes_singles_off_as_it(string hand, string openings) => AssertOutcomes(openings, () =>
    {
        var cards = placer.WhichCardsToThrow(Seat(hand), out var rank);
        return $"{rank}:{Names(cards.Order())}";
    });

    /// <summary>
    /// The second hand holds three kings and still gives away its loose 2C. Three singles without a
    /// king go down as two neighbours in rank, so 2C 4C is not among the answers.
    /// </summary>
    [Theory]
    [InlineData("2C 2H KC KH", "KC")]
    [InlineData("2C KC KH KS", "2C")]
    [InlineData("KC KH 2C 3C", "2C,3C")]
    [InlineData("3C 3H 2C", "3C")]
    [InlineData("4C 2C 3C", "2C 3C,3C 4C")]
    public void It_adds_to_a_claim_of_kings(string hand, string additions) =>
        AssertOutcomes(additions, () => Names(placer.WhichCardsToThrow(Seat(hand), King).Order()));

    [Fact]
    public void A_risky_move_places_one_low_single_for_each_dead_card() =>
        Assert.Equal("AC 4C", Names(BluffPlacer.WhichCardsToThrowWithRisk(Seat("9C 4C 2C 2H AC", dead: "KC KH 5D"), King)));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whatever_it_holds_it_places_one_to_four_of_its_own_cards(int seats) => Assert.All(Enumerable.Range(0, 1000), seed =>
    {
        var random = new Random(seed);
        var seat = Seat("");
        new BluffDeck(Faces, random).DistributeCards([seat], randomize: true);
        // Keeps the first 1 to 39 cards of a shuffled deck, so the seeds cover small and large
        // hands of many shapes.
        seat.RemoveCardsFromHand(seat.CardsInHand.Skip(random.Next(1, 40)));
        var tablePlacer = new BluffPlacer(seats, script, random);

        Assert.All([tablePlacer.WhichCardsToThrow(seat, out _), tablePlacer.WhichCardsToThrow(seat, King)], cards =>
        {
            Assert.InRange(cards.Count, 1, 4);
            // Intersect drops both repeated cards and cards that are not in the hand, so equality
            // rules out either.
            Assert.Equal(cards, cards.Intersect(seat.CardsInHand));
        });
    });

    [Fact]
    public void The_script_fits_the_tutorial_deal_and_then_lets_the_seats_think_for_themselves()
    {
        var (sam, amelie, bob) = (Seat(""), Seat(""), Seat(""));
        new BluffDeck(Faces, new Random(1)).DistributeCardsForTutorial([Seat(""), sam, amelie, bob]);
        script.IsTutorial = true;

        // The elements are evaluated from left to right, so their order is the order of play. Each
        // placed card leaves its hand, and the script has to fit what remains.
        string[] course =
        [
            Open(amelie), Answer(bob, 2), Answer(sam, 2),
            Answer(sam, King), Answer(amelie, King), Answer(bob, King),
            Answer(sam, 12), Open(sam), Answer(amelie, 12), Answer(bob, 12),
        ];

        Assert.Equal(["2S", "2D", "Check", "KS", "KD", "6C", "Check", "QC QH QS", "QD", "Pass"], course);
        Assert.True(script.IsTutorial);
        // The ten moves use up the script without ending the tutorial. This eleventh request finds
        // nothing left, switches it off and lets the seat choose for itself.
        Assert.NotEmpty(Open(bob));
        Assert.False(script.IsTutorial);

        script.IsTutorial = true;
        // Switching the tutorial on again starts from the first move, one card of rank 2, which
        // was Amelie's 2S above.
        Assert.Equal(new TutorialSequence(Move, 2, 1), script.GetNextMove());
    }

    private static Computer Seat(string hand, string dead = "")
    {
        var seat = new Computer("Sam", null, null, "Bot-1");
        seat.AddCardsToHand(BluffCards(hand));
        // Cards become dead by way of the current move, so they are first put there and then moved
        // over.
        seat.AddCardsInCurrentMove(BluffCards(dead));
        seat.AddCardsToDeadCards();
        return seat;
    }

    /// <summary>
    /// Both a missing and an unexpected outcome fail. The expected ones must be listed in ordinal
    /// order, where digits come before letters, and each must be likely enough to turn up in 100
    /// draws.
    /// </summary>
    private static void AssertOutcomes(string expected, Func<string> choose) => Assert.Equal(
        expected.Split(','),
        Enumerable.Range(0, 100).Select(_ => choose()).Distinct().Order(StringComparer.Ordinal));

    private static string Place(Computer seat, List<Card> cards)
    {
        seat.RemoveCardsFromHand(cards);
        return Names(cards);
    }

    private string Open(Computer seat) => Place(seat, placer.WhichCardsToThrow(seat, out _));

    /// <summary>
    /// The placer is asked only when the decision is Move; any other decision is returned by name
    /// and leaves the hand as it is.
    /// </summary>
    private string Answer(Computer seat, int rank) => decider.WhatShouldIDo(seat, rank, 1, 0, 9, 9) switch
    {
        Move => Place(seat, placer.WhichCardsToThrow(seat, rank)),
        var decision => $"{decision}",
    };
}
