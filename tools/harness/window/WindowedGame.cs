using System.Runtime.CompilerServices;
using System.Text.Json;
using Dorvane.Desktop;
using SkiaSharp;

namespace Dorvane.Harness;

/// <summary>The real executable in a real window, worked with the X server's own mouse and keyboard.</summary>
public sealed class WindowedGame(VirtualDesktop desktop, DataFolder folder, ChildProcess process)
{
    public DataFolder Folder => folder;

    public ChildProcess Process => process;

    public string Log => folder.ReadText(LogFile.Name) ?? "";

    /// <summary>The latest report, which is up to a tenth of a second old.</summary>
    public ScreenReport Screen => WaitUntil(_ => true);

    public string WindowId => field ??= Xdotool("search", "--sync", "--all", "--onlyvisible", "--pid", process.Id, "--name", "^Dorvane$");

    public string Xdotool(params object[] arguments) => desktop.Xdotool(arguments);

    /// <summary>Answers the report that met the condition.</summary>
    public ScreenReport WaitUntil(
        Func<ScreenReport, bool> condition,
        double withinSeconds = Patience.Seconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        ScreenReport? screen = null;
        Await(() => (screen = ReadReport()) is not null && condition(screen), what, withinSeconds);
        return screen!;
    }

    public void WaitForLog(string text) => Await(() => Log.Contains(text, StringComparison.Ordinal), $"the log says '{text}'");

    /// <summary>Waits until the game has gone on for that many reports, ten to the second, without drawing.</summary>
    public ScreenReport WaitUntilStill(int reports = 5)
    {
        var since = Screen;
        return WaitUntil(IsStill, what: "it is still");

        bool IsStill(ScreenReport screen)
        {
            since = screen.Frames == since.Frames ? since : screen;
            return screen.Number >= since.Number + reports;
        }
    }

    /// <summary>Waits for the control to be reachable and at rest, clicks it, and waits until the game has had the click.</summary>
    public void Click(string name, double withinSeconds = Patience.Seconds) =>
        Click(WaitUntil(screen => screen.CanClick(name), withinSeconds, $"{name} can be clicked")
            .Controls.Last(control => control.Name == name));

    public void Click(ReportedControl control) => Act("mousemove", "--window", WindowId, control.X, control.Y, "click", 1);

    /// <summary>Clicks the field and types over what it holds. Letters that the keyboard layout lacks arrive garbled.</summary>
    public void TypeInto(string name, string text)
    {
        Xdotool("windowfocus", "--sync", WindowId);
        Click(name);
        WaitUntil(screen => screen.Focused == name);
        Press("ctrl+a", "BackSpace");
        Xdotool("type", "--", text);
    }

    /// <param name="keys">As xdotool names them: "Return", "ctrl+v".</param>
    public void Press(params string[] keys) => Xdotool(["windowfocus", "--sync", WindowId, "key", .. keys]);

    public void PressEscape() => Act("windowfocus", "--sync", WindowId, "key", "Escape");

    /// <summary>Rolls the wheel over a control; positive is towards the top.</summary>
    public void Wheel(ReportedControl over, int notches) =>
        Xdotool(
            "mousemove", "--window", WindowId, over.X, over.Y, "click", "--repeat", Math.Abs(notches), "--delay", 1, notches > 0 ? 4 : 5);

    public void Resize(int width, int height)
    {
        var before = Screen.Frames;
        Xdotool("windowsize", "--sync", WindowId, width, height);
        WaitUntil(screen => screen.Frames > before);
        WaitUntilStill();
    }

    /// <summary>Unmaps the window, as a window manager does to minimise it.</summary>
    public void Minimise()
    {
        Xdotool("windowunmap", WindowId);
        WaitUntil(screen => screen.IsMinimised);
    }

    public void Restore()
    {
        Xdotool("windowmap", WindowId);
        WaitUntil(screen => !screen.IsMinimised);
    }

    /// <summary>The pixels that the X server shows for the window.</summary>
    public SKBitmap Screenshot()
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", WindowId).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return ScreenDump.Read(desktop.ScreenFile, SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]));
    }

    public Ending Quit(string signal = "TERM")
    {
        ChildProcess.Signal(process.Id, signal);
        return process.WaitForEnd();
    }

    public override string ToString() => $"{folder.ReadText(ScreenReport.FileName)}\n{Log}";

    private void Act(params object[] command)
    {
        var before = Screen.Actions;
        Xdotool(command);
        Await(() => process.HasExited || ReadReport()?.Actions > before, $"the game has had {string.Join(' ', command)}");
    }

    private void Await(Func<bool> condition, string what, double withinSeconds = Patience.Seconds) =>
        Patience.Until(
            () => condition() || (process.HasExited
                ? throw new InvalidOperationException($"Ended before {what}: {process.WaitForEnd()}\n{this}")
                : false),
            () => $"{what}\n{this}",
            withinSeconds);

    private ScreenReport? ReadReport() =>
        folder.Read(ScreenReport.FileName) is { } json ? JsonSerializer.Deserialize<ScreenReport>(json) : null;
}
