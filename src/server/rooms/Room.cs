using System.Net;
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

    /// <summary>Where the room's maker connected from, for the limit on rooms per address.</summary>
    public IPAddress CreatorAddress { get; } = creator.Address;

    public PropertyTable Properties { get; private set; } = options.Properties;

    public bool HasActiveMember => master != Nobody;

    /// <summary>Nobody is here or on the way back. A room whose members only lost their links waits for them.</summary>
    public bool IsAbandoned => places.TrueForAll(place => place.HasLeft);

    public bool IsFull => places.Count >= options.MaxPlayers || !history.TakesNewcomer([.. places.Select(place => place.Member.UserId)]);

    public bool TakesNewMembers => isOpen && HasActiveMember;

    public bool IsListed => options.IsVisible && TakesNewMembers && !IsFull;

    /// <summary>The same device made it, or another that has shown a login of the same account.</summary>
    public bool IsMadeBy(RoomSession session) =>
        session.Device!.Owns(creatorId) || (creatorAccount is not null && creatorAccount == session.Account);

    public bool KeepsPlaceFor(string userId) => places.Exists(place => place.Member.UserId == userId);

    public RoomSession? SessionOf(int number) => places.Find(place => place.Number == number)?.Session;

    public bool Matches(RoomRequest.JoinRandom wish) =>
        options.MaxPlayers == wish.MaxPlayers && wish.Expected.All(entry => IsInLobby(entry) && Properties.Contains(entry));

    public RoomInfo Describe() => new(name, places.Count, options.MaxPlayers, new PropertyTable().With(Properties.Where(IsInLobby)));

    /// <summary>
    /// Gives the user a new place, or the one kept for it, and sends it the room and its whole history.
    /// False when the user has no share of the history left for its entry.
    /// </summary>
    public bool Enter(RoomSession session)
    {
        var created = lastNumber == 0;
        var place = places.Find(kept => kept.Member.UserId == session.UserId)
            ?? new Place(new RoomMember(lastNumber + 1, session.UserId, "", [], IsInactive: false));
        var member = place.Member with { Nickname = session.Nickname, Properties = session.Properties, IsInactive = false };
        var newMaster = HasActiveMember ? master : place.Number;
        if (!Record(new MemberEntered(history.NextSequence, member, newMaster), session.UserId, isEntry: true))
        {
            return false;
        }

        if (place.Number > lastNumber)
        {
            places.Add(place);
            lastNumber = place.Number;
        }

        (place.Member, master) = (member, newMaster);
        (place.Session, place.HasLeft, session.Room) = (session, false, this);
        var state = new RoomState(name, options.MaxPlayers, isOpen, Properties, [.. places.Select(each => each.Member)], master);
        session.Send(new RoomNotice.Joined(state, created, history.Frames.Count));
        foreach (var frame in history.Frames)
        {
            session.Peer.Send(frame);
        }

        return true;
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
            RecordLeaving(new MemberLeft(history.NextSequence, place.Number, IsInactive: true, master));
        }
    }

    /// <summary>A user returns to one room at most, so a place that it kept here is of no more use once it is in another.</summary>
    public void Release(string userId)
    {
        if (places.Find(place => place.Member.UserId == userId && place.Session is null) is { } kept)
        {
            Remove(kept);
        }
    }

    public void RemoveExpired(TimeSpan now)
    {
        var cutOff = now - TimeSpan.FromMilliseconds(options.PlayerTtl);
        places.FindAll(place => place.Session is null && place.LastSeen <= cutOff).ForEach(Remove);
    }

    /// <returns>False when the call would take the sender past its share of the history, and nobody got it.</returns>
    public bool Relay(RoomSession sender, RoomRequest.Call call, TimeSpan now)
    {
        var place = PlaceOf(sender);
        place.LastSeen = now;
        var alone = now - places.Max(other => other == place ? TimeSpan.Zero : other.LastSeen);
        return Record(
            new RemoteCall(history.NextSequence, place.Number, place.Number == master, (int)alone.TotalSeconds, call.Name, call.Arguments),
            sender.UserId,
            except: call.Echo ? null : sender);
    }

    /// <returns>False, like <see cref="Relay"/>, when the sender has no share left.</returns>
    public bool HandOver(RoomSession sender, int number)
    {
        if (IsMaster(sender) && SessionOf(number) is not null)
        {
            if (!Record(new MasterChanged(history.NextSequence, number), sender.UserId))
            {
                return false;
            }

            master = number;
        }
        else if (IsMaster(sender))
        {
            sender.Send(new RoomNotice.HandOverRefused());
        }

        return true;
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
        var allowed = PropertyRules.Allowed(
            Properties, changes, byMaster: IsMaster(sender), mayStart: IsMadeBy(sender) || places.Count >= options.MaxPlayers);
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
        RecordLeaving(new MemberLeft(history.NextSequence, place.Number, IsInactive: false, master));
    }

    private bool Record(RoomEvent step, string chargedTo, bool isEntry = false, RoomSession? except = null)
    {
        var frame = RoomSerializer.Encode(step);
        if (!history.TryAdd(frame, chargedTo, isEntry))
        {
            return false;
        }

        Broadcast(frame, except);
        return true;
    }

    private void RecordLeaving(MemberLeft step)
    {
        var frame = RoomSerializer.Encode(step);
        history.AddLeaving(frame);
        Broadcast(frame);
    }

    private void Broadcast(RoomNotice notice) => Broadcast(RoomSerializer.Encode(notice));

    private void Broadcast(byte[] frame, RoomSession? except = null)
    {
        foreach (var place in places)
        {
            if (place.Session != except)
            {
                place.Session?.Peer.Send(frame);
            }
        }
    }
}
