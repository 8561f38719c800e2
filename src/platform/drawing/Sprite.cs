/*
 * Turns a drawable into an image once and then serves it to the drawing code, on the graphics card
 * if there is one. Rasterise has to come first, since Image, and with it Shader and UploadTo,
 * needs its result. The gate keeps Rasterise and Dispose apart when they run on different threads.
 */
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A drawable at one size in pixels, with <paramref name="margin"/> more around it for its overhang.</summary>
internal sealed class Sprite(IDrawable drawable, Vector2 units, int width, int height, int margin) : IDisposable
{
    private readonly Lock gate = new();
    /// <summary>
    /// Volatile because IsRasterised reads it without the gate. Rasterise assigns it last, so
    /// whoever sees an image also sees the right IsOpaque.
    /// </summary>
    private volatile SKImage? image;
    private SKShader? shader;
    private bool isUploaded;
    private bool isDisposed;

    /// <summary>With the margin.</summary>
    public Vector2 Pixels { get; } = new(width + (2 * margin), height + (2 * margin));

    public int Margin => margin;

    public long Bytes => 4L * (long)Pixels.X * (long)Pixels.Y;

    public long LastUsed { get; set; }

    public bool IsRasterised => image is not null;

    /// <summary>Within the margin, nothing shows through.</summary>
    public bool IsOpaque { get; private set; }

    public SKImage Image => image ?? throw new InvalidOperationException($"{drawable} is not rasterised yet.");

    public SKShader Shader =>
        shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Any thread may do this, and several may try.</summary>
    public void Rasterise()
    {
        lock (gate)
        {
            // A background job may get here after Dispose; an image made then would have no one to
            // dispose of it.
            if (IsRasterised || isDisposed)
            {
                return;
            }

            using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Translate(margin, margin);
            // Maps units to whole pixels, so the drawable fills its width and height exactly: 100
            // units on 150 pixels scale by 1.5.
            surface.Canvas.Scale(width / units.X, height / units.Y);
            drawable.Draw(surface.Canvas, SKRect.Create(units.X, units.Y));
            using var all = surface.PeekPixels();
            using var inner = all.ExtractSubset(SKRectI.Create(margin, margin, width, height));
            IsOpaque = inner?.ComputeIsOpaque() == true;
            image = surface.Snapshot();
        }
    }

    public void UploadTo(GRContext? gpu)
    {
        // When no texture comes back, the raster image stays in use and the next call tries again.
        if (gpu is not null && !isUploaded && Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            (image, isUploaded) = (texture, true);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            shader?.Dispose();
            image?.Dispose();
        }
    }
}
