/*
 * Keeps the register of rooms and decides who may make, enter, re-enter or leave one. Join,
 * JoinRandom and Rejoin pick a room and end in Enter, or answer the session with a JoinFailed
 * notice. Exit and Sweep take members out and free rooms that are abandoned. Three things must
 * change together: the rooms by name, the count of rooms made from an address, and the history
 * budget; Create takes from them and Free gives back. Nothing here locks, so calls must not
 * overlap.
 */
using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>All rooms, oldest first, and the ways into and out of them.</summary>
internal sealed class Lobby(RoomLimits limits)
{
    private const int ListLength = 20;

    private readonly OrderedDictionary<string, Room> rooms = [];
    /// <summary>
    /// Counts the rooms that still exist by their creator's address. An address whose count falls
    /// to zero is removed, so the dictionary does not grow with past visitors.
    /// </summary>
    private readonly Dictionary<IPAddress, int> roomsMadeFrom = [];
    private readonly HistoryBudget budget = new(limits.HistoryBytesInAll, limits.HistoryBytesPerMatch);

    public int RoomCount => rooms.Count;

    public RoomInfo[] List() => [.. rooms.Values.Where(room => room.IsListed).Take(ListLength).Select(room => room.Describe())];

    public void JoinRandom(RoomSession session, RoomRequest.JoinRandom wish)
    {
        var avoided = wish.Avoid ?? [];
        // Creation order makes this the oldest match. A room that keeps a place for the user is
        // passed over, because the way back into it is Rejoin.
        var match = rooms.Values.FirstOrDefault(room =>
            room.IsListed && room.Matches(wish) && !room.KeepsPlaceFor(session.UserId) && !avoided.Contains(room.Name));
        if (match is not null && Enter(session, match))
        {
            return;
        }

        session.Send(new RoomNotice.JoinFailed(JoinStep.Random, JoinError.NoMatch, "No room matches"));
    }

    /// <param name="nameOwner">The account that the name belongs to, if it is one of the rooms named after an account.</param>
    public void Join(RoomSession session, string name, RoomOptions? options, string? nameOwner)
    {
        // The order of the cases matters. Options mean that the caller is willing to make the
        // room; without them a missing room is an error. A maker who asks again while somebody is
        // still active in the room gets past the creation cases and joins it like anyone else,
        // subject to the closed and full checks.
        var room = rooms.GetValueOrDefault(name);
        if (room?.KeepsPlaceFor(session.UserId) == true)
        {
            Refuse(session, JoinError.StillInactive, "This user is still an inactive member of the room");
        }
        else if (options is not null && nameOwner is not null && nameOwner != session.Account)
        {
            session.Send(new RoomNotice.JoinFailed(JoinStep.Create, JoinError.NotTheOwner, "Only its owner can make this room"));
        }
        else if (options is not null && room is not null && !room.IsMadeBy(session))
        {
            // Whoever asks to make a room has chosen its terms, and must not find itself at somebody else's.
            Refuse(session, JoinError.NotTheOwner, "The room belongs to somebody else");
        }
        else if (options is not null && (room is null || IsLeftoverOf(session, room)))
        {
            Create(session, name, options);
        }
        else if (room is null)
        {
            RefuseMissing(session);
        }
        else if (!room.TakesNewMembers)
        {
            Refuse(session, JoinError.RoomClosed, "The room is closed");
        }
        else if (room.IsFull || !Enter(session, room))
        {
            Refuse(session, JoinError.RoomFull, "The room is full");
        }
    }

    public void Rejoin(RoomSession session, string name)
    {
        if (!rooms.TryGetValue(name, out var room))
        {
            RefuseMissing(session);
        }
        else if (!room.KeepsPlaceFor(session.UserId))
        {
            Refuse(session, JoinError.NotAMember, "The room holds no inactive member with this user id");
        }
        else if (!Enter(session, room))
        {
            Refuse(session, JoinError.RoomClosed, "This user has no share of the room left");
        }
    }

    public void Exit(RoomSession session, RoomRequest.Leave? leave, TimeSpan now)
    {
        if (session.Room is { } room)
        {
            room.Exit(session, leave, now);
            FreeIfAbandoned(room);
        }
    }

    public void Sweep(TimeSpan now)
    {
        // Works on a copy, since freeing a room removes it from the dictionary being walked.
        foreach (var room in rooms.Values.ToArray())
        {
            room.RemoveExpired(now);
            FreeIfAbandoned(room);
        }
    }

    // A host's private room always has the same name, so what is left of its last one must not block the next.
    private static bool IsLeftoverOf(RoomSession session, Room room) => !room.HasActiveMember && room.IsMadeBy(session);

    private static void RefuseMissing(RoomSession session) => Refuse(session, JoinError.NoSuchRoom, "The room does not exist");

    private static void Refuse(RoomSession session, short code, string message) =>
        session.Send(new RoomNotice.JoinFailed(JoinStep.Join, code, message));

    private static void RefuseToCreate(RoomSession session, string message) =>
        session.Send(new RoomNotice.JoinFailed(JoinStep.Create, JoinError.TooManyRooms, message));

    private void Create(RoomSession session, string name, RoomOptions options)
    {
        // The leftover goes before the limits are checked, so that its own share does not count
        // against its successor. With a limit of one room per address, a host could otherwise not
        // replace its last room from the same address. Removing it also puts the new room at the
        // end of the order, where assigning over the old entry would keep the old position.
        if (rooms.GetValueOrDefault(name) is { } leftover)
        {
            Free(leftover);
        }

        // TryOpen must stay the last check, because success already commits the room's promised
        // bytes. From then on, Free has to run once for the room to return them.
        if (roomsMadeFrom.GetValueOrDefault(session.Address) >= limits.RoomsPerAddress)
        {
            RefuseToCreate(session, "This address has made as many rooms as it may");
        }
        else if (rooms.Count >= limits.MaxRooms || !budget.TryOpen())
        {
            RefuseToCreate(session, "The server has no space for another room");
        }
        else
        {
            var history = new RoomHistory(limits.HistoryBytesPerRoom, options.MaxPlayers, budget);
            var room = rooms[name] = new Room(name, session, options, history);
            roomsMadeFrom[session.Address] = roomsMadeFrom.GetValueOrDefault(session.Address) + 1;
            // The room is registered and counted before its first member enters, so a failed entry
            // has to be undone through Free.
            if (!Enter(session, room))
            {
                Free(room);
                RefuseToCreate(session, "The room cannot hold its first member");
            }
        }
    }

    private bool Enter(RoomSession session, Room room)
    {
        if (!room.Enter(session))
        {
            return false;
        }

        // Places kept in other rooms are given up only after entry has succeeded, so a refused
        // user can still rejoin them. The copy is needed because FreeIfAbandoned may remove rooms
        // during the loop.
        foreach (var other in rooms.Values.Where(other => other != room && other.KeepsPlaceFor(session.UserId)).ToArray())
        {
            other.Release(session.UserId);
            FreeIfAbandoned(other);
        }

        return true;
    }

    private void FreeIfAbandoned(Room room)
    {
        if (room.IsAbandoned)
        {
            Free(room);
        }
    }

    private void Free(Room room)
    {
        // Does nothing unless this room is the one registered under its name. A second call, or
        // one for a room whose name has since been reused, would otherwise lower the count and the
        // budget twice or remove the successor.
        if (rooms.GetValueOrDefault(room.Name) != room)
        {
            return;
        }

        rooms.Remove(room.Name);
        room.History.Close();
        // Reverses the increment in Create: a count of 2 becomes 1, and a count of 1 removes the
        // entry. The indexer throws if the address was not counted.
        var madeFromThere = roomsMadeFrom[room.CreatorAddress] - 1;
        if (madeFromThere == 0)
        {
            roomsMadeFrom.Remove(room.CreatorAddress);
        }
        else
        {
            roomsMadeFrom[room.CreatorAddress] = madeFromThere;
        }
    }
}
