using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Dorvane.Server;

/// <summary>
/// Hashes passphrases on a few threads of their own, at the lowest priority, so that a crowd of logins leaves the rooms their
/// cores. A login waits its turn without holding a thread; when the queue is full it is refused at once with the time that
/// the queue needs to drain.
/// </summary>
public sealed class HashQueue(int workers, int waiting) : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Lock gate = new();
    private int queued;
    private double secondsEach;
    private bool isStarted;

    /// <summary>A quarter of the cores; at 600,000 rounds a core hashes some three passphrases a second.</summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Some five seconds of waiting at the default cost.</summary>
    public static int DefaultWaiting(int workers) => 16 * workers;

    /// <summary>Answers what <paramref name="hash"/> answers, once its turn has come.</summary>
    /// <exception cref="Exception">The queue is full; the message says how long it needs to drain.</exception>
    public Task<T> Run<T>(Func<T> hash)
    {
        lock (gate)
        {
            if (queued >= workers + waiting)
            {
                var drain = TimeSpan.FromSeconds(secondsEach * queued / workers);
                return Task.FromException<T>(Refusal.Later(HttpStatusCode.ServiceUnavailable, "The server is busy with other logins.", drain));
            }

            queued++;
            StartWorkers();
        }

        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(() =>
        {
            var watch = Stopwatch.StartNew();
            try
            {
                done.SetResult(hash());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
            finally
            {
                Finished(watch.Elapsed);
            }
        });
        return done.Task;
    }

    /// <summary>Lets the threads end once the jobs that are queued are done.</summary>
    public void Dispose() => jobs.CompleteAdding();

    private void StartWorkers()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        for (var worker = 0; worker < workers; worker++)
        {
            new Thread(Work) { IsBackground = true, Name = "Passphrase hashing" }.Start();
        }
    }

    private void Work()
    {
        LowPriority.ForThisThread();
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job();
        }
    }

    private void Finished(TimeSpan took)
    {
        lock (gate)
        {
            queued--;
            secondsEach = secondsEach == 0 ? took.TotalSeconds : (0.8 * secondsEach) + (0.2 * took.TotalSeconds);
        }
    }
}
