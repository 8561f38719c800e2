/*
 * Checks the Bluff rules and the table's clock and dealing motion without a screen, clock or wall
 * time. Seats, decks and timers are built directly, with callbacks that feed a list or a GameOver.
 * Time is simulated: a queue stands in for the timer's scheduler, and the deal is stepped frame by
 * frame.
 */
using Dorvane.Rules;
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

public class BluffTableTests
{
    [Theory]
    [InlineData(false, new[] { 26, 26 })]
    [InlineData(false, new[] { 18, 17, 17 })]
    [InlineData(true, new[] { 13, 13, 13, 13 })]
    public void The_whole_deck_is_dealt(bool tutorial, int[] handSizes)
    {
        var seats = handSizes.Select(_ => new Player("Asha", null, null, "id")).ToList();
        var deck = new BluffDeck(Faces, new Random(1));
        if (tutorial)
        {
            deck.DistributeCardsForTutorial(seats);
        }
        else
        {
            deck.DistributeCards(seats, randomize: true);
            // Dealing again to seats that already hold cards must replace their hands; adding to
            // them would double the sizes. With three seats, 52 is 3 × 17 + 1, and the odd card
            // goes to the first seat.
            deck.DistributeCards(seats, randomize: true);
        }

        Assert.Equal(handSizes, seats.Select(seat => seat.NumberOfCard));
        Assert.Equal(Enumerable.Range(2, 52), seats.SelectMany(seat => seat.CardsInHand).Select(card => card.UniqueNumber).Order());
    }

    [Fact]
    public void The_first_hand_to_stay_empty_wins()
    {
        var finish = new GameOver();
        var seats = BluffCards("2C 3C 4C").Select((card, index) =>
        {
            var seat = new Player("Asha", null, finish.OnCardsValueChanged, "id") { IndexInList = index };
            seat.AddCardToHand(card);
            return seat;
        }).ToList();

        // Seat 1 does not hold seat 0's card, so its hand stays as it was and there is still no
        // winner, shown as -1.
        seats[1].RemoveCardsFromHand(seats[0].CardsInHand);
        Assert.Equal(-1, finish.WhoWonGame());

        seats[2].RemoveCardsFromHand(seats[2].CardsInHand);
        seats[0].RemoveCardsFromHand(seats[0].CardsInHand);
        Assert.Equal(2, finish.WhoWonGame());

        // Taking a card back forfeits the earlier win, so seat 0, the next to have emptied its
        // hand, moves up.
        seats[2].AddCardsToHand(BluffCards("4C"));
        Assert.Equal(0, finish.WhoWonGame());
    }

    [Fact]
    public void A_computer_takes_over_the_seat_and_hand_but_not_the_points()
    {
        var reports = new List<(int, int)>();
        var person = new Player("Asha", Blank("face"), (seat, cards) => reports.Add((seat, cards)), "Guest-1");
        (person.IndexInList, person.XpPoints) = (2, 9);
        BluffCards("2C 3C").ForEach(person.AddCardToHand);

        var computer = person.ConvertToComputer();

        Assert.Equal(("Asha", "face", "Guest-1", 0), (computer.PlayerInfo.Name, computer.Sprite?.Name, computer.ID, computer.XpPoints));
        // Exactly one report is expected, for seat 2 with two cards. A report for each
        // AddCardToHand would have put (2, 1) first.
        Assert.Equal([(2, 2)], reports);
    }

    [Fact]
    public void The_match_clock_calls_the_last_minute_counts_down_and_stops()
    {
        var face = new ClockFace();
        var due = new Queue<Action>();
        var timer = new GameTimer(66, face, (_, tick) => due.Enqueue(tick)) { OnTimeOver = left => face.Calls.Add($"{left} left") };

        timer.DecreaseSeconds();
        // Ticks run at once, whatever delay was asked for. The loop ends only because the timer
        // stops scheduling at zero.
        while (due.TryDequeue(out var tick))
        {
            tick();
        }

        Assert.Equal(["60 left", "3", "2", "1", "0 left", "over"], face.Calls);
        // The first tick already shows 65 seconds, so counting down to 0 gives 66 times.
        Assert.Equal((66, "1:05", "0:00"), (face.Times.Count, face.Times[0], face.Times[^1]));
    }

    [Theory]
    [InlineData(2, "DUDUD")]
    [InlineData(3, "DLUDL")]
    [InlineData(4, "DLURD")]
    public void Dealt_cards_slide_to_the_seats_in_turn(int players, string sides)
    {
        var cards = Enumerable.Range(0, 26).Select(_ => new CardPose()).ToList();
        var deal = new DistributeCards(cards, new Random(1), players);
        for (var frame = 0; frame < 1000; frame++)
        {
            deal.Step(1f / 60);
        }

        Assert.True(deal.IsOver);
        // The list is read from its end, where the first card belongs to the near seat, D. A card
        // that fits no side becomes '?' and fails the comparison.
        Assert.Equal(sides, string.Concat(Enumerable.Reverse(cards).Take(5).Select(card => card.Position switch
        {
            { X: < -15, Z: < 0 } => 'L',
            { X: > 15, Z: > 0 } => 'R',
            { Z: > 10 } => 'U',
            { Z: < -10 } => 'D',
            _ => '?',
        })));
    }

    private sealed class ClockFace : IGameTimerFace
    {
        /// <summary>
        /// OnTimeOver writes here too, so the order of its calls among the face's own can be
        /// checked.
        /// </summary>
        public List<string> Calls { get; } = [];

        public List<string> Times { get; } = [];

        public void ShowTime(string time) => Times.Add(time);

        public void ShowLastSeconds(int seconds) => Calls.Add($"{seconds}");

        public void ShowTimeOver() => Calls.Add("over");
    }
}
