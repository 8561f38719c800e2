/*
 * Collects the cost of each noted frame and, at most once per interval, writes a report of the
 * stage to the data folder. Update lays the stage out, walks the shown nodes for controls and
 * labels, and remembers the reachable controls for comparison with the next report. WriteFrames
 * stores the collected costs separately.
 */
using System.Text.Json;

namespace Dorvane.Desktop;

/// <summary>Keeps the <see cref="ScreenReport"/> in the data folder up to date.</summary>
internal sealed class ScreenReporter(Stage stage, GameWindow window, string dataDir)
{
    private const double IntervalSeconds = 0.1;

    private readonly DataFolder folder = new(dataDir, flushToDisk: false);
    private readonly List<FrameCost> frames = [];
    /// <summary>
    /// Records compare by value, so a control is listed only if its name and rounded point match
    /// the previous report. One that goes from (100, 40) to (103, 40) is left out until a later
    /// report finds it at (103, 40) again. The first report lists none.
    /// </summary>
    private List<ReportedControl> reachableBefore = [];
    private double nextAt;
    private int number;

    public void Note(FrameCost frame) => frames.Add(frame);

    public void WriteFrames() => folder.Write(FrameCost.FileName, JsonSerializer.SerializeToUtf8Bytes(frames));

    public void Update(int actions)
    {
        if (stage.Clock.RealNow < nextAt)
        {
            return;
        }

        nextAt = stage.Clock.RealNow + IntervalSeconds;
        stage.Arrange();
        var shown = stage.Root.ShownSubtree().ToList();
        var reachable = shown.OfType<Control>().Select(Locate).OfType<ReportedControl>().ToList();
        folder.Write(ScreenReport.FileName, JsonSerializer.SerializeToUtf8Bytes(new ScreenReport
        {
            Number = ++number,
            Scene = stage.Scenes.CurrentName,
            IsMinimised = stage.IsInBackground,
            Frames = frames.Count,
            Actions = actions,
            Focused = stage.Keyboard.Focused?.Name,
            Controls = [.. reachable.Intersect(reachableBefore)],
            Texts = [.. shown.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)],
        }));
        reachableBefore = reachable;
    }

    private ReportedControl? Locate(Control control) =>
        stage.Pointer.Reach(control) is { } units && window.ToPoints(units) is var point
            ? new ReportedControl(control.Name, (int)MathF.Round(point.X), (int)MathF.Round(point.Y))
            : null;
}
