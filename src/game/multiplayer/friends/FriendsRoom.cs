using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;

namespace Dorvane.Multiplayer;

/// <summary>
/// A private room up to its first deal. It gathers friends until it is full or its host stops waiting, and it stands or falls
/// with the host. The host need not be the master: that role moves on whenever a window is minimised.
/// </summary>
public sealed class FriendsRoom : Node
{
    /// <summary>How long a full room shows its members before the game starts.</summary>
    public const float GreetingSeconds = 2;

    private const int LongestName = 20;

    private readonly OnlineSession session;
    private readonly Departure departure;
    private readonly PlayerPrefsManager prefs;
    private ScheduledCall? starting;

    public FriendsRoom(OnlineSession session, Departure departure, TableParts table) : base("FriendsRoom")
    {
        (this.session, this.departure, prefs) = (session, departure, table.Prefs);
        IsHost = !table.HandOff.IsChallenged;
        session.Changed += Review;
        session.Called += call =>
        {
            if (call is RoomCall.SeatComputer && session.State.Seats.InOrderOfArrival is [.., Computer computer])
            {
                ComputerJoined?.Invoke(computer.Name);
            }
        };

        // A place that is kept for somebody who has closed the game could not be given to another friend.
        Woke += () => Stage.Quitting.Subscribe(this, () =>
        {
            if (session.State.Phase == MatchPhase.Seating)
            {
                session.Gateway.LeaveRoom(keepPlace: false);
            }
        });
    }

    /// <summary>Raised for this device's person too.</summary>
    public event Action<RoomMember>? MemberJoined;

    public event Action<string>? ComputerJoined;

    public event Action? Changed;

    public bool IsHost { get; }

    public bool IsJoined => session.Room is not null;

    /// <summary>The gathering is over. It never begins again.</summary>
    public bool HasStarted { get; private set; }

    public string RoomName => session.Gateway.Room?.Name ?? "";

    public MatchTerms Terms => session.State.Terms;

    /// <summary>Those who have a seat now, in the order of their coming.</summary>
    public IReadOnlyList<RoomMember> Members { get; private set; } = [];

    public RoomMember? Host { get; private set; }

    public bool IsFull => Members.Count == Terms.SeatCount;

    /// <summary>The room service keeps the place of somebody whose connection broke, so that one is not free.</summary>
    public int FreeSeats => IsJoined ? Terms.SeatCount - session.Gateway.Room!.Members.Length : 0;

    /// <summary>The member's name, fit to show.</summary>
    public static string NameOf(RoomMember? member) => PeerText.Clip(member?.Nickname, LongestName);

    /// <summary>Ends the gathering on every device. Computer players take the seats that are left.</summary>
    public void Start() => session.Gateway.EndGathering();

    private void Review()
    {
        if (departure.HasBegun)
        {
            return;
        }

        var before = Members;
        Members = session.Room is { } room ? [.. session.Gateway.Room!.Members.Where(each => room.SeatOf(each.Number) is not null)] : [];
        HasStarted |= IsJoined && (!session.Gateway.IsGathering || session.State.Phase != MatchPhase.Seating);
        if (IsJoined && session.State.Phase == MatchPhase.Seating)
        {
            var hostId = PrivateRoomName.HostOf(RoomName);
            Host = Members.FirstOrDefault(member => member.SocialId() == hostId);
            if (!IsHost && (Host is null || prefs.Coins < Terms.Fee))
            {
                departure.Dismiss(Host is null ? "HostLeft" : "TableTooDear");
                return;
            }

            if (Members is [.., var last] && before.All(known => known.Number != last.Number))
            {
                MemberJoined?.Invoke(last);
            }
        }

        StartWhenFull();
        Changed?.Invoke();
    }

    private void StartWhenFull()
    {
        if (IsFull && !HasStarted)
        {
            starting ??= this.After(GreetingSeconds, Start);
        }
        else
        {
            starting?.Cancel();
            starting = null;
        }
    }
}
