/*
 * Each showing starts a new run of one coroutine, and hiding cancels it, so a run cut short logs
 * no verdict.
 */
namespace Dorvane.TableUi;

/// <summary>Writes to the log, each time it is shown, whether an echo request is answered. Carrier data does not count.</summary>
public sealed class ConnectionTest : Behaviour
{
    private const float WaitingTime = 2;

    public ConnectionTest(IDevice device, Log log, GameSettings settings)
    {
        var pingAddress = settings.PingAddress.Length > 0 ? settings.PingAddress : settings.ServerUri.Host;
        ScheduledCall? test = null;
        Enabled += () => test = this.Run(Test(device, log, pingAddress));
        Disabled += () => test?.Cancel();
    }

    private IEnumerable<Delay> Test(IDevice device, Log log, string pingAddress)
    {
        log.Info("started");
        // Without a local network no ping is sent; the wait is skipped and the negative verdict is
        // logged at once.
        var ping = device.Reachability == Reachability.ViaLocalArea ? device.Ping(pingAddress) : null;
        if (ping is not null)
        {
            var deadline = Stage.Clock.Now + WaitingTime;
            // The deadline ends the wait for a ping that never completes; one still pending then
            // counts as no internet, as does a failed one.
            yield return Delay.Until(() => ping.IsCompleted || Stage.Clock.Now >= deadline);
        }

        log.Info(ping is { IsCompletedSuccessfully: true, Result: true } ? "Internet is available! ;)" : "No Internet :(");
    }
}
