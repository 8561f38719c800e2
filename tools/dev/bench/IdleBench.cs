namespace Dorvane.Dev;

/// <summary>What share of a core the executable takes while nobody plays, with the music on and the server hosted.</summary>
internal static class IdleBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public static Figure[] Run()
    {
        // Reporting costs more than a still screen does.
        using var desktop = BenchDesktop.Open(reportsScreen: false);
        var game = desktop.Launch();
        Thread.Sleep(Settling);

        // The menu is never quite still: it types a new tip every few seconds.
        var atMenu = ProcessorPercent(game.Process);
        game.Xdotool("windowunmap", "--sync", game.WindowId);
        return [new("menu_cpu_percent", atMenu), new("minimised_cpu_percent", ProcessorPercent(game.Process))];
    }

    private static double ProcessorPercent(ChildProcess game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        return 100 * (game.ProcessorTime - before) / Watched;
    }
}
