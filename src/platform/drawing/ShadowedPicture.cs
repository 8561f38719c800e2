using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A picture and the shadow beneath it in one sprite: half the pixels of drawing one over the other.</summary>
internal sealed record ShadowedPicture(Picture Picture, Skin Shadow) : IDrawable
{
    public float Overhang => Shadow.Overhang;

    public void Draw(SKCanvas canvas, SKRect area)
    {
        // A little smaller, so that its own edge never shows beside the picture's.
        Shadow.Draw(canvas, SKRect.Inflate(area, -1, -1));
        Picture.Draw(canvas, area);
    }
}
