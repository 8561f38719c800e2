using System.Diagnostics;

namespace Dorvane.Harness;

/// <summary>Waiting for other processes, which run on the real clock.</summary>
public static class Patience
{
    /// <summary>Only a failing test waits this long, so it can allow for a very busy machine.</summary>
    public const double Seconds = 60;

    private const int PollMs = 5;

    public static void Until(Func<bool> condition, Func<string> what, double withinSeconds = Seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > withinSeconds)
            {
                throw new TimeoutException($"Not within {withinSeconds} s: {what()}");
            }

            Thread.Sleep(PollMs);
        }
    }
}
