/*
 * Sends the master's hands to a returning player after a delay, and to everybody when a throw
 * completes a trick. An accepted collect call makes the trick view show its check panel.
 */
using Dorvane.Match;
using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>The calls that accompany play without changing it: the master's copy of the hands, and the sweep of a trick.</summary>
public sealed class HandReports : Node
{
    private readonly OnlineSession session;

    public HandReports(OnlineSession session, TrickView trick) : base("HandReports")
    {
        this.session = session;
        session.Returned += seat => SendRPC_CardsStatusInDelay(seat.ID);
        session.Called += call =>
        {
            // The state has applied the throw before Called is raised, so Due already tells
            // whether it was the trick's last.
            if (call is RoomCall.Move(TableMove.Throw) && session.State.Tricks.Due is TableMove.TakeTrick)
            {
                SendRPC_CardsStatus(RoomCall.CardsStatus.Everybody);
            }
            else if (call is RoomCall.CollectCards collect)
            {
                trick.ShowCheckPanel(session.State.Seats.IndexOf(collect.PlayerId));
            }
        };
    }

    private void SendRPC_CardsStatusInDelay(string playerID) => this.After(1, () => SendRPC_CardsStatus(playerID));

    private void SendRPC_CardsStatus(string target)
    {
        // Checked at sending, since the role or phase may change during the delay; receivers drop
        // the call otherwise.
        if (session.IsMaster && session.State.IsUnderWay)
        {
            session.Gateway.Send(new RoomCall.CardsStatus(session.State.Dealing.Hands, target));
        }
    }
}
