using System.Net;
using Dorvane.Server;

namespace Dorvane.Harness;

/// <summary>The real room service behind links that exist only in memory. A seed repeats the whole run, ids included.</summary>
public sealed class SimulatedNetwork
{
    private readonly List<SimulatedConnection> connections = [];
    private readonly SteppedClock clock = new();
    private readonly Random random;
    private readonly RoomLimits limits;
    private readonly IAccountDirectory? accounts;
    private TimeSpan nextSweep;
    private int devices;

    /// <param name="accounts">Null for a service that knows no accounts.</param>
    public SimulatedNetwork(int seed = 0, RoomLimits? limits = null, IAccountDirectory? accounts = null)
    {
        random = new Random(seed);
        (this.limits, this.accounts) = (limits ?? new RoomLimits(), accounts);
        StartServer();
    }

    /// <summary>Each frame takes a time between this and <see cref="MaxDelay"/> one way, but never overtakes another on its link.</summary>
    public TimeSpan MinDelay { get; set; } = TimeSpan.FromMilliseconds(5);

    public TimeSpan MaxDelay { get; set; } = TimeSpan.FromMilliseconds(60);

    public TimeSpan Now => clock.Now;

    /// <summary>Null while the server is down.</summary>
    public RoomService? Server { get; private set; }

    /// <summary>A new device's link. Keep it across restarts of that device: it holds the device's secret.</summary>
    /// <param name="address">Where it connects from; by default an address of its own.</param>
    public SimulatedLink AddDevice(IPAddress? address = null) =>
        new(this, random.GetHexString(64), address ?? new IPAddress([127, 1, (byte)(++devices >> 8), (byte)devices]));

    /// <summary>Moves time on and delivers what is due. Call it once a frame, however many devices there are.</summary>
    public void Step(TimeSpan elapsed)
    {
        clock.Now += elapsed;
        connections.ForEach(connection => connection.Step());
        connections.RemoveAll(connection => connection.IsOver);
        if (Now >= nextSweep)
        {
            nextSweep = Now + RoomService.SweepInterval;
            Server?.Sweep();
        }
    }

    /// <summary>Every room is lost, every connection breaks, and new ones are refused.</summary>
    public void KillServer()
    {
        Server = null;
        connections.ForEach(connection => connection.Break());
    }

    /// <summary>Starts an empty server, killing one that is running.</summary>
    public void StartServer()
    {
        KillServer();
        Server = new RoomService(clock, random, limits, accounts);
    }

    internal SimulatedConnection Connect(SimulatedLink link)
    {
        var connection = new SimulatedConnection(this, link);
        connections.Add(connection);
        connection.Open();
        return connection;
    }

    internal TimeSpan NextArrival() => Now + MinDelay + (MaxDelay - MinDelay) * random.NextDouble();

    private sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
