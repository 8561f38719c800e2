using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>
/// The master's duties: dealing, passing the turn, playing computer seats, collecting tricks and ending the match.
/// What is due follows from the state alone, so any device can take over at any moment.
/// </summary>
public sealed class Dealer(MatchState state, ITableLink link) : Node("Dealer")
{
    private const float CollectSeconds = 1;
    private const float RoundEndSeconds = 3;
    private const float NextDealSeconds = 2;

    // A move can be dropped and still be due, as when the seat drawn to lead leaves that instant. A spare one is dropped too.
    private const float RepeatSeconds = 3;

    private (Duty Duty, int Moves, TableMove? Due) planned;
    private ScheduledCall? pending;

    private enum Duty
    {
        None,
        FirstDeal,
        BidForComputers,
        CloseBids,
        PlayComputer,
        FollowRules,
        NextDeal,
        Results,
    }

    /// <summary>Call after every change. A duty that has not changed keeps its timer; one that has never fires.</summary>
    public void Review()
    {
        var duty = link.IsMaster && !state.IsHeld && state.Seats is [{ IsInactive: false }, ..] ? FindDuty() : Duty.None;
        var plan = (duty, state.Moves, duty == Duty.FollowRules ? state.Tricks.Due : null);
        if (plan != planned)
        {
            planned = plan;
            pending?.Cancel();
            pending = duty == Duty.None ? null : this.Every(RepeatSeconds, () => link.Send(MoveFor(duty)), SecondsBefore(duty));
        }
    }

    private Duty FindDuty() => state.Phase switch
    {
        MatchPhase.Seating when state.IsFull => Duty.FirstDeal,
        MatchPhase.Bidding when state.Bidding.IsComplete => Duty.CloseBids,

        // They normally travel with the master's own bid, which this device made before it took over.
        MatchPhase.Bidding when state.Bidding.HasBid(Seats.Own) && state.Bidding.ComputersYetToBid.Any() => Duty.BidForComputers,
        MatchPhase.Playing when state.Tricks.Turn is { } seat && state.Seats[seat] is Computer => Duty.PlayComputer,
        MatchPhase.Playing when state.Tricks.Due is not null => Duty.FollowRules,
        MatchPhase.Scored => state.IsPlayedOut ? Duty.Results : Duty.NextDeal,
        _ => Duty.None,
    };

    private float SecondsBefore(Duty duty) => (duty, planned.Due) switch
    {
        (Duty.FirstDeal, _) => link.FirstDealSeconds,
        (Duty.PlayComputer, _) => state.Terms.ComputerThinkingSeconds(Stage.Random),

        // A person who went away on their turn has a turn's time to come back.
        (Duty.FollowRules, _) when state.Tricks.Turn is not null => state.Terms.TurnSeconds,
        (Duty.FollowRules, TableMove.TakeTrick) => CollectSeconds,
        (Duty.FollowRules, TableMove.CompleteRound) => RoundEndSeconds,
        (Duty.NextDeal, _) => Math.Max(NextDealSeconds, state.Terms.ScoreboardSeconds),
        (Duty.Results, _) => state.Terms.SecondsBeforeResults,
        _ => 0,
    };

    private TableMove MoveFor(Duty duty) => duty switch
    {
        Duty.FirstDeal or Duty.NextDeal => state.Dealing.Shuffle(),
        Duty.BidForComputers => new TableMove.Bid([.. state.Bidding.DrawComputerBids(Stage.Random)]),
        Duty.CloseBids => state.Tricks.DrawFirstLead(),
        Duty.PlayComputer => new TableMove.Throw(state.Tricks.Advice().UniqueNumber),
        Duty.Results => state.Standings.ByPoints(),
        _ => planned.Due!,
    };
}
