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
                Announce(isPause: true);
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
            Stage.BackgroundChanged.Subscribe(this, Announce);
            Stage.Quitting.Subscribe(this, () => Announce(isPause: true));
        };
    }

    private void Announce(bool isPause)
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
            session.Gateway.SetMasterClient(session.Gateway.Room!.Members.First(member => session.Room!.SeatOf(member.Number) == heir));
        }
    }
}
