/*
 * Steps a simulated network and polls its room clients in turn, so that tests control time.
 * Connect, Enter and Rejoin each end with a Run of half a second, which gives the request and its
 * answer time to pass before the caller looks at the user.
 */
using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Tests;

/// <summary>Room clients on one simulated network.</summary>
internal sealed class RoomWorld(int seed = 0, RoomLimits? limits = null)
{
    public const string RoomName = "table";

    private const int StepsPerSecond = 20;

    private readonly List<RoomUser> users = [];
    /// <summary>
    /// Maps each room to the transport that first entered it. Restart keeps the link, so a
    /// restarted maker is still recognised.
    /// </summary>
    private readonly Dictionary<string, IRoomTransport> makers = [];

    public SimulatedNetwork Network { get; } = new(seed, limits);

    public static PropertyTable Stake(int bet) => new() { ["CAN_REJOIN"] = true, ["BET"] = bet };

    public static RoomOptions Options(byte seats = 4, int bet = 100) => new(seats, Stake(bet), ["CAN_REJOIN", "BET"], PlayerTtl: 300_000);

    public void Run(double seconds = 0.5)
    {
        // Half a second makes 10 steps of 50 ms, and a fraction of a step is rounded up. The
        // network moves first, so clients can handle in the same step what has just arrived.
        for (var step = 0; step < seconds * StepsPerSecond; step++)
        {
            Network.Step(TimeSpan.FromSeconds(1.0 / StepsPerSecond));
            users.ForEach(user => user.Client.Poll());
        }
    }

    public RoomUser Connect(SimulatedLink? link = null, string userId = "")
    {
        var user = new RoomUser(link ?? Network.AddDevice());
        users.Add(user);
        user.Client.Connect(userId);
        Run();
        return user;
    }

    public RoomUser Enter(string room = RoomName, RoomOptions? options = null, RoomUser? user = null)
    {
        user ??= Connect();

        // As in the game, only the device that makes a room names its terms; the others join it by name.
        if (makers.TryAdd(room, user.Transport) || makers[room] == user.Transport)
        {
            user.Client.JoinOrCreateRoom(room, options ?? Options());
        }
        else
        {
            user.Client.JoinRoom(room);
        }

        Run();
        return user;
    }

    /// <summary>Members numbered from 1, of whom the first is master.</summary>
    public RoomUser[] Table(int members)
    {
        var table = Enumerable.Range(0, members).Select(_ => Enter()).ToArray();
        // Forgets the arrivals during seating, so a test sees only what happens afterwards.
        Array.ForEach(table, user => user.Seen.Clear());
        return table;
    }

    /// <summary>The same device, with its game started afresh.</summary>
    public RoomUser Restart(RoomUser user, bool keepUserId = true)
    {
        user.Link.Kill(noticed: false);
        user.Link.Restore();
        // The old client must no longer be polled, because the new one takes over its link.
        users.Remove(user);
        return Connect(user.Link, keepUserId ? user.Client.UserId : "");
    }

    public RoomUser Rejoin(RoomUser user)
    {
        user.Client.RejoinRoom(RoomName);
        Run();
        return user;
    }
}
