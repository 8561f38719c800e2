using System.Diagnostics;

namespace Dorvane.Dev;

/// <summary>Measures the executable that <c>./play</c> starts, on a virtual display and on a data folder that it has used before.</summary>
public static class WindowBench
{
    private const int Starts = 7;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(5);

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var repository = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
        ChildProcess.Run(new ProcessStartInfo(Path.Combine(repository, "tools/build-game")), withinSeconds: 600);
        using var desktop = new VirtualDesktop { Executable = Path.Combine(repository, "artifacts/game/dorvane") };

        var reporting = desktop.Start();
        Thread.Sleep(Settling);
        yield return ("menu_frames", FramesWhileWatched(reporting));
        reporting.Minimise();
        yield return ("minimised_frames", FramesWhileWatched(reporting));
        reporting.Quit();

        // Reporting costs more than a still screen does.
        desktop.Variables["DORVANE_Window__ReportScreen"] = "false";
        var times = Enumerable.Range(0, Starts).Select(_ => FirstPicture(desktop)).Order().ToList();
        yield return ("first_picture_ms", times[Starts / 2].TotalMilliseconds);

        var game = desktop.Launch();
        Thread.Sleep(Settling);
        yield return ("menu_cpu_percent", ProcessorPercentWhileWatched(game.Process));
        yield return ("menu_memory_mb", game.Process.ResidentBytes / 1e6);

        // The menu's tips line never rests for long. Minimised, the game does the same work as behind a still screen.
        game.Xdotool("windowunmap", "--sync", game.WindowId);
        yield return ("minimised_cpu_percent", ProcessorPercentWhileWatched(game.Process));
    }

    private static double ProcessorPercentWhileWatched(ChildProcess game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        return 100 * (game.ProcessorTime - before) / Watched;
    }

    private static int FramesWhileWatched(WindowedGame game)
    {
        var before = game.Screen.Frames;
        Thread.Sleep(Watched);
        return game.Screen.Frames - before;
    }

    private static TimeSpan FirstPicture(VirtualDesktop desktop)
    {
        var clock = Stopwatch.StartNew();
        var game = desktop.Launch();
        game.WaitForLog("First picture");
        var elapsed = clock.Elapsed;
        game.Quit();
        return elapsed;
    }
}
