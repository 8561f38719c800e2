using Dorvane.Rules;

namespace Dorvane.Match;

public enum MatchPhase
{
    Seating,
    Bidding,
    Playing,

    /// <summary>A deal has been scored; the next one or the results follow.</summary>
    Scored,
    Over,
}

/// <summary>
/// A match, with no clock and no screen. It changes only through arrivals, absences and <see cref="Apply"/>,
/// so devices that are told the same things in the same order hold the same match.
/// </summary>
public sealed class MatchState
{
    public MatchState(IGameLogic engine, string ownId, MatchTerms terms)
    {
        (Engine, Terms, Seats) = (engine, terms, new Seats(ownId));
        Dealing = new Dealing(engine, Seats, terms);
        Bidding = new Bidding(engine, Seats, Scores, terms);
        Tricks = new Tricks(engine, Seats, Scores, terms);
        Standings = new Standings(Seats, Scores, terms);
    }

    /// <summary>Its seats are in screen order too, and take on the seat records' ids with the first deal.</summary>
    public IGameLogic Engine { get; }

    public MatchTerms Terms { get; }

    public Seats Seats { get; }

    public ScoreTable Scores { get; } = new();

    public Dealing Dealing { get; }

    public Bidding Bidding { get; }

    public Tricks Tricks { get; }

    public Standings Standings { get; }

    public MatchPhase Phase { get; private set; }

    /// <summary>How many moves have been accepted.</summary>
    public int Moves { get; private set; }

    public bool IsFull => Seats.Count == Terms.SeatCount;

    public bool IsUnderWay => Phase is not (MatchPhase.Seating or MatchPhase.Over);

    public bool IsPlayedOut => Phase == MatchPhase.Scored && Scores.Round >= Terms.Rounds;

    /// <summary>One of two seats is away, and play waits for it.</summary>
    public bool IsHeld => IsUnderWay && !IsPlayedOut && Seats is [var own, var other] && (own.IsInactive || other.IsInactive);

    /// <summary>Answers false, and changes nothing, unless the rules allow this sender this move now.</summary>
    public bool Apply(TableMove move, Sender sender)
    {
        var isAccepted = (move, Phase) switch
        {
            (TableMove.Bid bid, MatchPhase.Bidding) => Bidding.Place(bid.Bids, sender),
            (TableMove.Throw card, MatchPhase.Playing) => Tricks.Throw(card.UniqueNumber, sender),
            (TableMove.Finish finish, _) => IsUnderWay && Finish(finish, sender),
            _ when !sender.IsMaster => false,
            (TableMove.Deal deal, MatchPhase.Seating or MatchPhase.Scored) => IsFull && !IsPlayedOut && Deal(deal),
            (TableMove.GiveTurn lead, MatchPhase.Bidding) =>
                Bidding.IsComplete && Seats.Find(lead.PlayerId) is { IsInactive: false } && Advance(lead),
            (_, MatchPhase.Playing) => move == Tricks.Due && Advance(move),
            _ => false,
        };
        Moves += isAccepted ? 1 : 0;
        return isAccepted;
    }

    /// <summary>A person has gone, or is back. At four seats the others play on without them.</summary>
    public void SetAway(Character seat, bool isAway)
    {
        if (seat.IsInactive && !isAway)
        {
            Tricks.NoteReturn(seat.ID);
        }

        seat.IsInactive = isAway;
        MarkActiveSeats();
    }

    private void MarkActiveSeats()
    {
        foreach (var (seat, player) in Seats.Zip(Engine.Players))
        {
            player.IsActive = !seat.IsInactive || Terms.SeatCount == 2;
        }
    }

    private bool Deal(TableMove.Deal deal)
    {
        if (!Dealing.HandOut(deal.Hands))
        {
            return false;
        }

        MarkActiveSeats();
        Scores.OpenRound(Engine.Players);
        Phase = MatchPhase.Bidding;
        return true;
    }

    private bool Advance(TableMove move)
    {
        switch (move)
        {
            case TableMove.GiveTurn turn:
                Tricks.GiveTurn(Seats.IndexOf(turn.PlayerId));
                Phase = MatchPhase.Playing;
                break;
            case TableMove.TakeTrick trick:
                Tricks.Take(Seats.IndexOf(trick.PlayerId));
                break;
            case TableMove.CompleteRound:
                Tricks.Stop();
                Scores.CalculateRoundPoints(Engine.Players);
                Phase = MatchPhase.Scored;
                break;
        }

        return true;
    }

    private bool Finish(TableMove.Finish finish, Sender sender)
    {
        if (!Standings.Declare(finish.Places, sender, IsPlayedOut))
        {
            return false;
        }

        Tricks.Stop();
        Phase = MatchPhase.Over;
        return true;
    }
}
