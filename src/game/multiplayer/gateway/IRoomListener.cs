using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

/// <summary>
/// What a <see cref="RoomClient"/> reports, only from its <c>Poll</c> and after its own state has changed.
/// The callbacks with a body are optional.
/// </summary>
public interface IRoomListener
{
    void OnConnectedToMaster();

    /// <summary>Also ends an attempt to connect that failed.</summary>
    void OnDisconnected(DisconnectCause cause);

    void OnJoinedLobby(IReadOnlyList<RoomInfo> rooms);

    /// <param name="history">All that has happened in the room, this member's own calls included, up to its entering now.</param>
    void OnJoinedRoom(bool created, IReadOnlyList<RoomEvent> history);

    void OnJoinFailed(JoinStep step, short returnCode, string message);

    void OnLeftRoom()
    {
    }

    void OnPlayerEnteredRoom(RoomMember newPlayer);

    /// <summary>Raised once for each departure, and not again when an inactive member's place expires.</summary>
    void OnPlayerLeftRoom(RoomMember otherPlayer);

    void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged)
    {
    }

    void OnPlayerPropertiesUpdate(RoomMember targetPlayer, PropertyTable changedProps)
    {
    }

    /// <summary>Also names the local member when its hand-over was refused and the duties are its own again.</summary>
    void OnMasterClientSwitched(RoomMember newMasterClient);

    /// <summary>A live call. Earlier ones come only as history.</summary>
    void OnCall(RemoteCall call);
}
