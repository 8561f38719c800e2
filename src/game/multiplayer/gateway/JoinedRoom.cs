/*
 * Holds the latest RoomState and replaces it with a changed copy for each notice that alters the
 * room, then tells the listener. Apply is the entry for notices, with Depart, SwitchMaster and Put
 * doing the changes to members and role. The state is always updated before the callback, so that
 * a listener asking the room sees the new situation. The history is filled separately through
 * AddToHistory, and IsCaughtUp tells when it has reached the length announced on joining.
 */
using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

/// <summary>This device's copy of the room it has entered, kept up to date from the service's notices.</summary>
internal sealed class JoinedRoom(RoomNotice.Joined joined, string userId)
{
    private readonly List<RoomEvent> history = [];
    /// <summary>
    /// Found once by user id and kept as a number, by which members are told apart from here on.
    /// Throws if the joined room does not list this user.
    /// </summary>
    private readonly int localNumber = joined.Room.Members.First(member => member.UserId == userId).Number;

    public RoomState State { get; private set; } = joined.Room;

    public RoomMember LocalMember => State.Member(localNumber)!;

    public bool Created => joined.Created;

    public IReadOnlyList<RoomEvent> History => history;

    public bool IsCaughtUp => history.Count == joined.HistoryLength;

    /// <summary>The role has been offered to another member and the service has not answered yet.</summary>
    public bool IsHandingOver { get; set; }

    /// <summary>
    /// False as soon as the role is offered, although State still names this device. This keeps it
    /// from acting as master while the other member may already have taken over.
    /// </summary>
    public bool IsMaster => State.Master == localNumber && !IsHandingOver;

    public void AddToHistory(RoomEvent step) => history.Add(step);

    /// <param name="listener">Asked anew for each callback, since one callback may leave the room before the next.</param>
    public void Apply(RoomNotice notice, Func<IRoomListener?> listener)
    {
        // A notice that matches no case is ignored, and so is a departure or a profile change of a
        // member who is not in the list.
        switch (notice)
        {
            case RemoteCall call:
                listener()?.OnCall(call);
                break;
            case MemberEntered entered:
                Put(entered.Member);
                listener()?.OnPlayerEnteredRoom(entered.Member);
                break;
            case MemberLeft left when State.Member(left.Member) is { } member:
                Depart(member, left, listener);
                break;
            case MasterChanged changed:
                SwitchMaster(changed.Master, listener());
                break;
            case RoomNotice.HandOverRefused:
                // The master stays the same, but going through SwitchMaster ends the hand-over and
                // tells the listener that the duties are back.
                SwitchMaster(State.Master, listener());
                break;
            case RoomNotice.RoomChanged room:
                State = State with { Properties = State.Properties.With(room.Changes), IsOpen = room.IsOpen };
                listener()?.OnRoomPropertiesUpdate(room.Changes);
                break;
            case RoomNotice.PlayerChanged player when State.Member(player.Member) is { } member:
                var updated = member with { Nickname = player.Nickname, Properties = member.Properties.With(player.Changes) };
                Put(updated);
                listener()?.OnPlayerPropertiesUpdate(updated, player.Changes);
                break;
        }
    }

    private void Depart(RoomMember member, MemberLeft left, Func<IRoomListener?> listener)
    {
        // Must be read before State is replaced below, which already names the new master.
        var wasMaster = State.Master == member.Number;
        var gone = member with { IsInactive = left.IsInactive };

        // The role moves first, so that whoever reacts to the departure already knows if it is now in charge.
        State = State with { Master = left.Master, Members = [.. Others(member)] };
        // An inactive member goes back into the list, marked as such, because the place is still
        // kept. One who has left for good stays out.
        if (left.IsInactive)
        {
            Put(gone);
        }

        // Looks at the member as it was before this notice. Somebody whose connection broke is
        // reported then; when the kept place later expires, the member is already inactive and no
        // second report follows.
        if (!member.IsInactive)
        {
            listener()?.OnPlayerLeftRoom(gone);
        }

        if (wasMaster)
        {
            listener()?.OnMasterClientSwitched(State.Member(left.Master)!);
        }
    }

    /// <summary>
    /// Ends any pending hand-over together with the change of master, so that IsMaster is right by
    /// the time the listener is called.
    /// </summary>
    private void SwitchMaster(int number, IRoomListener? listener)
    {
        (State, IsHandingOver) = (State with { Master = number }, false);
        listener?.OnMasterClientSwitched(State.Member(number)!);
    }

    /// <summary>
    /// Adds the member or replaces the one with the same number. Sorting restores the order by
    /// number, since the changed member is appended at the end.
    /// </summary>
    private void Put(RoomMember member) => State = State with { Members = [.. Others(member).Append(member).OrderBy(each => each.Number)] };

    private IEnumerable<RoomMember> Others(RoomMember member) => State.Members.Where(other => other.Number != member.Number);
}
