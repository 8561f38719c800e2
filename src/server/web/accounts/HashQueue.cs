using System.Diagnostics;
using System.Net;

namespace Dorvane.Server;

/// <summary>
/// Hashes passphrases on a few threads of their own, at the lowest priority, so that a crowd of logins leaves the rooms their
/// cores. A login waits its turn without holding a thread; when the queue is full it is refused at once with the time that
/// the queue needs to drain. The threads end whenever the queue is empty.
/// </summary>
public sealed class HashQueue(int workers, int waiting)
{
    private readonly Queue<Action> jobs = [];
    private readonly Lock gate = new();
    private int queued;
    private int running;
    private double secondsEach;

    /// <summary>A quarter of the cores; at 600,000 rounds a core hashes some three passphrases a second.</summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Some five seconds of waiting at the default cost.</summary>
    public static int DefaultWaiting(int workers) => 16 * workers;

    /// <summary>Answers what <paramref name="hash"/> answers, once its turn has come.</summary>
    /// <exception cref="Exception">The queue is full; the message says how long it needs to drain.</exception>
    public Task<T> Run<T>(Func<T> hash)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (queued >= workers + waiting)
            {
                var drain = TimeSpan.FromSeconds(secondsEach * queued / workers);
                return Task.FromException<T>(Refusal.Later(HttpStatusCode.ServiceUnavailable, "The server is busy with other logins.", drain));
            }

            queued++;
            jobs.Enqueue(() => Hash(hash, done));
            if (running < workers)
            {
                running++;
                new Thread(Work) { IsBackground = true, Name = "Passphrase hashing" }.Start();
            }
        }

        return done.Task;
    }

    private void Hash<T>(Func<T> hash, TaskCompletionSource<T> done)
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

        lock (gate)
        {
            queued--;
            secondsEach = secondsEach == 0 ? watch.Elapsed.TotalSeconds : (0.8 * secondsEach) + (0.2 * watch.Elapsed.TotalSeconds);
        }
    }

    private void Work()
    {
        LowPriority.ForThisThread();
        while (true)
        {
            Action job;
            lock (gate)
            {
                if (!jobs.TryDequeue(out job!))
                {
                    running--;
                    return;
                }
            }

            job();
        }
    }
}
