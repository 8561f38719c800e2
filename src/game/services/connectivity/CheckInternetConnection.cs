/*
 * Sends one request to a probe address and reports how it went as a status. Checks are numbered,
 * and an answer is passed on only while its number is the latest, so a newer check or an unloading
 * scene silently drops the older ones.
 */
using Dorvane.Protocol;

namespace Dorvane.Services;

public enum InternetConnectionStatus
{
    Available,
    NotAvailable,
    Slow,
}

public delegate void InternetConnection(InternetConnectionStatus status);

/// <summary>The probe before an online action. It answers the latest caller only, and none whose scene has gone.</summary>
public sealed class CheckInternetConnection : Node
{
    private readonly ServerLink server;
    private readonly string address;
    private int latestCheck;

    public CheckInternetConnection(ServerLink server, ConnectivitySettings settings) : base("CheckInternetConnection")
    {
        (this.server, address) = (server, settings.ProbeAddress.Length > 0 ? settings.ProbeAddress : ServerAddress.HealthPath);
        // With check 3 pending, unloading raises the counter to 4, so the answer to 3 no longer
        // matches.
        Woke += () => Stage.Scenes.Unloading.Subscribe(this, () => latestCheck++);
    }

    public void Check(InternetConnection internetConnection)
    {
        var check = ++latestCheck;
        server.Get(this, address, answer =>
        {
            if (check == latestCheck)
            {
                // Any answer without an error counts as available, whatever its text.
                internetConnection(answer.Error switch
                {
                    null => InternetConnectionStatus.Available,
                    ServerLink.TimedOut => InternetConnectionStatus.Slow,
                    _ => InternetConnectionStatus.NotAvailable,
                });
            }
        });
    }
}
