using Dorvane.Match;
using Dorvane.Rules;

namespace Dorvane.Multiplayer;

/// <summary>Tells the room when this device's person goes away or is back, and passes the master's role on while they are away.</summary>
public sealed class Presence : Node
{
    private readonly OnlineSession session;

    public Presence(OnlineSession session) : base("Presence")
    {
        this.session = session;
        session.Entered += () =>
        {
            if (Stage.IsInBackground)
            {
                SendRPC_PlayerInBackground(isPause: true);
            }
        };

        // Nobody may have been there to take the role when this device went.
        session.Changed += () =>
        {
            if (Stage.IsInBackground)
            {
                HandOver();
            }
        };
        Woke += () =>
        {
            Stage.BackgroundChanged.Subscribe(this, SendRPC_PlayerInBackground);
            Stage.Quitting.Subscribe(this, () => SendRPC_PlayerInBackground(isPause: true));
        };
    }

    private void SendRPC_PlayerInBackground(bool isPause)
    {
        if (session.Room is not null && session.State.Phase != MatchPhase.Over)
        {
            session.Gateway.Send(new RoomCall.Background(session.State.Seats.OwnId, isPause));
            if (isPause)
            {
                HandOver();
            }
        }
    }

    private void HandOver()
    {
        if (session.IsMaster && session.State.Seats.Skip(1).FirstOrDefault(seat => seat is Player { IsInactive: false }) is { } heir)
        {
            session.Gateway.SetMasterClient(session.MemberAt(heir)!);
        }
    }
}
