using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>At two seats, waits a minute for an opponent who has gone and then claims the match.</summary>
public sealed class OpponentCountdown : Node
{
    // A claim is dropped if the room has heard from the opponent too lately, as when a minimised game also loses its link.
    private const float RepeatSeconds = 3;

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
        if (session is { Room: not null, State: { IsHeld: true, Seats: [_, { IsInactive: true }] } })
        {
            StartOpponentLeftTimer();
        }
        else
        {
            StopOpponentLeftTimer();
        }
    }

    private void StopOpponentLeftTimer()
    {
        running?.Cancel();
        (running, panel.Visible) = (null, false);
    }

    private void StartOpponentLeftTimer()
    {
        panel.Visible = true;
        var seconds = session.State.Terms.OpponentWaitSeconds;
        running ??= this.Tween(
            seconds,
            gone => panel.SecondsLeft = Math.Max(0, (int)MathF.Ceiling(seconds * (1 - gone)) - 1),
            then: () => running = this.Every(RepeatSeconds, ClaimMatch, firstAfter: 0));
    }

    private void ClaimMatch() => session.Send(session.State.Standings.ByForfeit(isSelfWinner: true));
}
