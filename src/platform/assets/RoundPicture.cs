/*
 * Cuts the largest centred disc out of another picture, with the shorter side as its diameter.
 */
using SkiaSharp;

namespace Dorvane.Platform;

internal sealed class RoundPicture(Picture whole) : Picture(whole.Name)
{
    public override Vector2 Size => new(MathF.Min(whole.Size.X, whole.Size.Y));

    protected override void DrawAtNaturalSize(SKCanvas canvas)
    {
        using var disc = new SKRoundRect(SKRect.Create(Size.X, Size.Y), Size.X / 2);
        canvas.ClipRoundRect(disc, antialias: true);
        // For a 200 by 100 picture this is (-50, 0), so both ends fall outside the disc.
        var corner = (Size - whole.Size) / 2;
        whole.Draw(canvas, SKRect.Create(corner.X, corner.Y, whole.Size.X, whole.Size.Y));
    }
}
