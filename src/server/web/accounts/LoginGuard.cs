using System.Net;

namespace Dorvane.Server;

/// <summary>
/// Limits wrong passphrases by address, by name from one address, and by name from everywhere. A login counts as wrong from
/// the moment it arrives until it succeeds, so a crowd that arrives at once is held to the limit too. One address alone cannot
/// lock an account: that takes many.
/// </summary>
internal sealed class LoginGuard(TimeProvider time)
{
    private const string TooMany = "Too many logins have failed.";

    private readonly Lock gate = new();
    private readonly Strikes<IPAddress> byAddress = new(10, TimeSpan.FromSeconds(30), time);
    private readonly Strikes<(string Name, IPAddress Address)> byNameHere = new(5, TimeSpan.FromMinutes(1), time);
    private readonly Strikes<string> byName = new(30, TimeSpan.FromMinutes(1), time);

    /// <summary>Counts a login against its name and address.</summary>
    /// <exception cref="Refusal">Either has failed too often of late.</exception>
    public Attempt Begin(string nameKey, IPAddress? from)
    {
        // Requests that crossed no network share one address.
        var attempt = new Attempt(this, nameKey, ClientAddress.GroupOf(from ?? IPAddress.None));
        lock (gate)
        {
            var wait = new[] { byAddress.WaitFor(attempt.Address), byNameHere.WaitFor(attempt.Pair), byName.WaitFor(nameKey) }.Max();
            if (wait > TimeSpan.Zero)
            {
                throw Refusal.Later(HttpStatusCode.TooManyRequests, TooMany, wait);
            }

            attempt.Count(1);
        }

        return attempt;
    }

    internal sealed class Attempt(LoginGuard guard, string name, IPAddress address)
    {
        public IPAddress Address => address;

        public (string, IPAddress) Pair => (name, address);

        /// <summary>The passphrase was right, or the server could not check it: the login was no guess.</summary>
        public void Forgive()
        {
            lock (guard.gate)
            {
                Count(-1);
            }
        }

        internal void Count(int change)
        {
            guard.byAddress.Add(address, change);
            guard.byNameHere.Add(Pair, change);
            guard.byName.Add(name, change);
        }
    }
}
