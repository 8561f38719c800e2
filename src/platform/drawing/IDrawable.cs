using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>Something that always looks the same at a given size, and so is rasterised once.</summary>
public interface IDrawable
{
    /// <summary>How far the drawing reaches beyond its area, as a shadow does.</summary>
    float Overhang => 0;

    void Draw(SKCanvas canvas, SKRect area);
}
