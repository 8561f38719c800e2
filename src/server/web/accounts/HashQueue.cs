using System.Diagnostics;
using System.Net;

namespace Dorvane.Server;

/// <summary>
/// Hashes passphrases on a few cores at a time, so that a crowd of logins leaves the rooms the rest. A login waits its turn
/// without holding a thread; when the queue is full it is refused at once with the time that the queue needs to drain.
/// </summary>
public sealed class HashQueue(int workers, int waiting)
{
    private readonly SemaphoreSlim turns = new(workers);
    private readonly Lock gate = new();
    private int queued;
    private double secondsEach;

    /// <summary>A quarter of the cores; at 600,000 rounds a core hashes some three passphrases a second.</summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Some five seconds of waiting at the default cost.</summary>
    public static int DefaultWaiting(int workers) => 16 * workers;

    /// <summary>Answers what <paramref name="hash"/> answers, once its turn has come.</summary>
    /// <exception cref="Exception">The queue is full; the message says how long it needs to drain.</exception>
    public async Task<T> Run<T>(Func<T> hash)
    {
        lock (gate)
        {
            if (queued >= workers + waiting)
            {
                var drain = TimeSpan.FromSeconds(secondsEach * queued / workers);
                throw Refusal.Later(HttpStatusCode.ServiceUnavailable, "The server is busy with other logins.", drain);
            }

            queued++;
        }

        try
        {
            await turns.WaitAsync();
            try
            {
                var watch = Stopwatch.StartNew();
                var result = hash();
                Record(watch.Elapsed);
                return result;
            }
            finally
            {
                turns.Release();
            }
        }
        finally
        {
            lock (gate)
            {
                queued--;
            }
        }
    }

    private void Record(TimeSpan took)
    {
        lock (gate)
        {
            secondsEach = secondsEach == 0 ? took.TotalSeconds : (0.8 * secondsEach) + (0.2 * took.TotalSeconds);
        }
    }
}
