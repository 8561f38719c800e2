namespace Dorvane.Platform;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Starts at the top of the box instead of sitting in its middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>A font family to try before the usual ones.</summary>
    public string? Font { get; init; }

    public bool Shadow { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle In(Color color) => this with { Color = color };

    public override string ToString() => $"{Size} {Color}";
}
