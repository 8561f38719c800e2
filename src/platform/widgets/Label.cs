namespace Dorvane.Platform;

/// <summary>Text that wraps and shrinks to stay inside the node. A side of size 0 grows with the text instead.</summary>
public class Label(string text, TextStyle style) : Node
{
    private RichText content = text;
    private TextLayout? layout;

    /// <summary>Shown exactly as it is; tags are only read through <see cref="Rich"/>.</summary>
    public string Text
    {
        get => content.Plain;
        set
        {
            if (content.Spans is not [var only] || only != new TextSpan(value))
            {
                Rich = value;
            }
        }
    }

    public RichText Rich
    {
        get => content;
        set => Restyle(ref content, value);
    }

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    /// <summary>A font family that takes the place of the style's.</summary>
    public string? Font { get; set => Restyle(ref field, value); }

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style.In(value);
    }

    /// <summary>Even at its smallest the text did not fit, and ends in "…".</summary>
    public bool IsCut => Layout.IsCut;

    /// <summary>The room that the text itself takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    public override Vector2 PreferredSize => new(Size.X > 0 ? Size.X : Layout.Size.X, Size.Y > 0 ? Size.Y : Layout.Size.Y);

    private TextLayout Layout =>
        layout?.Box == this.Extent
            ? layout
            : layout = new TextLayout(content, Style with { Font = Font ?? Style.Font }, this.Extent, Stage.Fonts);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        // Along a side that grows, the text hangs from the pivot as a box of its size would.
        var (box, size) = (painter.Size, Layout.Size);
        var x = box.X > 0 ? ((int)Style.Align - 1) * (box.X - size.X) / 2 : (0.5f - Pivot.X) * size.X;
        var y = box.Y > 0 ? (Style.FromTop ? (box.Y - size.Y) / 2 : 0) : (0.5f - Pivot.Y) * size.Y;
        painter.Scatter(Layout, new Vector2(x, y), size, 0, Color.White);
    }

    private void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            layout = null;
        }
    }
}
