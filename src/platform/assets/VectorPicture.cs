using SkiaSharp;
using Svg.Skia;

namespace Dorvane.Platform;

/// <summary>An SVG file. Only packaged art is read this way: an SVG can refer to other files.</summary>
public sealed class VectorPicture(string name, string file) : Picture(name)
{
    // The document owns its drawing, so it is the one to keep.
    private readonly Lazy<SKSvg> document = new(() => SKSvg.CreateFromFile(file));

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing => document.Value.Picture ?? throw new InvalidDataException($"{file} is not a picture.");

    protected override void DrawAtNaturalSize(SKCanvas canvas) => canvas.DrawPicture(Drawing);
}
