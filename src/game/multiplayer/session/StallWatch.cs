using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;

namespace Dorvane.Multiplayer;

/// <summary>
/// Every device moves for its own person when their time is up, so one that lets far more time pass has hung with its link
/// still open. Nobody may move for it; the room drops it instead, and the table goes on as after any lost connection.
/// A game whose timers run says so, and the room then drops it for nobody. A stranger's table whose master still runs but
/// never gets to the deal is left before anyone has paid, for another.
/// </summary>
public sealed class StallWatch : Node
{
    // Covers the deal's animation before a bid, and a slow machine.
    private const float GraceSeconds = 15;
    private const float RepeatSeconds = 5;

    // The room drops a master after 30 s without a word; one that is still there some time after that is not silent.
    private const int RequestsBeforeLeaving = 7;

    private readonly OnlineSession session;
    private readonly Matchmaker matchmaker;
    private (int? Member, int Moves, int Seats) waiting;
    private ScheduledCall? overdue;

    public StallWatch(OnlineSession session, Matchmaker matchmaker) : base("StallWatch")
    {
        (this.session, this.matchmaker) = (session, matchmaker);
        session.Changed += Review;
        this.Every(RepeatSeconds, session.Gateway.Pulse);
    }

    private MatchState State => session.State;

    private void Review()
    {
        var awaited = session.Room is null ? null : FindAwaited(session.Gateway.Room!);
        var now = (awaited?.Number, State.Moves, State.Seats.Count);
        if (now == waiting)
        {
            return;
        }

        waiting = now;
        overdue?.Cancel();
        if (awaited is not null && awaited.Number != session.Gateway.LocalMember!.Number)
        {
            var seconds = Math.Max(State.Terms.TurnSeconds, OwnBid.BiddingUIMaxTime) + GraceSeconds;
            var (requests, room) = (0, session.Gateway.Room!);
            var mayLeave = awaited.Number == room.Master && State.Phase == MatchPhase.Seating && matchmaker.FindsAnyTable;
            overdue = this.Every(RepeatSeconds, () => Chase(awaited, mayLeave && ++requests > RequestsBeforeLeaving), firstAfter: seconds);
        }
    }

    private void Chase(RoomMember awaited, bool leave)
    {
        if (!leave)
        {
            session.Gateway.CloseConnection(awaited);
            return;
        }

        matchmaker.GiveUp(session.Gateway.Room!.Name);
        session.TurnAway();
    }

    private RoomMember? FindAwaited(RoomState room) =>
        State.Phase == MatchPhase.Over || State.IsHeld || session.Gateway.IsGathering ? null
        : State.Seats.FirstOrDefault(OwesMove) is { } seat ? session.MemberAt(seat)
        : room.Member(room.Master);

    private bool OwesMove(Character seat) =>
        seat is Player { IsInactive: false }
        && (State.Phase == MatchPhase.Bidding ? !State.Bidding.HasBid(seat.IndexInList) : State.Tricks.Turn == seat.IndexInList);
}
