using System.Diagnostics;
using System.Text.Json;
using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Dev;

/// <summary>
/// Plays a deal and its first tricks in the executable's window, by mouse, while it hosts the server. Every picture counts,
/// from when the table is first seen; steps that draw nothing do not. The memory is the most that was seen meanwhile.
/// </summary>
internal static class TableBench
{
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(21);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.1);

    public static Figure[] Run()
    {
        using var desktop = BenchDesktop.Open(reportsScreen: true);
        var game = desktop.Start();
        game.WaitForLog("drawn with OpenGL");
        game.WaitForLog("Hosting the server");
        game.Click("SinglePlayerButton");
        var framesBefore = game.WaitUntil(screen => screen.Scene == Constants.PlayScreen).Frames;
        var resident = 0L;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Playing; Thread.Sleep(Glance))
        {
            TakeTurn(game);
            resident = Math.Max(resident, game.Process.ResidentBytes);
        }

        game.Quit();
        var all = JsonSerializer.Deserialize<FrameCost[]>(game.Folder.Read(FrameCost.FileName))!;
        var frames = all[framesBefore..];
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        return
        [
            new("frame_p99_ms", times.Percentile(99)),
            new("frame_alloc_bytes", frames.Select(frame => (double)frame.AllocatedBytes).Percentile(50)),
            new("memory_mb", resident / 1e6),
            Figure.Detail("frames", frames.Length),
            Figure.Detail("frame_median_ms", times.Percentile(50)),
            Figure.Detail("frame_worst_ms", times.Max()),
            Figure.Detail("table_load_ms", all[1..framesBefore].Max(frame => frame.Milliseconds)),
        ];
    }

    /// <summary>It answers at once: waiting would add frames in which only the timer moves.</summary>
    private static void TakeTurn(WindowedGame game)
    {
        var controls = game.Screen.Controls;
        var button = controls.FirstOrDefault(control => control.Name is "BidButton" or "PlaceButton");
        if ((button ?? controls.LastOrDefault(IsCard)) is { } next)
        {
            game.Click(next);
        }
    }

    private static bool IsCard(ReportedControl control) => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal);
}
