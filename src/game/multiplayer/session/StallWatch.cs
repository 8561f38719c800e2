using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;

namespace Dorvane.Multiplayer;

/// <summary>
/// Every device moves for its own person when their time is up, so one that lets far more time pass has hung with its link
/// still open. Nobody may move for it; the room drops it instead, and the table goes on as after any lost connection.
/// A game whose timers run says so, and the room then drops it for nobody.
/// </summary>
public sealed class StallWatch : Node
{
    // Covers the deal's animation before a bid, and a slow machine.
    private const float GraceSeconds = 15;
    private const float RepeatSeconds = 5;

    private readonly OnlineSession session;
    private (int? Member, int Moves, int Seats) waiting;
    private ScheduledCall? overdue;

    public StallWatch(OnlineSession session) : base("StallWatch")
    {
        this.session = session;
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
            overdue = this.Every(RepeatSeconds, () => session.Gateway.CloseConnection(awaited), firstAfter: seconds);
        }
    }

    private RoomMember? FindAwaited(RoomState room) =>
        State.Phase == MatchPhase.Over || State.IsHeld || session.Gateway.IsGathering ? null
        : State.Seats.FirstOrDefault(OwesMove) is { } seat ? session.MemberAt(seat)
        : room.Member(room.Master);

    private bool OwesMove(Character seat) =>
        seat is Player { IsInactive: false }
        && (State.Phase == MatchPhase.Bidding ? !State.Bidding.HasBid(seat.IndexInList) : State.Tricks.Turn == seat.IndexInList);
}
