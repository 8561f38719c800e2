using SkiaSharp;
using Svg.Skia;

namespace Dorvane.Platform;

/// <summary>An SVG file. Only packaged art is read this way: an SVG can refer to other files.</summary>
public sealed class VectorPicture(string name, string file) : Picture(name)
{
    private readonly Lazy<SKPicture> drawing = new(() => Read(file));

    public override Vector2 Size => new(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height);

    protected override void DrawAtNaturalSize(SKCanvas canvas) => canvas.DrawPicture(drawing.Value);

    /// <summary>A copy of the drawing, since the document that owns it takes many times the memory.</summary>
    private static SKPicture Read(string file)
    {
        using var document = SKSvg.CreateFromFile(file);
        var owned = document.Picture ?? throw new InvalidDataException($"{file} is not a picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(owned.CullRect).DrawPicture(owned);
        return recorder.EndRecording();
    }
}
