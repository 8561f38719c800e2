/*
 * Replays each deal from outside by comparing the hands between steps: a card that has left a hand
 * counts as played. Watch finds those cards, Judge checks turn and suit and awards the trick, and
 * Score compares its totals with the match's own. The snapshot in hands, the open trick and
 * nextSeat carry over from one step to the next.
 */
using Dorvane.Match;
using Dorvane.Rules;

namespace Dorvane.Harness;

/// <summary>Watches a single-player table on every step and keeps its own score, with none of the game's rules code.</summary>
public sealed class Referee : Node
{
    private readonly MatchState match;
    private readonly List<(int Seat, ICard Card)> trick = [];
    private readonly List<ICard> played = [];
    private readonly int[] tricks = new int[4];
    private readonly int[] tenths = new int[4];
    private List<ICard>[] hands = [];
    private int movesSeen;
    private int? nextSeat;

    public Referee(TestDevice device)
    {
        match = device.Match;
        Stepped += Watch;
        device.Stage.Scenes.Current!.Add(this);
    }

    public int DealsScored { get; private set; }

    /// <summary>The person's, from 0. Equal totals go to the lower seat, which is theirs.</summary>
    public int Place => tenths.Count(total => total > tenths[0]);

    private void Watch()
    {
        if (match.Moves == movesSeen)
        {
            return;
        }

        movesSeen = match.Moves;
        var now = match.Engine.Players.Select(seat => seat.ListOfCards.ToList()).ToArray();
        // All is true for the initial empty array too, so the first deal starts here like later
        // ones.
        if (hands.All(hand => hand.Count == 0) && now.Any(hand => hand.Count > 0))
        {
            (hands, nextSeat) = (now, null);
            played.Clear();
        }

        foreach (var (seat, hand) in hands.Index())
        {
            hand.Except(now[seat]).ToList().ForEach(card => Judge(seat, card));
        }

        // Replaced only after judging, because Judge needs the hand as it was before the card
        // left.
        hands = now;
        var cards = played.Concat(hands.SelectMany(hand => hand)).Select(card => card.UniqueNumber);
        Soak.Check(cards.Order().SequenceEqual(Enumerable.Range(2, 52)), "all 52 cards are accounted for");
        // The phase can last over several moves; comparing with the round scores each deal once.
        if (match.Phase is MatchPhase.Scored or MatchPhase.Over && DealsScored < match.Scores.Round)
        {
            Score();
        }
    }

    private void Judge(int seat, ICard card)
    {
        var led = trick.Count > 0 ? trick[0].Card.Suit : card.Suit;
        // A null nextSeat lets any seat open the deal.
        Soak.Check(seat == (nextSeat ?? seat), $"seat {seat} waits for its turn");
        Soak.Check(card.Suit == led || hands[seat].All(held => held.Suit != led), $"seat {seat} follows suit");
        trick.Add((seat, card));
        played.Add(card);
        nextSeat = (seat + 1) % 4;
        if (trick.Count == 4)
        {
            // Tuples compare left to right and true beats false: any spade wins, then the led
            // suit, then rank.
            nextSeat = trick.MaxBy(play => (play.Card.Suit == Suit.Spades, play.Card.Suit == led, play.Card.Rank)).Seat;
            tricks[nextSeat.Value]++;
            trick.Clear();
        }
    }

    private void Score()
    {
        Soak.Check(played.Count == 52, "the deal is played out");
        foreach (var (seat, player) in match.Engine.Players.Index())
        {
            // Bid 4 with 6 tricks gives 42 tenths; with 3 tricks, -40.
            tenths[seat] += tricks[seat] < player.Bid ? -10 * player.Bid : (10 * player.Bid) + tricks[seat] - player.Bid;
            Soak.Check(tenths[seat] == match.Scores.TenthsOf(player.PlayerID), $"the total of seat {seat} follows from its tricks");
        }

        Array.Clear(tricks);
        DealsScored++;
    }
}
