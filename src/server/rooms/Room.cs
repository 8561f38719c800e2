using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>One room: its members, its master and the one order in which they all see what happens.</summary>
internal sealed class Room(string name, RoomSession creator, RoomOptions options, RoomHistory history)
{
    private const int Nobody = 0;

    private readonly string creatorId = creator.UserId;
    private readonly string? creatorAccount = creator.Account;

    private readonly List<Place> places = [];
    private int lastNumber;
    private int master = Nobody;
    private bool isOpen = options.IsOpen;

    public string Name => name;

    public RoomHistory History => history;

    public PropertyTable Properties { get; private set; } = options.Properties;

    public bool HasActiveMember => master != Nobody;

    /// <summary>Nobody is here or on the way back. A room whose members only lost their links waits for them.</summary>
    public bool IsAbandoned => places.TrueForAll(place => place.HasLeft);

    public bool IsFull => places.Count >= options.MaxPlayers;

    public bool TakesNewMembers => isOpen && HasActiveMember && !history.IsLost;

    public bool IsListed => options.IsVisible && TakesNewMembers && !IsFull;

    /// <summary>The same device made it, or another that has shown a login of the same account.</summary>
    public bool IsMadeBy(RoomSession session) =>
        session.Device!.Owns(creatorId) || (creatorAccount is not null && creatorAccount == session.Account);

    public bool KeepsPlaceFor(string userId) => places.Exists(place => place.Member.UserId == userId);

    public RoomSession? SessionOf(int number) => places.Find(place => place.Number == number)?.Session;

    public bool Matches(RoomRequest.JoinRandom wish) =>
        options.MaxPlayers == wish.MaxPlayers && wish.Expected.All(entry => IsInLobby(entry) && Properties.Contains(entry));

    public RoomInfo Describe() => new(name, places.Count, options.MaxPlayers, new PropertyTable().With(Properties.Where(IsInLobby)));

    /// <summary>Gives the user a new place, or the one kept for it, and sends it the room and its whole history.</summary>
    public void Enter(RoomSession session)
    {
        var created = lastNumber == 0;
        var place = places.Find(kept => kept.Member.UserId == session.UserId);
        if (place is null)
        {
            places.Add(place = new Place(new RoomMember(++lastNumber, session.UserId, "", [], IsInactive: false)));
        }

        place.Member = place.Member with { Nickname = session.Nickname, Properties = session.Properties, IsInactive = false };
        master = HasActiveMember ? master : place.Number;
        Record(new MemberEntered(history.NextSequence, place.Member, master));

        (place.Session, place.HasLeft, session.Room) = (session, false, this);
        var state = new RoomState(name, options.MaxPlayers, isOpen, Properties, [.. places.Select(each => each.Member)], master);
        session.Send(new RoomNotice.Joined(state, created, history.Frames.Count));
        foreach (var frame in history.Frames)
        {
            session.Peer.Send(frame);
        }
    }

    /// <param name="leave">The member's request; null when its connection ended without one.</param>
    public void Exit(RoomSession session, RoomRequest.Leave? leave, TimeSpan now)
    {
        var place = PlaceOf(session);
        (place.Session, place.HasLeft, place.LastSeen, session.Room) = (null, leave is not null, now, null);
        place.Member = place.Member with { IsInactive = true };
        if (master == place.Number)
        {
            master = places.Find(other => other.Session is not null)?.Number ?? Nobody;
        }

        if (leave is { StayInactive: false })
        {
            Remove(place);
        }
        else
        {
            Record(new MemberLeft(history.NextSequence, place.Number, IsInactive: true, master));
        }
    }

    public void RemoveExpired(TimeSpan now)
    {
        var cutOff = now - TimeSpan.FromMilliseconds(options.PlayerTtl);
        places.FindAll(place => place.Session is null && place.LastSeen <= cutOff).ForEach(Remove);
    }

    public void Relay(RoomSession sender, RoomRequest.Call call, TimeSpan now)
    {
        var place = PlaceOf(sender);
        place.LastSeen = now;
        var alone = now - places.Max(other => other == place ? TimeSpan.Zero : other.LastSeen);
        Record(
            new RemoteCall(history.NextSequence, place.Number, place.Number == master, (int)alone.TotalSeconds, call.Name, call.Arguments),
            call.Echo ? null : sender);
    }

    public void HandOver(RoomSession sender, int number)
    {
        if (IsMaster(sender) && SessionOf(number) is not null)
        {
            master = number;
            Record(new MasterChanged(history.NextSequence, master));
        }
        else if (IsMaster(sender))
        {
            sender.Send(new RoomNotice.HandOverRefused());
        }
    }

    public void SetOpen(RoomSession sender, bool open)
    {
        if (IsMaster(sender))
        {
            isOpen = open;
            Broadcast(new RoomNotice.RoomChanged([], isOpen));
        }
    }

    /// <summary>What the sender may not change is left out, and the rest goes ahead.</summary>
    public void ChangeProperties(RoomSession sender, PropertyTable changes)
    {
        var allowed = PropertyRules.Allowed(Properties, changes, byMaster: IsMaster(sender));
        if (allowed.Count > 0)
        {
            Properties = Properties.With(allowed);
            Broadcast(new RoomNotice.RoomChanged(allowed, isOpen));
        }
    }

    public void ChangePlayer(RoomSession session, PropertyTable changes)
    {
        var place = PlaceOf(session);
        place.Member = place.Member with { Nickname = session.Nickname, Properties = session.Properties };
        Broadcast(new RoomNotice.PlayerChanged(place.Number, session.Nickname, changes));
    }

    private bool IsInLobby(KeyValuePair<string, PropertyValue> property) => options.LobbyProperties.Contains(property.Key);

    private bool IsMaster(RoomSession session) => PlaceOf(session).Number == master;

    private Place PlaceOf(RoomSession session) => places.First(place => place.Session == session);

    private void Remove(Place place)
    {
        places.Remove(place);
        Record(new MemberLeft(history.NextSequence, place.Number, IsInactive: false, master));
    }

    private void Record(RoomEvent step, RoomSession? except = null) => history.Add(Broadcast(step, except));

    private byte[] Broadcast(RoomNotice notice, RoomSession? except = null)
    {
        var frame = RoomSerializer.Encode(notice);
        foreach (var place in places)
        {
            if (place.Session != except)
            {
                place.Session?.Peer.Send(frame);
            }
        }

        return frame;
    }
}
