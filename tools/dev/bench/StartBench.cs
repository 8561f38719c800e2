using System.Diagnostics;

namespace Dorvane.Dev;

/// <summary>Times the executable from its launch until the menu is in the window. The figure is the median of a few starts.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    public static Figure[] Run()
    {
        using var desktop = BenchDesktop.Open(reportsScreen: false);
        var times = Enumerable.Range(0, Starts).Select(_ => FirstPicture(desktop).TotalMilliseconds).ToList();
        return [new("first_picture_ms", times.Percentile(50)), Figure.Detail("first_picture_worst_ms", times.Max())];
    }

    private static TimeSpan FirstPicture(VirtualDesktop desktop)
    {
        var clock = Stopwatch.StartNew();
        var game = desktop.Launch();
        game.WaitForLog("First picture drawn with OpenGL");
        var elapsed = clock.Elapsed;
        game.Process.Kill();
        return elapsed;
    }
}
