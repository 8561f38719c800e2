using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

/// <summary>What the gateway tells the table about the room that it is in.</summary>
public interface INetworkCallback
{
    /// <param name="history">All that has happened in the room, up to this device's entering now.</param>
    void OnJoinedRoom(IReadOnlyList<RoomEvent> history);

    void OnPlayerEnteredRoom(RoomMember newPlayer);

    void OnPlayerLeftRoom(RoomMember otherPlayer);

    void OnMasterClientSwitched();

    /// <summary>A private room has stopped waiting for friends.</summary>
    void OnGatheringEnded();

    void OnCall(RemoteCall call);

    /// <summary>The connection broke, or an attempt to make one failed.</summary>
    void OnDisconnected();
}
