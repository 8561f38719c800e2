namespace Dorvane.Dev;

/// <summary>What share of a core the executable takes while nobody plays, with the music on and the server hosted.</summary>
internal static class IdleBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);
    private const int Looks = 3;

    public static Figure[] Run()
    {
        // Reporting costs more than a still screen does.
        using var desktop = BenchDesktop.Open(reportsScreen: false);
        var game = desktop.Launch();
        Thread.Sleep(Settling);

        // The menu is never quite still: it types a new tip every few seconds. The first look still holds some of the start.
        var atMenu = Looked(game.Process);
        game.Xdotool("windowunmap", "--sync", game.WindowId);
        var minimised = Looked(game.Process);
        return
        [
            new("idle_menu_cpu_pct", atMenu.Percentile(50)),
            new("idle_minimised_cpu_pct", minimised.Percentile(50)),
            Figure.Detail("idle_menu_worst_cpu_pct", atMenu.Max()),
            Figure.Detail("idle_minimised_worst_cpu_pct", minimised.Max()),
        ];
    }

    /// <summary>Processor time and not time on the clock, so that other work on the machine hardly counts.</summary>
    private static List<double> Looked(ChildProcess game) => [.. Enumerable.Range(0, Looks).Select(_ =>
    {
        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        return 100 * (game.ProcessorTime - before) / Watched;
    })];
}
