namespace Dorvane.Platform;

/// <summary>Two points of the parent's rectangle, as fractions of it, that a node hangs from or stretches between.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors Centre = Point(0.5f, 0.5f);
    public static readonly Anchors Left = Point(0, 0.5f);
    public static readonly Anchors Right = Point(1, 0.5f);
    public static readonly Anchors Top = Point(0.5f, 1);
    public static readonly Anchors Bottom = Point(0.5f, 0);
    public static readonly Anchors TopLeft = Point(0, 1);
    public static readonly Anchors TopRight = Point(1, 1);
    public static readonly Anchors BottomLeft = Point(0, 0);
    public static readonly Anchors BottomRight = Point(1, 0);
    public static readonly Anchors Stretch = new(Vector2.Zero, Vector2.One);

    public static Anchors Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
