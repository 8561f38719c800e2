using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>
/// A machine of its own for real windows: an X display, a home folder and a local server port that nothing else uses.
/// The games on it find each other as they would on a player's machine.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int SlotWidth = 1280;
    private const int Slots = 2;

    private readonly TempFolder home = new();
    private readonly List<WindowedGame> games = [];
    private readonly Process xServer;
    private readonly string display;

    /// <param name="allowsScreenshots">The X server then keeps its screen in a file, which makes every picture dearer.</param>
    public VirtualDesktop(bool hasOpenGl = true, bool allowsScreenshots = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Slots * SlotWidth}x1000x24", "-noreset", "-nolisten", "tcp",
            hasOpenGl ? "+extension" : "-extension", "GLX",
            .. allowsScreenshots ? ["-fbdir", home.Path] : Array.Empty<string>(),
        ];
        xServer = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // It picks a free display, and prints the number once it takes clients.
        display = ":" + (xServer.StandardOutput.ReadLine()
            ?? throw new IOException($"Xvfb did not start: {xServer.StandardError.ReadToEnd()}"));
        xServer.BeginErrorReadLine();
    }

    public string Executable { get; init; } = Path.Combine(AppContext.BaseDirectory, "dorvane");

    public Uri Server { get; } = FreeAddress();

    /// <summary>More variables for the games that start from now on. Null removes one.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    internal string ScreenFile => Path.Combine(home.Path, "Xvfb_screen0");

    /// <summary>A desktop on which no card is played for a person, however slow the machine is.</summary>
    public static VirtualDesktop Unhurried() => new() { Variables = { ["DORVANE_Table__TurnSeconds"] = "600" } };

    public static Uri FreeAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }

    /// <summary>The data folder of that name, which a test may fill before the game starts.</summary>
    public DataFolder Folder(string name = "player") => new(Path.Combine(home.Path, name), flushToDisk: false);

    /// <summary>Fills the data folder of that name as if a guest had been through the first start.</summary>
    public void Register(string name = "player") => new PlayerPrefsManager(Folder(name)).StoreGuest(name, $"Guest-{name}");

    /// <summary>Starts the executable on the data folder of that name, and waits for nothing.</summary>
    public WindowedGame Launch(string name = "player", params string[] flags)
    {
        var folder = Folder(name);

        // What an earlier run left would be taken for news of this one.
        folder.Delete(ScreenReport.FileName);
        folder.Delete(LogFile.Name);
        games.Add(new WindowedGame(this, folder, new ChildProcess(GameCommand(["--data-dir", folder.Location, .. flags]))));
        return games[^1];
    }

    /// <summary>Starts the game beside the one before it, and waits for its first picture.</summary>
    public WindowedGame Start(string name = "player", params string[] flags)
    {
        var game = Launch(name, flags);
        game.WaitUntil(screen => screen.Frames > 0);
        game.Xdotool("windowmove", "--sync", game.WindowId, (games.Count - 1) % Slots * SlotWidth, 0);
        return game;
    }

    public string Xdotool(params object[] arguments) =>
        ChildProcess.Run(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = display, ["LC_ALL"] = "C.UTF-8" },
        });

    public void Dispose()
    {
        games.ForEach(game => game.Process.Dispose());

        // Killed outright, it would leave its socket behind.
        ChildProcess.Signal(xServer.Id, "TERM");
        xServer.WaitForExit();
        xServer.Dispose();
        home.Dispose();
    }

    private ProcessStartInfo GameCommand(string[] arguments)
    {
        // Tests that run as a background job ignore Ctrl+C, and the game would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", Executable, .. arguments]);
        var variables = start.Environment;
        var inherited = variables.Keys.Where(name => name.Split('_')[0] is "DORVANE" or "SDL" or "WAYLAND" or "XDG" or "DBUS");
        foreach (var name in inherited.ToList())
        {
            variables.Remove(name);
        }

        (variables["DISPLAY"], variables["XDG_CONFIG_HOME"], variables["SDL_AUDIO_DRIVER"]) = (display, home.Path, "dummy");
        (variables["DORVANE_LocalServer"], variables["DORVANE_Window__ReportScreen"]) = (Server.OriginalString, "true");
        foreach (var (name, value) in Variables)
        {
            variables[name] = value;
        }

        return start;
    }
}
