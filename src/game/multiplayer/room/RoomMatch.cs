using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Multiplayer;

/// <summary>
/// Turns a room's ordered events into a <see cref="MatchState"/>. Live events and a replayed history take the same road,
/// and every check on a peer is made here or in the state, so all devices accept and drop the same calls.
/// </summary>
public sealed class RoomMatch(MatchState state, ResourceManager pictures)
{
    private const int LongestId = 100;
    private const int LongestName = 20;

    // An id is self-published, so a seat belongs to the member that showed it first.
    private readonly Dictionary<int, Character> seatOfMember = [];
    private readonly Dictionary<string, PlayerDataModel> published = [];

    public Character? SeatOf(int member) => seatOfMember.GetValueOrDefault(member);

    /// <summary>What the seat's player, or the master for a computer player, said about them on sitting down.</summary>
    public PlayerDataModel DataOf(Character seat) => published[seat.ID];

    public void Replay(IEnumerable<RoomEvent> history)
    {
        foreach (var step in history)
        {
            switch (step)
            {
                case MemberEntered entered:
                    NewPlayerEnter(entered.Member);
                    break;
                case MemberLeft left:
                    Leave(left.Member);
                    break;

                // The bulk of a history, and it never changes the state.
                case RemoteCall { Name: not RemoteCalls.CardsStatusToOthers } call:
                    Accept(call);
                    break;
            }
        }
    }

    /// <summary>Gives the member its seat back, or a free one. One who comes too late gets none, and leaves again.</summary>
    public void NewPlayerEnter(RoomMember member)
    {
        if (SeatOf(member.Number) is { } known)
        {
            state.Bidding.NoteRejoin(known.ID);
            state.SetAway(known, false);
        }
        else if (MemberProperties.Read(member.Properties) is var person && CanSeat(person, asComputer: false))
        {
            var avatar = person.avatarIndex < 0 ? null : pictures.Avatar(person.avatarIndex);
            var seat = new Player(NameOf(person), avatar, null, person.playerlID!);
            seatOfMember[member.Number] = Seat(seat, person);
        }
    }

    /// <summary>A seat that is left before the first deal is free again.</summary>
    public void Leave(int member)
    {
        if (state.Phase == MatchPhase.Seating && seatOfMember.Remove(member, out var freed))
        {
            state.Seats.Remove(freed);
        }
        else if (SeatOf(member) is { } seat)
        {
            state.SetAway(seat, true);
        }
    }

    /// <summary>Applies the call and answers what it said; null, with nothing changed, when it is dropped.</summary>
    public RoomCall? Accept(RemoteCall remote) =>
        SeatOf(remote.Sender) is { } seat
        && RemoteCalls.Decode(remote.Name, remote.Arguments) is { } call
        && Apply(call, seat, remote)
            ? call
            : null;

    private static string NameOf(PlayerDataModel player) => PeerText.Clip(player.playerName, LongestName);

    private bool Apply(RoomCall call, Character sender, RemoteCall stamp)
    {
        var isMaster = stamp.FromMaster;
        switch (call)
        {
            case RoomCall.Move move:
                return state.Apply(move.Value, new Sender(sender.ID, isMaster, stamp.SecondsAlone));
            case RoomCall.SeatComputer(var computer) when isMaster && CanSeat(computer, asComputer: true):
                Seat(new Computer(NameOf(computer), null, null, computer.playerlID!), computer);
                return true;
            case RoomCall.Background background when background.PlayerId == sender.ID && state.Phase != MatchPhase.Over:
                state.SetAway(sender, background.IsPause);
                return true;
            case RoomCall.Chat chat:
                return chat.PlayerId == sender.ID;

            // Every device holds the master's hands already. A copy that differs was overtaken by a card on its way, or is false.
            case RoomCall.CardsStatus status when isMaster && state.IsUnderWay:
                return state.Dealing.Hands.All(own =>
                    status.Hands.Any(sent => sent.PlayerId == own.PlayerId && sent.Cards.SequenceEqual(own.Cards)));
            case RoomCall.CollectCards collect when isMaster && state.Phase == MatchPhase.Playing:
                return state.Tricks.Due == new TableMove.TakeTrick(collect.PlayerId, state.Scores.Round);
            default:
                return false;
        }
    }

    private bool CanSeat(PlayerDataModel player, bool asComputer) =>
        state is { Phase: MatchPhase.Seating, IsFull: false }
        && player.playerlID is { Length: > 0 and <= LongestId } id
        && id == id.Trim()
        && !id.Contains('|')
        && Seating.IsComputerId(id) == asComputer
        && state.Seats.Find(id) is null;

    private Character Seat(Character seat, PlayerDataModel player)
    {
        var profile = seat.PlayerInfo;
        (profile.ID, profile.SocialID, profile.Coins) = (seat.ID, player.socialID, player.playerInfo.Coins);
        (profile.SinglePlayerGamesPlayed, profile.MultiPlayerGamesPlayed) = (player.SinglePlayerGamesPlayed, player.MultiPlayerGamesPlayed);
        (profile.SinglePlayerGamesWon, profile.MultiPlayerGamesWon) = (player.SinglePlayerGamesWon, player.MultiPlayerGamesWon);
        (profile.SinglePlayerWinStreak, profile.MultiPlayerWinStreak) = (player.SinglePlayerWinStreak, player.MultiPlayerWinStreak);
        Seating.ShowLevel(profile, player.level);
        published[seat.ID] = player;
        state.Seats.Add(seat);
        return seat;
    }
}
