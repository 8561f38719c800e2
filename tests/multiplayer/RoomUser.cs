/*
 * Wraps a RoomClient and records what it reports, so that tests can compare the record with what
 * they expect. The constructor makes the user its client's listener, and the callbacks fill Seen,
 * History, Listed, Refusal and Cause. They run as the client is polled, so a test must keep
 * polling before it reads them.
 */
using Dorvane.Multiplayer;
using Dorvane.Protocol;

namespace Dorvane.Tests;

/// <summary>A room client that writes down what it is told.</summary>
internal sealed class RoomUser : IRoomListener
{
    public RoomUser(IRoomTransport transport)
    {
        Transport = transport;
        Client = new RoomClient(transport) { Listener = this };
    }

    public IRoomTransport Transport { get; }

    /// <summary>
    /// Works only on a simulated network; with another transport the cast throws.
    /// </summary>
    public SimulatedLink Link => (SimulatedLink)Transport;

    public RoomClient Client { get; }

    /// <summary>Calls, arrivals, departures and master changes, as they were reported live.</summary>
    public List<string> Seen { get; } = [];

    public IReadOnlyList<RoomEvent> History { get; private set; } = [];

    public IReadOnlyList<RoomInfo> Listed { get; private set; } = [];

    /// <summary>
    /// The code of the last failed join, or null when none has failed since the last room was
    /// entered.
    /// </summary>
    public short? Refusal { get; private set; }

    public DisconnectCause? Cause { get; private set; }

    /// <summary>
    /// A star marks a call sent by the master, as in "1* Move(x)" for member 1.
    /// </summary>
    public static string Describe(RemoteCall call) =>
        $"{call.Sender}{(call.FromMaster ? "*" : "")} {call.Name}({string.Join(',', call.Arguments)})";

    /// <summary>
    /// Goes on to the lobby unasked, so tests need only connect.
    /// </summary>
    public void OnConnectedToMaster() => Client.JoinLobby();

    public void OnDisconnected(DisconnectCause cause) => Cause = cause;

    public void OnJoinedLobby(IReadOnlyList<RoomInfo> rooms) => Listed = rooms;

    public void OnJoinedRoom(bool created, IReadOnlyList<RoomEvent> history) => (History, Refusal) = (history, null);

    public void OnJoinFailed(JoinStep step, short returnCode, string message) => Refusal = returnCode;

    public void OnLeftRoom() => Seen.Add("out");

    public void OnPlayerEnteredRoom(RoomMember newPlayer) => Seen.Add($"{newPlayer.Number} entered");

    public void OnPlayerLeftRoom(RoomMember otherPlayer) => Seen.Add($"{otherPlayer.Number} left");

    /// <summary>
    /// Notes the names of the changed properties without their values.
    /// </summary>
    public void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged) => Seen.AddRange(propertiesThatChanged.Keys);

    public void OnPlayerPropertiesUpdate(RoomMember targetPlayer, PropertyTable changedProps) => Seen.AddRange(changedProps.Keys);

    public void OnMasterClientSwitched(RoomMember newMasterClient) => Seen.Add($"{newMasterClient.Number} is master");

    public void OnCall(RemoteCall call) => Seen.Add(Describe(call));
}
