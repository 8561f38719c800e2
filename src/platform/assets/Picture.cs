using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A cheap handle to something drawable. Nothing is decoded until it is measured or drawn.</summary>
public abstract class Picture(string name) : IDrawable
{
    private Picture? round;

    /// <summary>The resource path, or another name that tells a reader what this is.</summary>
    public string Name { get; } = name;

    /// <summary>The natural size, which fixes the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The middle of this picture cut to a disc, for portraits of any shape.</summary>
    public Picture Round => round ??= new RoundPicture(this);

    /// <summary>Draws the picture stretched over <paramref name="area"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        DrawAtNaturalSize(canvas);
        canvas.Restore();
    }

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    public byte[] EncodePng(float scale = 1)
    {
        using var image = Rasterise((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override string ToString() => Name;

    protected abstract void DrawAtNaturalSize(SKCanvas canvas);
}
