/*
 * Takes each connection from Connect through its frames in Receive to Disconnect, and passes what
 * it allows on to the Lobby or to the session's Room. Frames are decoded and accounts looked up
 * before the gate is taken; sessions, users, address counts and rooms change only while it is
 * held. A session is ended through End, whichever rule or event is the cause. Expiry depends on
 * Sweep being called again and again, since nothing here runs a timer.
 */
using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The room service without a transport. Any thread may call it; one request is handled at a time.</summary>
/// <param name="accounts">Null for a service that knows no accounts.</param>
public sealed class RoomService(TimeProvider clock, Random random, RoomLimits limits, IAccountDirectory? accounts = null)
{
    /// <summary>
    /// Deadlines are looked at only this often, so a hello due after 5 seconds may be given up to
    /// about 6.
    /// </summary>
    public static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Lobby lobby = new(limits);
    private readonly HashSet<RoomSession> sessions = [];
    /// <summary>
    /// Sessions that have said hello, by user id. Greet keeps it to one session per user.
    /// </summary>
    private readonly Dictionary<string, RoomSession> users = [];
    private readonly Dictionary<IPAddress, int> sessionsFrom = [];
    /// <summary>
    /// In order of connecting. The timeout is the same for all, so the head is due first and Sweep
    /// can stop at the first session that still has time.
    /// </summary>
    private readonly Queue<RoomSession> awaitingHello = [];
    private readonly long started = clock.GetTimestamp();
    private readonly IAccountDirectory accounts = accounts ?? new NoAccounts();

    public RoomLimits Limits => limits;

    public int RoomCount => lobby.RoomCount;

    /// <summary>
    /// Time since the service was made, taken from timestamps and not from the date, so setting the
    /// system's clock moves no deadline.
    /// </summary>
    private TimeSpan Now => clock.GetElapsedTime(started);

    /// <param name="address">The remote end, for the limits per address.</param>
    public RoomSession Connect(IRoomPeer peer, IPAddress address)
    {
        lock (gate)
        {
            var session = new RoomSession(peer, address, limits, Now);
            sessions.Add(session);
            // Counted before the limits are checked, so that End can take it back like any other.
            // With 64 allowed, the 65th session makes this 65 and End returns it to 64.
            var fromThere = sessionsFrom[session.Address] = sessionsFrom.GetValueOrDefault(session.Address) + 1;
            awaitingHello.Enqueue(session);
            if (sessions.Count > limits.MaxConnections || fromThere > limits.SessionsPerAddress)
            {
                End(session, DisconnectCause.ServerFull);
            }

            // A session refused above is returned as well. It is no longer in the set, so Receive
            // ignores its frames.
            return session;
        }
    }

    /// <summary>Handles one request. One that breaks a limit ends the connection: dropping it would leave a gap nobody sees.</summary>
    public void Receive(RoomSession session, ReadOnlySpan<byte> frame)
    {
        // A frame over the limit is not decoded at all; the null ends the connection further down.
        var request = frame.Length <= RoomLink.MaxRequestBytes ? RoomSerializer.DecodeRequest(frame) : null;
        // The bounds are checked here too, so that an overlong token or name never reaches the
        // account directory.
        var account = request is null || !RequestRules.Allow(request) ? null : AccountNamedBy(request);
        lock (gate)
        {
            // Another thread may have ended the session while this one decoded or waited for the
            // gate.
            if (!sessions.Contains(session))
            {
                return;
            }

            if (!session.TrySpend(Now))
            {
                End(session, DisconnectCause.TooManyMessages);
            }
            else if (request is null || !IsAllowed(session, request))
            {
                End(session, DisconnectCause.InvalidMessage);
            }
            else
            {
                Handle(session, request, account);
            }
        }
    }

    public void Disconnect(RoomSession session)
    {
        lock (gate)
        {
            // Does nothing if the session was ended before, as the hub calls this however its
            // stream finishes.
            End(session, DisconnectCause.LinkLost);
        }
    }

    /// <summary>Frees what has expired, and ends connections that never said hello. Due once every <see cref="SweepInterval"/>.</summary>
    public void Sweep()
    {
        lock (gate)
        {
            // A greeted session leaves the queue when it reaches the head. One that ended without
            // a hello stays until its time is up, and the End below then finds nothing to do.
            while (awaitingHello.TryPeek(out var session) && (session.Device is not null || Now - session.Opened >= limits.HelloTimeout))
            {
                awaitingHello.Dequeue();
                if (session.Device is null)
                {
                    End(session, DisconnectCause.LinkLost);
                }
            }

            lobby.Sweep(Now);
        }
    }

    /// <summary>
    /// The first two arms split on the hello: it must come first and only once. The last arm covers
    /// Call, Leave, SetOpen, HandOver and Drop, and lets Handle rely on a room being there. Tables
    /// are checked as merged: 60 stored properties and 10 new ones make 70, over the 64 allowed,
    /// and the connection ends.
    /// </summary>
    private static bool IsAllowed(RoomSession session, RoomRequest request) => RequestRules.Allow(request) && request switch
    {
        RoomRequest.Hello => session.Device is null,
        _ when session.Device is null => false,
        RoomRequest.Prove => session.Account is null,
        RoomRequest.SetPlayer player => RequestRules.Allow(session.Properties.With(player.Changes)),
        RoomRequest.JoinLobby or RoomRequest.JoinRandom or RoomRequest.Join or RoomRequest.Rejoin => session.Room is null,
        RoomRequest.SetRoom room => session.Room is not null && RequestRules.Allow(session.Room.Properties.With(room.Changes)),
        _ => session.Room is not null,
    };

    /// <summary>Asked before the lock is taken, so that no room waits for the database.</summary>
    /// <returns>The account that a proof shows, or that a room to be made is named after.</returns>
    private string? AccountNamedBy(RoomRequest request) => request switch
    {
        RoomRequest.Prove prove => accounts.AccountOf(prove.AccessToken),
        RoomRequest.Join { CreateWith: not null } join when accounts.Exists(PrivateRoomName.HostOf(join.Name)) => PrivateRoomName.HostOf(join.Name),
        _ => null,
    };

    /// <param name="account">What <see cref="AccountNamedBy"/> found for this request.</param>
    private void Handle(RoomSession session, RoomRequest request, string? account)
    {
        switch (request)
        {
            // The guard does the work: Relay runs here, and only its refusal enters the case. A
            // call that was relayed matches no other case and leaves the switch. HandOver below
            // works the same way.
            case RoomRequest.Call call when !session.Room!.Relay(session, call, Now):
                End(session, DisconnectCause.TooManyMessages);
                break;
            case RoomRequest.Hello hello:
                Greet(session, hello);
                break;
            case RoomRequest.Prove:
                session.Account = account;
                break;
            case RoomRequest.JoinLobby:
                session.Send(new RoomNotice.LobbyJoined(lobby.List()));
                break;
            case RoomRequest.SetPlayer player:
                (session.Nickname, session.Properties) = (player.Nickname, session.Properties.With(player.Changes));
                // Comes after the session is updated, because the room copies the nickname and the
                // whole table from it. The other members are sent only the changes.
                session.Room?.ChangePlayer(session, player.Changes);
                break;
            case RoomRequest.JoinRandom wish:
                lobby.JoinRandom(session, wish);
                break;
            case RoomRequest.Join join:
                lobby.Join(session, join.Name, join.CreateWith, nameOwner: account);
                break;
            case RoomRequest.Rejoin rejoin:
                lobby.Rejoin(session, rejoin.Name);
                break;
            case RoomRequest.Leave leave:
                lobby.Exit(session, leave, Now);
                session.Send(new RoomNotice.Left());
                break;
            case RoomRequest.SetRoom room:
                session.Room!.ChangeProperties(session, room.Changes);
                break;
            case RoomRequest.SetOpen open:
                session.Room!.SetOpen(session, open.IsOpen);
                break;
            case RoomRequest.HandOver handOver when !session.Room!.HandOver(session, handOver.Member):
                End(session, DisconnectCause.TooManyMessages);
                break;
            // Any member may ask, not just the master. With a last request at 100 seconds, asking
            // at 129 does nothing and asking at 130 ends the silent session. A number with no
            // active session is ignored too.
            case RoomRequest.Drop drop
                when session.Room!.SessionOf(drop.Member) is { } silent && Now - silent.LastRequest >= limits.SilenceBeforeDrop:
                End(silent, DisconnectCause.Unresponsive);
                break;
        }
    }

    private void Greet(RoomSession session, RoomRequest.Hello hello)
    {
        session.Device = new DeviceKey(hello.DeviceSecret);
        // A claimed id that the device does not own is not an error; the device gets a new one,
        // and Welcome tells it which.
        session.UserId = session.Device.Owns(hello.UserId) ? hello.UserId : session.Device.IssueUserId(random);

        // A device that is back before its old link has timed out need not wait for that.
        if (users.TryGetValue(session.UserId, out var previous))
        {
            // Must come before the new session is entered under this id, since End removes the id
            // from the users and would take the new entry with it.
            End(previous, DisconnectCause.Replaced);
        }

        users[session.UserId] = session;
        session.Send(new RoomNotice.Welcome(session.UserId));
    }

    private void End(RoomSession session, DisconnectCause cause)
    {
        // Only the first call for a session gets past this, so its address is not counted down
        // twice.
        if (sessions.Remove(session))
        {
            ForgetAddressOf(session);
            users.Remove(session.UserId);
            // Without a leave request the room treats this as a lost link and keeps the member's
            // place for a return.
            lobby.Exit(session, leave: null, Now);
            session.Send(new RoomNotice.Disconnected(cause));
            // Closed last, because an Outbox takes no frames once closed and the cause would not
            // be delivered.
            session.Peer.Close();
        }
    }

    private void ForgetAddressOf(RoomSession session)
    {
        var fromThere = sessionsFrom[session.Address] - 1;
        if (fromThere == 0)
        {
            // Dropping the entry at zero keeps the table to addresses that have a session now.
            sessionsFrom.Remove(session.Address);
        }
        else
        {
            sessionsFrom[session.Address] = fromThere;
        }
    }
}
