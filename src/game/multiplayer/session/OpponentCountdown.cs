using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>At two seats, waits a minute for an opponent who has gone and then claims the match.</summary>
public sealed class OpponentCountdown : Node
{
    private readonly OnlineSession session;
    private readonly OpponentLeftPanel panel;
    private ScheduledCall? running;

    public OpponentCountdown(OnlineSession session, OpponentLeftPanel panel) : base("OpponentCountdown")
    {
        (this.session, this.panel) = (session, panel);
        session.Changed += Review;
    }

    private void Review()
    {
        var state = session.State;
        panel.Visible = session.Room is not null && state.IsHeld && state.Seats[1].IsInactive;
        if (!panel.Visible)
        {
            running?.Cancel();
            running = null;
            return;
        }

        var seconds = state.Terms.OpponentWaitSeconds;
        running ??= this.Tween(
            seconds,
            gone => panel.SecondsLeft = Math.Max(0, (int)MathF.Ceiling(seconds * (1 - gone)) - 1),
            then: () => session.Send(session.State.Standings.ByForfeit(isSelfWinner: true)));
    }
}
