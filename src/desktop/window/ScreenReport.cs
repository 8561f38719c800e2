namespace Dorvane.Desktop;

/// <summary>A control, and the point of the window at which a click reaches it.</summary>
public sealed record ReportedControl(string Name, int X, int Y);

/// <summary>What the window shows, for programs that drive it from outside.</summary>
public sealed record ScreenReport
{
    public const string FileName = "screen.json";

    /// <summary>Grows with every report, of which there are ten a second.</summary>
    public required int Number { get; init; }

    public required string Scene { get; init; }

    public required bool IsMinimised { get; init; }

    /// <summary>The pictures drawn so far.</summary>
    public required int Frames { get; init; }

    /// <summary>The clicks and Esc presses handled so far.</summary>
    public required int Actions { get; init; }

    /// <summary>The field that takes typing.</summary>
    public required string? Focused { get; init; }

    /// <summary>Those that a click can reach and that have come to rest, in drawing order.</summary>
    public required IReadOnlyList<ReportedControl> Controls { get; init; }

    public required IReadOnlyList<string> Texts { get; init; }

    public bool CanClick(string name) => Controls.Any(control => control.Name == name);

    public bool ShowsText(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));
}
