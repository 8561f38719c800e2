namespace Dorvane.Server;

/// <summary>
/// Strikes against keys, each forgiven after a while, like a bucket that leaks. A key that has used all its strikes must wait.
/// Not safe for concurrent use: its owner locks.
/// </summary>
internal sealed class Strikes<TKey>(int allowed, TimeSpan forgivenAfter, TimeProvider time)
    where TKey : notnull
{
    private const int FirstSweep = 1024;

    private readonly Dictionary<TKey, (double Count, DateTimeOffset At)> counts = [];
    private int sweepAt = FirstSweep;

    /// <summary>How long until the key may strike again; zero if it may now.</summary>
    public TimeSpan WaitFor(TKey key) => forgivenAfter * Math.Max(0, Count(key) - (allowed - 1));

    /// <param name="change">Negative forgives.</param>
    public void Add(TKey key, double change = 1)
    {
        counts[key] = (Math.Max(0, Count(key) + change), time.GetUtcNow());
        if (counts.Count > sweepAt)
        {
            // Keys whose strikes have all been forgiven would otherwise pile up without end.
            foreach (var idle in counts.Keys.Where(idle => Count(idle) == 0).ToList())
            {
                counts.Remove(idle);
            }

            sweepAt = Math.Max(FirstSweep, 2 * counts.Count);
        }
    }

    private double Count(TKey key) => counts.TryGetValue(key, out var held)
        ? Math.Max(0, held.Count - ((time.GetUtcNow() - held.At) / forgivenAfter))
        : 0;
}
