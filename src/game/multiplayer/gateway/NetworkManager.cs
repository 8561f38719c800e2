using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Multiplayer;

/// <summary>A table's gateway to the room service. It keeps itself connected and in the lobby, and disconnects with its scene.</summary>
public sealed class NetworkManager : Node, IRoomListener
{
    public const string CanRejoin = RoomKeys.CanRejoin;
    public const string Bet = RoomKeys.Bet;
    public const string NumberOfPlayers = RoomKeys.NumberOfPlayers;
    public const string Gathering = RoomKeys.Gathering;

    private const int TTL_Timeout = 300_000;
    private const float RetrySeconds = 2;

    private readonly RoomClient client;
    private readonly PlayerPrefsManager prefs;
    private readonly SceneData handOff;
    private readonly Func<string?> accessToken;
    private ScheduledCall? connecting;

    /// <param name="accessToken">The social login's token, read at each connection: it lets this device make its own private rooms.</param>
    public NetworkManager(IRoomTransport transport, PlayerPrefsManager prefs, SceneData handOff, Func<string?> accessToken)
        : base("NetworkManager")
    {
        (client, this.prefs, this.handOff, this.accessToken) = (new RoomClient(transport) { Listener = this }, prefs, handOff, accessToken);
        Stepped += client.Poll;
        Destroyed += client.Disconnect;
    }

    /// <summary>The service is ready for a request to join a room.</summary>
    public event Action? JoinedLobby;

    public event Action<JoinStep, short>? JoinFailed;

    /// <summary>The service turned the connection away because it has no space for it.</summary>
    public event Action? ServerFull;

    public INetworkCallback? networkCallback { get; set; }

    public bool IsMasterClient => client.IsMasterClient;

    public bool IsConnected => client.IsConnected;

    public bool IsConnectedAndReady => client.IsConnectedAndReady;

    public bool InRoom => client.InRoom;

    public RoomState? Room => client.Room;

    public RoomMember? LocalMember => client.LocalMember;

    /// <summary>
    /// A private room waits for friends. The room itself says so, because any member may be its master. A table for strangers
    /// never waits like that, whatever its room says.
    /// </summary>
    public bool IsGathering => handOff.IsPlayWithFriends && Room?.Properties.GetBool(Gathering) == true;

    /// <summary>The rooms that were open when the lobby was last entered.</summary>
    public IReadOnlyList<RoomInfo> roomList { get; private set; } = [];

    /// <summary>The first member that has published this player id. A computer player is no member.</summary>
    public RoomMember? GetPlayer(string playerID) =>
        Room?.Members.FirstOrDefault(member => member.Properties.GetText(Constants.PLAYER_ID) == playerID);

    /// <summary>Connects now, and again whenever the connection is lost. On real time, so a minimised game keeps its seat.</summary>
    public void ConnectToRelay() =>
        connecting ??= this.Every(RetrySeconds, ConnectWithRelay, firstAfter: 0, realTime: true);

    public void DisconnectFromRelay()
    {
        connecting?.Cancel();
        connecting = null;
        client.Disconnect();
    }

    /// <summary>Gives the table up without a farewell, and starts over from the menu.</summary>
    public void OnDisconnectedButtonClicked() => Add(new Restart(this)).Visible = true;

    /// <param name="avoid">Rooms given up on, which must not be found again.</param>
    public void CreateOrJoinRandom(int numberOfPlayers, IReadOnlyCollection<string> avoid) =>
        Ask(() => client.JoinRandomRoom(TableProperties(numberOfPlayers, takesPlayers: true), (byte)numberOfPlayers, [.. avoid]));

    public void JoinOrCreateRoom(bool isPrivate, string roomName, int numberOfPlayers)
    {
        var properties = TableProperties(numberOfPlayers, takesPlayers: true)
            .With(isPrivate ? new PropertyTable { [Gathering] = true } : []);
        var options = new RoomOptions((byte)numberOfPlayers, properties, [.. properties.Keys], TTL_Timeout, IsVisible: !isPrivate);
        Ask(() => client.JoinOrCreateRoom(roomName, options));
    }

    public void JoinRoom(string roomName) => Ask(() => roomName.Length > 0 && client.JoinRoom(roomName));

    public void RejoinRoom(string roomName) => Ask(() => roomName.Length > 0 && client.RejoinRoom(roomName));

    /// <param name="keepPlace">False frees the place for someone else at once.</param>
    public void LeaveRoom(bool keepPlace = true) => client.LeaveRoom(keepPlace);

    public void SetPlayerProperties(bool isPlayingWithFriends) =>
        client.SetPlayer(prefs.UserName, MemberProperties.Of(prefs, handOff.CoinsRequiredToPlay, isPlayingWithFriends));

    /// <summary>Closes a full table to newcomers, or opens it again.</summary>
    public void SetCustomProperty(int numberOfPlayers, bool takesPlayers)
    {
        client.SetRoomProperties(TableProperties(numberOfPlayers, takesPlayers));
        client.SetRoomOpen(takesPlayers);
    }

    public void SetNumberOfActualPlayers(int count) =>
        client.SetRoomProperties(new PropertyTable { [Constants.NUMBER_OF_ACTUAL_PLAYERS] = count });

    public void EndGathering() => client.SetRoomProperties(new PropertyTable { [Gathering] = false });

    public void SetMasterClient(RoomMember member) => client.SetMasterClient(member);

    public void Pulse() => client.Pulse();

    public void CloseConnection(RoomMember member) => client.CloseConnection(member.Number);

    /// <summary>The sender gets its call back at its place in the room's order, and acts on it only then, like everyone else.</summary>
    public void Send(RoomCall call)
    {
        var (name, arguments) = RemoteCalls.Encode(call);
        client.Call(name, arguments, echo: true);
    }

    void IRoomListener.OnConnectedToMaster()
    {
        if (accessToken() is { } token)
        {
            client.Prove(token);
        }

        client.JoinLobby();
    }

    void IRoomListener.OnJoinedLobby(IReadOnlyList<RoomInfo> rooms)
    {
        roomList = rooms;
        JoinedLobby?.Invoke();
    }

    void IRoomListener.OnJoinFailed(JoinStep step, short returnCode, string message) => JoinFailed?.Invoke(step, returnCode);

    void IRoomListener.OnJoinedRoom(bool created, IReadOnlyList<RoomEvent> history) => networkCallback?.OnJoinedRoom(history);

    void IRoomListener.OnPlayerEnteredRoom(RoomMember newPlayer) => networkCallback?.OnPlayerEnteredRoom(newPlayer);

    void IRoomListener.OnPlayerLeftRoom(RoomMember otherPlayer) => networkCallback?.OnPlayerLeftRoom(otherPlayer);

    void IRoomListener.OnMasterClientSwitched(RoomMember newMasterClient) => networkCallback?.OnMasterClientSwitched();

    void IRoomListener.OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged)
    {
        if (!propertiesThatChanged.GetBool(Gathering, true))
        {
            networkCallback?.OnGatheringEnded();
        }
    }

    void IRoomListener.OnCall(RemoteCall call) => networkCallback?.OnCall(call);

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        if (cause != DisconnectCause.ClientRequest)
        {
            networkCallback?.OnDisconnected();
        }

        if (cause == DisconnectCause.ServerFull)
        {
            ServerFull?.Invoke();
        }
    }

    private void ConnectWithRelay() => client.Connect(prefs.RelayTempPlayerID);

    // The player's properties last for one connection and are read as the member enters, so they go ahead of every request.
    private void Ask(Func<bool> request)
    {
        if (client.State == ClientState.Ready)
        {
            SetPlayerProperties(handOff.IsPlayWithFriends);
            request();
        }
    }

    private PropertyTable TableProperties(int numberOfPlayers, bool takesPlayers) =>
        new() { [CanRejoin] = takesPlayers, [Bet] = handOff.CoinsRequiredToPlay, [NumberOfPlayers] = numberOfPlayers };
}
