using System.Diagnostics;

namespace Dorvane.Dev;

internal static class BenchDesktop
{
    /// <summary>A virtual display for the executable that <c>./play</c> starts, with the data of a player who has registered.</summary>
    public static VirtualDesktop Open(bool reportsScreen)
    {
        var repository = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
        ChildProcess.Run(new ProcessStartInfo(Path.Combine(repository, "tools/build-game")), withinSeconds: 600);
        var desktop = new VirtualDesktop(allowsScreenshots: false)
        {
            Executable = Path.Combine(repository, "artifacts/game/dorvane"),
            Variables = { ["DORVANE_Window__ReportScreen"] = $"{reportsScreen}" },
        };
        desktop.Register();
        return desktop;
    }
}
