using System.Globalization;
using Dorvane.Match;
using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

/// <summary>Gets the device into a room and back into it: the stored one, a friend's, or any with the same stake.</summary>
public sealed class Matchmaker : Node
{
    private const int RandomJoinsBeforeCreating = 25;

    private readonly NetworkManager gateway;
    private readonly RejoinData rejoin;
    private readonly SceneData handOff;
    private readonly MatchTerms terms;
    private readonly string socialId;
    private readonly ScheduledCall asking;
    private readonly HashSet<string> givenUp = [];
    private int joinRoomCounter;
    private int privateNamesTaken;

    public Matchmaker(NetworkManager gateway, RejoinData rejoin, SceneData handOff, MatchTerms terms, string socialId) : base("Matchmaker")
    {
        (this.gateway, this.rejoin, this.handOff, this.terms, this.socialId) = (gateway, rejoin, handOff, terms, socialId);
        gateway.JoinedLobby += Ask;
        gateway.JoinFailed += OnJoinFailed;
        asking = this.Every(1, Ask, realTime: true);
    }

    /// <summary>The room that was asked for by name will never take this device. Carries the service's code.</summary>
    public event Action<short>? Refused;

    /// <summary>Any table with the same stake will do, so one that is given up can be swapped for another.</summary>
    public bool FindsAnyTable => handOff is { IsPlayWithFriends: false, IsChallenged: false };

    public void Stop() => asking.Cancel();

    /// <summary>An earlier room of this host's is still in use, so the next request names another.</summary>
    public void SkipPrivateName() => privateNamesTaken++;

    /// <summary>A table that was left because it would never start is not found again.</summary>
    public void GiveUp(string roomName) => givenUp.Add(roomName);

    private void Ask()
    {
        if (gateway.InRoom)
        {
            joinRoomCounter = 0;
        }
        else if (asking.IsPending)
        {
            AskForRoom();
        }
    }

    private void AskForRoom()
    {
        if (rejoin.RoomName.Length > 0)
        {
            gateway.RejoinRoom(rejoin.RoomName);
        }
        else if (handOff.IsChallenged)
        {
            gateway.JoinRoom(handOff.RoomName ?? "");
        }
        else if (handOff.IsPlayWithFriends)
        {
            gateway.JoinOrCreateRoom(isPrivate: true, PrivateRoomName.For(socialId, privateNamesTaken), terms.SeatCount);
        }
        else
        {
            gateway.CreateOrJoinRandom(terms.SeatCount, givenUp);
        }
    }

    private void OnJoinFailed(JoinStep step, short code)
    {
        if (!asking.IsPending)
        {
            return;
        }

        if (step == JoinStep.Random)
        {
            OnJoinRandomFailed();
        }
        else
        {
            OnJoinRoomFailed(code);
        }
    }

    private void OnJoinRandomFailed()
    {
        if (joinRoomCounter++ > RandomJoinsBeforeCreating)
        {
            gateway.JoinOrCreateRoom(isPrivate: false, NewPublicRoomName(), terms.SeatCount);
        }
        else
        {
            Ask();
        }
    }

    private void OnJoinRoomFailed(short code)
    {
        if (code == JoinError.StillInactive)
        {
            gateway.DisconnectFromRelay();
            gateway.ConnectToRelay();
        }
        else if (code is JoinError.RoomClosed or JoinError.RoomFull && handOff is { IsPlayWithFriends: true, IsChallenged: false })
        {
            SkipPrivateName();
            Ask();
        }
        else if (code is JoinError.NotAMember or JoinError.NoSuchRoom or JoinError.TooManyRooms
            || handOff.IsPlayWithFriends || handOff.IsChallenged)
        {
            Stop();
            Refused?.Invoke(code);
        }
    }

    // Every step takes the same time here, so the digits that would tell two frames apart are drawn instead.
    private string NewPublicRoomName() =>
        string.Create(CultureInfo.InvariantCulture, $"PublicRoom{Stage.Random.Next(100, 10_000)}0{Stage.Random.Next(100_000_000):D8}");
}
