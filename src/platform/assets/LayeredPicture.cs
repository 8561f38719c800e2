using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>One part of a <see cref="LayeredPicture"/>, placed as in an SVG: from the top left, y down.</summary>
/// <param name="Turn">Degrees clockwise about the layer's centre.</param>
/// <param name="Tint">Multiplies the part's colours, so a white part takes this colour.</param>
public readonly record struct Layer(Picture Picture, Vector2 Centre, Vector2 Size, float Turn = 0, Color? Tint = null);

/// <summary>A picture composed of others, the first layer lowest.</summary>
public sealed class LayeredPicture(string name, Vector2 size, IEnumerable<Layer> layers) : Picture(name)
{
    public override Vector2 Size => size;

    protected override void DrawAtNaturalSize(SKCanvas canvas)
    {
        foreach (var layer in layers)
        {
            var area = SKRect.Create(-layer.Size.X / 2, -layer.Size.Y / 2, layer.Size.X, layer.Size.Y);
            var depth = canvas.Save();
            canvas.Translate(layer.Centre.X, layer.Centre.Y);
            canvas.RotateDegrees(layer.Turn);
            if (layer.Tint is { } tint)
            {
                using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(area, paint);
            }

            layer.Picture.Draw(canvas, area);
            canvas.RestoreToCount(depth);
        }
    }
}
