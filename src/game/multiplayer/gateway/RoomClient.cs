using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

public enum ClientState
{
    Disconnected,
    Connecting,

    /// <summary>Connected, in no room and waiting for no answer.</summary>
    Ready,

    JoiningLobby,
    Joining,
    InRoom,
    Leaving,
}

/// <summary>A device's view of the room service. An operation that does not fit the current state does nothing and answers false.</summary>
public sealed class RoomClient(IRoomTransport transport)
{
    private JoinedRoom? room;
    private bool owesDisconnected;

    public IRoomListener? Listener { get; set; }

    public ClientState State { get; private set; }

    /// <summary>The id under which the service knows this device; empty before the first connection.</summary>
    public string UserId { get; private set; } = "";

    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Connecting);

    public bool IsConnectedAndReady => State is ClientState.Ready or ClientState.InRoom;

    public bool InRoom => State == ClientState.InRoom;

    public bool IsMasterClient => Current?.IsMaster == true;

    public RoomState? Room => Current?.State;

    public RoomMember? LocalMember => Current?.LocalMember;

    private JoinedRoom? Current => InRoom ? room : null;

    /// <param name="userId">An id from an earlier connection. If it is empty or another device's, the service issues a new one.</param>
    public bool Connect(string userId = "")
    {
        if (State != ClientState.Disconnected)
        {
            return false;
        }

        State = ClientState.Connecting;
        transport.Open(userId);
        return true;
    }

    /// <summary>Calls already made still leave. A member that has not left its room becomes inactive in it.</summary>
    public void Disconnect()
    {
        owesDisconnected |= State != ClientState.Disconnected;
        Drop();
    }

    public bool JoinLobby() => Begin(ClientState.Ready, ClientState.JoiningLobby, new RoomRequest.JoinLobby());

    /// <summary>Sets the nickname and merges the properties. They last for this connection and go with it into any room.</summary>
    public bool SetPlayer(string nickname, PropertyTable changes) => SendIf(IsConnected, new RoomRequest.SetPlayer(nickname, changes));

    /// <summary>Shows the service a social login, so that this connection may make the rooms named after that account.</summary>
    public bool Prove(string accessToken) => SendIf(IsConnected, new RoomRequest.Prove(accessToken));

    public bool JoinRandomRoom(PropertyTable expected, byte maxPlayers, string[]? avoid = null) =>
        BeginJoin(new RoomRequest.JoinRandom(expected, maxPlayers, avoid is [] ? null : avoid));

    public bool JoinRoom(string name) => BeginJoin(new RoomRequest.Join(name));

    public bool JoinOrCreateRoom(string name, RoomOptions options) => BeginJoin(new RoomRequest.Join(name, options));

    public bool RejoinRoom(string name) => BeginJoin(new RoomRequest.Rejoin(name));

    /// <param name="stayInactive">Keep the place for a rejoin; otherwise it is free for someone else at once.</param>
    public bool LeaveRoom(bool stayInactive = true) => Begin(ClientState.InRoom, ClientState.Leaving, new RoomRequest.Leave(stayInactive));

    /// <summary>The change shows in <see cref="Room"/> once the service has passed it on.</summary>
    public bool SetRoomProperties(PropertyTable changes) => SendIf(InRoom, new RoomRequest.SetRoom(changes));

    /// <summary>A closed room takes no new members, not even by name, but its own may rejoin.</summary>
    public bool SetRoomOpen(bool isOpen) => SendIf(IsMasterClient, new RoomRequest.SetOpen(isOpen));

    /// <summary>This device stops being master at once: whatever it sends from here on is no longer stamped as the master's.</summary>
    public bool SetMasterClient(RoomMember member)
    {
        if (!SendIf(IsMasterClient, new RoomRequest.HandOver(member.Number)))
        {
            return false;
        }

        room!.IsHandingOver = true;
        return true;
    }

    /// <summary>Keeps the other members from having this one dropped.</summary>
    public bool Pulse() => SendIf(InRoom, new RoomRequest.Pulse());

    /// <summary>The service does it only to a member that has long been silent.</summary>
    public bool CloseConnection(int member) => SendIf(InRoom, new RoomRequest.Drop(member));

    /// <param name="echo">Get the call back like everyone else, at its place in the room's order.</param>
    public bool Call(string name, string[] arguments, bool echo = false) => SendIf(InRoom, new RoomRequest.Call(name, arguments, echo));

    /// <summary>Applies all that has arrived and tells the listener.</summary>
    public void Poll()
    {
        if (owesDisconnected)
        {
            owesDisconnected = false;
            Listener?.OnDisconnected(DisconnectCause.ClientRequest);
        }

        while (transport.Poll() is { } notice)
        {
            Apply(notice);
        }
    }

    private void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Welcome welcome:
                (State, UserId) = (ClientState.Ready, welcome.UserId);
                Listener?.OnConnectedToMaster();
                break;
            case RoomNotice.Disconnected disconnected:
                Drop();
                Listener?.OnDisconnected(disconnected.Cause);
                break;
            case RoomNotice.LobbyJoined lobby:
                State = ClientState.Ready;
                Listener?.OnJoinedLobby(lobby.Rooms);
                break;
            case RoomNotice.JoinFailed failed:
                State = ClientState.Ready;
                Listener?.OnJoinFailed(failed.Step, failed.Code, failed.Message);
                break;
            case RoomNotice.Joined joined:
                room = new JoinedRoom(joined, UserId);
                EnterIfCaughtUp(room);
                break;
            case RoomEvent step when room is { IsCaughtUp: false }:
                room.AddToHistory(step);
                EnterIfCaughtUp(room);
                break;
            case RoomNotice.Left:
                (State, room) = (ClientState.Ready, null);
                Listener?.OnLeftRoom();
                break;
            default:
                Current?.Apply(notice, ListenerInRoom);
                break;
        }
    }

    private IRoomListener? ListenerInRoom() => InRoom ? Listener : null;

    // The game never acts on half a history, however many frames it takes to arrive.
    private void EnterIfCaughtUp(JoinedRoom joined)
    {
        if (joined.IsCaughtUp)
        {
            State = ClientState.InRoom;
            Listener?.OnJoinedRoom(joined.Created, joined.History);
        }
    }

    private void Drop()
    {
        transport.Close();
        (State, room) = (ClientState.Disconnected, null);
    }

    private bool BeginJoin(RoomRequest request) => Begin(ClientState.Ready, ClientState.Joining, request);

    private bool Begin(ClientState from, ClientState to, RoomRequest request)
    {
        var fits = SendIf(State == from, request);
        State = fits ? to : State;
        return fits;
    }

    private bool SendIf(bool allowed, RoomRequest request)
    {
        if (allowed)
        {
            transport.Send(request);
        }

        return allowed;
    }
}
