using Dorvane.Protocol;

namespace Dorvane.Services;

public enum NetStatus
{
    /// <summary>The check failed and the machine has no network.</summary>
    Offline,

    PendingVerification,

    /// <summary>The machine has a network, but the check failed.</summary>
    Error,

    /// <summary>Something else answered, such as a hotspot's login page.</summary>
    Mismatch,

    NetVerified,
}

/// <summary>Keeps watch on the connection to the server. Its own routine checks go unnoticed unless the verdict changes.</summary>
public sealed class NetVerifier : Node
{
    // Short at first: a game that hosts its own server starts it just after the first check.
    private const float FirstRetrySeconds = 0.25f;

    private readonly ServerLink server;
    private readonly IDevice device;
    private readonly ConnectivitySettings settings;
    private ScheduledCall? nextCheck;
    private int latestCheck;
    private float retrySeconds = FirstRetrySeconds;
    private double? lostAt;

    public NetVerifier(ServerLink server, IDevice device, ConnectivitySettings settings) : base("NetVerifier")
    {
        (this.server, this.device, this.settings) = (server, device, settings);
        Woke += Check;
    }

    /// <summary>Pending until the first verdict, and from <see cref="ForceReverification"/> until the next.</summary>
    public NetStatus Status { get; private set; } = NetStatus.PendingVerification;

    /// <summary>The last settled status, which a check in progress leaves standing. Pending only until the first.</summary>
    public NetStatus Verdict { get; private set; } = NetStatus.PendingVerification;

    public bool IsVerified => Verdict == NetStatus.NetVerified;

    /// <summary>Real time since the first of the checks that have failed in a row.</summary>
    public double SecondsWithoutConnection => lostAt is { } since ? Stage.Clock.RealNow - since : 0;

    public Signal<NetStatus> StatusChanged { get; } = new();

    /// <summary>Checks now, and announces the verdict even if it is the same as before. Does nothing while one is pending.</summary>
    public void ForceReverification()
    {
        if (Status != NetStatus.PendingVerification)
        {
            Check();
            Announce(NetStatus.PendingVerification);
        }
    }

    private void Check()
    {
        nextCheck?.Cancel();
        var check = ++latestCheck;
        var address = settings.VerifierAddress.Length > 0 ? settings.VerifierAddress : ServerAddress.HealthPath;
        server.Get(this, address, timeout: settings.TimeoutSeconds, onAnswer: answer =>
        {
            if (check == latestCheck)
            {
                Settle(Judge(answer));
            }
        });
    }

    // The request is tried even without a network, because the server may be on this machine.
    private NetStatus Judge(HttpAnswer answer) => answer.Error is null
        ? answer.Text.StartsWith(settings.ExpectedText, StringComparison.Ordinal) ? NetStatus.NetVerified : NetStatus.Mismatch
        : device.Reachability == Reachability.NotReachable ? NetStatus.Offline : NetStatus.Error;

    private void Settle(NetStatus verdict)
    {
        Verdict = verdict;
        lostAt = IsVerified ? null : lostAt ?? Stage.Clock.RealNow;
        nextCheck = this.After(Delay.RealSeconds(IsVerified ? settings.RecheckSeconds : retrySeconds), Check);
        retrySeconds = IsVerified ? FirstRetrySeconds : Math.Min(retrySeconds * 1.5f, settings.RecheckSeconds);
        Announce(verdict);
    }

    private void Announce(NetStatus status)
    {
        if (status != Status)
        {
            Status = status;
            StatusChanged.Raise(status);
        }
    }
}
