using System.Net;

namespace Dorvane.Server;

/// <summary>How many new players, guests or accounts, one address may bring in. Each can store a profile, so this bounds the disk.</summary>
internal sealed class Newcomers(TimeProvider time)
{
    // Enough for a household or a club behind one router; a made-up id a second runs dry within a minute.
    private const int Allowed = 20;
    private static readonly TimeSpan ForgivenAfter = TimeSpan.FromMinutes(3);

    private readonly Lock gate = new();
    private readonly Strikes<IPAddress> strikes = new(Allowed, ForgivenAfter, time);

    /// <exception cref="Refusal">This address has brought in too many of late.</exception>
    public void Admit(IPAddress? from)
    {
        // Requests that crossed no network share one address.
        var key = ClientAddress.GroupOf(from ?? IPAddress.None);
        lock (gate)
        {
            if (strikes.WaitFor(key) is { Ticks: > 0 } wait)
            {
                throw Refusal.Later(HttpStatusCode.TooManyRequests, "Too many new players have come from this address.", wait);
            }

            strikes.Add(key);
        }
    }
}
