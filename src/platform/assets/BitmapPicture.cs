using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A downloaded or stored PNG or JPEG.</summary>
public sealed class BitmapPicture : Picture
{
    private const int LongestSide = 2048;

    private readonly SKImage image;

    private BitmapPicture(string name, SKImage image) : base(name) => this.image = image;

    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>Null when the bytes are not a picture, or claim a size that would exhaust the memory.</summary>
    public static BitmapPicture? Decode(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { Width: <= LongestSide, Height: <= LongestSide } image
            ? new BitmapPicture(name, image)
            : null;

    protected override void DrawAtNaturalSize(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
