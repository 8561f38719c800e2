using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Harness;

/// <summary>What simulated devices share: one clock, one seed and the server's own logic without its sockets.</summary>
public sealed class TestWorld : TimeProvider, IDisposable
{
    private readonly List<TestDevice> devices = [];
    private readonly int seed;
    private DateTimeOffset now = new(2026, 3, 14, 15, 0, 0, TimeSpan.Zero);
    private WebServices? web;

    public TestWorld(int seed = 1, RoomLimits? limits = null)
    {
        this.seed = seed;
        Random = new Random(seed);
        Network = new SimulatedNetwork(seed, limits, new WorldAccounts(this));
    }

    public Random Random { get; }

    public IReadOnlyList<TestDevice> Devices => devices;

    /// <summary>Off, every request fails as if nothing listened, and every room is lost.</summary>
    public bool IsServerUp
    {
        get => Network.Server is not null;
        set
        {
            if (!value)
            {
                Network.KillServer();
            }
            else if (!IsServerUp)
            {
                Network.StartServer();
            }
        }
    }

    public SimulatedNetwork Network { get; }

    /// <summary>Answers in place of the built-in server, such as a real one over sockets. The clock stands still until it has.</summary>
    public IHttp? OtherServer { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves the calendar on without stepping any device, as the time between two runs of the game does.</summary>
    public void Skip(TimeSpan time) => now += time;

    /// <summary>One sixtieth of a second for every device.</summary>
    public void Step()
    {
        var step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        now += step;
        Network.Step(step);
        for (var i = 0; i < devices.Count; i++)
        {
            devices[i].Step();
        }
    }

    public void Run(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * Clock.StepsPerSecond); step++)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition, double withinSeconds, string what)
    {
        for (var step = 0; !condition(); step++)
        {
            if (step > withinSeconds * Clock.StepsPerSecond)
            {
                throw new InvalidOperationException($"Not within {withinSeconds} s: {what}\n{string.Join("\n", devices)}");
            }

            Step();
        }
    }

    public void Dispose()
    {
        devices.ForEach(device => device.Discard());
        devices.Clear();
        web?.Dispose();
    }

    internal void Add(TestDevice device) => devices.Add(device);

    // The world's clock stands still while the server hashes a passphrase on a thread of its own.
    internal ServiceResponse Answer(ServiceRequest request) => Web.Handle(request).GetAwaiter().GetResult();

    private WebServices Web => web ??= new WebServices(dataDir: null, this, new Random(seed), passphraseCost: 1);

    /// <summary>The rooms know the accounts of the same built-in server.</summary>
    private sealed class WorldAccounts(TestWorld world) : IAccountDirectory
    {
        public string? AccountOf(string accessToken) => world.Web.RoomAccounts.AccountOf(accessToken);

        public bool Exists(string accountId) => world.Web.RoomAccounts.Exists(accountId);
    }
}
