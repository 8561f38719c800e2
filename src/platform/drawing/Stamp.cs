using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>One rectangle of a frame. It holds all that decides its pixels, so equal stamps look the same.</summary>
/// <param name="Sprite">Null for a flat colour.</param>
/// <param name="ToPixels">From the middle of the rectangle, y down.</param>
/// <param name="Sector">The share of a full turn that shows, ending at twelve o'clock.</param>
internal readonly record struct Stamp(Sprite? Sprite, Matrix3x2 ToPixels, Vector2 Size, Color Tint, SKRectI Clip, float Sector = 1)
{
    /// <summary>No pixel outside this is touched. The extra one allows for rounding.</summary>
    public SKRectI Bounds { get; } =
        SKRectI.Intersect(Clip, SKRectI.Ceiling(SKRect.Inflate(Enclose(Size, ToPixels), 1, 1), outwards: true));

    /// <summary>Each pixel of the sprite is one of the window's.</summary>
    public bool IsSharp => (ToPixels with { M31 = 0, M32 = 0 }).IsIdentity;

    /// <summary>Such an edge falls on slightly other pixels when only a part of it is drawn.</summary>
    public bool HasHardSlantedEdge => Sector < 1 || (Sprite is null && ToPixels.M12 != 0);

    /// <summary>Nothing beneath it can show anywhere in <paramref name="area"/>.</summary>
    public bool Covers(SKRectI area) =>
        this is { Sprite.IsOpaque: true, IsSharp: true, Tint.A: 255, Sector: 1 }
        && Clip.Contains(area)
        && Enclose(Size - new Vector2(2 * Sprite.Margin), ToPixels).Contains(area);

    /// <summary>The upright rectangle around one of that size about the origin, once it has been transformed.</summary>
    public static SKRect Enclose(Vector2 size, Matrix3x2 m)
    {
        var reach = (Vector2.Abs(size.X * new Vector2(m.M11, m.M12)) + Vector2.Abs(size.Y * new Vector2(m.M21, m.M22))) / 2;
        return new SKRect(m.M31 - reach.X, m.M32 - reach.Y, m.M31 + reach.X, m.M32 + reach.Y);
    }
}
