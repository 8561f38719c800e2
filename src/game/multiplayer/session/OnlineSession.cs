using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;

namespace Dorvane.Multiplayer;

/// <summary>
/// Joins the room to the table: moves go out through it, and the room's events come in through it to the state and the controller.
/// On every entry the match is rebuilt from the room's history, so nothing that this device believed before can mislead it.
/// </summary>
public sealed class OnlineSession : Node, INetworkCallback, ITableLink
{
    private const int HighestFee = 1_000_000;

    private readonly GameController controller;
    private readonly TableParts table;
    private readonly RejoinData rejoin;
    private RoomMatch? room;

    public OnlineSession(NetworkManager gateway, GameController controller, TableParts table, RejoinData rejoin) : base("OnlineSession")
    {
        (Gateway, this.controller, this.table, this.rejoin) = (gateway, controller, table, rejoin);
        gateway.networkCallback = this;
        Woke += () => Stage.BackgroundChanged.Subscribe(this, _ => FollowIfWatching());
    }

    /// <summary>This device has taken its seat, or taken it again, and the state is up to date.</summary>
    public event Action? Entered;

    /// <summary>The connection broke, or an attempt to make one failed.</summary>
    public event Action? Lost;

    /// <summary>The room had no seat for this device, which has left it again.</summary>
    public event Action? TurnedAway;

    /// <summary>A person who had a seat is in the room again.</summary>
    public event Action<Character>? Returned;

    /// <summary>A live call was accepted.</summary>
    public event Action<RoomCall>? Called;

    /// <summary>Raised last after anything that happened in the room or to this device's place in it.</summary>
    public event Action? Changed;

    public NetworkManager Gateway { get; }

    public MatchState State => controller.State;

    /// <summary>The room that this device has a seat in now.</summary>
    public RoomMatch? Room => Gateway.InRoom ? room : null;

    public bool IsMaster => Room is not null && Gateway.IsMasterClient;

    public float FirstDealSeconds => MatchIntro.SecondsToFirstDeal(State) + (Gateway.IsGathering ? FriendsRoom.GreetingSeconds : 0);

    public void Send(TableMove move) => Gateway.Send(new RoomCall.Move(move));

    /// <summary>Null for a computer player, and for a person whose place has expired.</summary>
    public RoomMember? MemberAt(Character seat) => Gateway.Room?.Members.FirstOrDefault(member => room?.SeatOf(member.Number) == seat);

    /// <summary>Redraws the seats, and lets everything that depends on them think again.</summary>
    public void OnSeatsChanged()
    {
        controller.OnSeatsChanged();
        Changed?.Invoke();
    }

    /// <summary>Gives the room up without keeping a place. Unless the table was a friend's, the search goes on.</summary>
    public void TurnAway()
    {
        room = null;
        controller.Reset(this);
        rejoin.Clear();
        Gateway.LeaveRoom(keepPlace: false);
        TurnedAway?.Invoke();
        Changed?.Invoke();
    }

    void INetworkCallback.OnJoinedRoom(IReadOnlyList<RoomEvent> history)
    {
        var (joined, own) = (Gateway.Room!, Gateway.LocalMember!);
        if (room is null && !MayTakeTermsOf(joined))
        {
            TurnAway();
            return;
        }

        var isLaidForRoom = room is not null || TakeTermsOf(joined);
        if (rejoin.RoomName != joined.Name)
        {
            rejoin.SetRoomName(joined.Name, State.Terms.SeatCount, own.UserId);
        }

        if (!isLaidForRoom)
        {
            // The table is laid again for the other number of seats, and then rejoins the room just stored.
            Stage.Scenes.Load(Constants.PlayScreen);
            return;
        }

        room = new RoomMatch(controller.Reset(this), table.Kit.Pictures);
        room.Replay(history);
        if (room.SeatOf(own.Number) is null)
        {
            TurnAway();
            return;
        }

        if (State.IsUnderWay)
        {
            rejoin.Renew();
        }

        Entered?.Invoke();
        FollowIfWatching();
        Changed?.Invoke();
    }

    void INetworkCallback.OnPlayerEnteredRoom(RoomMember newPlayer)
    {
        var known = room?.SeatOf(newPlayer.Number);
        room?.NewPlayerEnter(newPlayer);
        if (known is not null)
        {
            Returned?.Invoke(known);
        }

        OnSeatsChanged();
    }

    void INetworkCallback.OnPlayerLeftRoom(RoomMember otherPlayer)
    {
        room?.Leave(otherPlayer.Number);
        OnSeatsChanged();
    }

    void INetworkCallback.OnMasterClientSwitched() => OnSeatsChanged();

    void INetworkCallback.OnGatheringEnded() => Changed?.Invoke();

    void INetworkCallback.OnCall(RemoteCall remote)
    {
        if (room?.Accept(remote) is not { } call)
        {
            return;
        }

        if (call is RoomCall.Move(TableMove.Deal or TableMove.TakeTrick))
        {
            rejoin.Renew();
        }

        Called?.Invoke(call);
        if (call is RoomCall.Move(var move))
        {
            controller.OnAccepted(move);
            Changed?.Invoke();
        }
        else
        {
            OnSeatsChanged();
        }
    }

    void INetworkCallback.OnDisconnected()
    {
        controller.Suspend();
        Lost?.Invoke();
        Changed?.Invoke();
    }

    // A minimised game keeps its state up to date and books a result, but shows nothing and moves for nobody.
    private void FollowIfWatching()
    {
        if (Room is not null && (!Stage.IsInBackground || State.Phase == MatchPhase.Over))
        {
            controller.Resume();
        }
        else
        {
            controller.Suspend();
        }
    }

    /// <summary>
    /// A rejoined match and a friend's challenge tell this device the stake. Otherwise the player chose it, and a room that asks
    /// another, whoever made it, is not their table.
    /// </summary>
    private bool MayTakeTermsOf(RoomState joined) =>
        joined.Name == rejoin.RoomName || table.HandOff.IsChallenged
        || (joined.MaxPlayers == State.Terms.SeatCount && joined.Properties.GetInt(NetworkManager.Bet) == table.HandOff.CoinsRequiredToPlay);

    /// <summary>The menu can only guess the stake of a rejoined match or a friend's. False when it guessed the seats wrong.</summary>
    private bool TakeTermsOf(RoomState joined)
    {
        var (handOff, seatsLaid) = (table.HandOff, State.Terms.SeatCount);
        var fee = Math.Clamp(joined.Properties.GetInt(NetworkManager.Bet), 0, HighestFee);
        handOff.NumberOfPlayers = joined.MaxPlayers;
        if (fee != handOff.CoinsRequiredToPlay || seatsLaid != State.Terms.SeatCount)
        {
            (handOff.FirstWinnerCoins, handOff.SecoundWinnerCoins, handOff.ThirdWinnerCoins) = Prizes.For(fee, State.Terms.SeatCount);
            handOff.CoinsRequiredToPlay = fee;
            handOff.WinPrice = State.Terms.Pot;
        }

        return seatsLaid == State.Terms.SeatCount;
    }
}
