using System.Diagnostics;

namespace Dorvane.Dev;

/// <summary>Times a whole single-player match on a simulated device, by clicks, from the menu to the results.</summary>
internal static class MatchBench
{
    public static Figure[] Run()
    {
        // The figure is the first match of this process, so it includes compiling the code.
        return [new("match_sim_ms", Play(seed: 1).TotalMilliseconds), Figure.Detail("match_sim_again_ms", Play(seed: 2).TotalMilliseconds)];
    }

    private static TimeSpan Play(int seed)
    {
        using var device = TestDevice.Registered(seed: seed);
        var clock = Stopwatch.StartNew();
        device.AtSinglePlayerTable().PlayUntil(() => device.SeesResults);
        return clock.Elapsed;
    }
}
