/*
 * Keeps drawables as ready images, keyed by the drawable and its size in pixels. Get answers from
 * the dictionary or rasterises on the spot, while Prepare first runs a rehearsal in which Get only
 * notes what is missing, then rasterises all of that in parallel. EndFrame closes each frame: it
 * drops unused sprites when there are too many and advances the counter by which Get marks use.
 */
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A drawable rasterised at one size, with <paramref name="margin"/> pixels around it for its overhang.</summary>
internal sealed class Sprite(SKImage image, int margin) : IDisposable
{
    private SKShader? shader;
    private bool isUploaded;

    public SKImage Image { get; private set; } = image;

    public int Margin => margin;

    public long LastUsed { get; set; }

    public long Bytes => 4L * Image.Width * Image.Height;

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public void UploadTo(GRContext? gpu)
    {
        if (gpu is not null && !isUploaded && Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            (Image, isUploaded) = (texture, true);
        }
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}

/// <summary>
/// Pictures, skins and texts are each rasterised once, so a frame is only a pile of textured rectangles.
/// That needs few shaders and stays quick on software drivers.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const int MostSprites = 900;
    private const int LongestSide = 8192;

    private readonly Dictionary<(IDrawable, int Width, int Height), Sprite> sprites = [];
    /// <summary>
    /// Not null only while a rehearsal runs, which is how Get knows to take orders instead of
    /// rasterising.
    /// </summary>
    private Dictionary<(IDrawable, int Width, int Height), (Vector2 Size, int Margin)>? ordered;
    private long frame;
    private long bytes;

    public GRContext? Gpu { get; set; }

    /// <summary>Null during <see cref="Prepare"/>, which only takes the order.</summary>
    public Sprite? Get(IDrawable drawable, Vector2 size, float pixelsPerUnit)
    {
        // Sizes that round to the same pixels share a sprite: at 1.5 pixels per unit, 33.2 and
        // 33.4 units both give 50. A size of nothing still gets one pixel.
        var key = (drawable, Width: Pixels(size.X), Height: Pixels(size.Y));
        if (!sprites.TryGetValue(key, out var sprite))
        {
            var margin = (int)MathF.Ceiling(drawable.Overhang * pixelsPerUnit);
            if (ordered is not null)
            {
                ordered.TryAdd(key, (size, margin));
                return null;
            }

            Keep(key, sprite = Rasterise(key, size, margin));
        }

        // A sprite that is already kept gets here during a rehearsal too, and is returned rather
        // than ordered.
        sprite.LastUsed = frame;
        sprite.UploadTo(Gpu);
        return sprite;

        int Pixels(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LongestSide);
    }

    /// <summary>Rasterises on all cores whatever <paramref name="rehearsal"/> asks for.</summary>
    public void Prepare(Action rehearsal)
    {
        var orders = ordered = [];
        try
        {
            rehearsal();
        }
        finally
        {
            // Reset even if the rehearsal throws, or Get would go on answering null for whatever
            // is missing.
            ordered = null;
        }

        Parallel.ForEach(orders, order =>
        {
            // The slow work stays outside the lock, which guards only the dictionary and the byte
            // count. One drawable ordered at two sizes may be drawn on two threads at once.
            var sprite = Rasterise(order.Key, order.Value.Size, order.Value.Margin);
            lock (sprites)
            {
                Keep(order.Key, sprite);
            }
        });
    }

    /// <summary>Over the budget, drops whatever this frame did not use.</summary>
    public void EndFrame(long budget)
    {
        // What this frame used is kept even when that alone exceeds the budget, so the total can
        // stay above it.
        if (bytes > budget || sprites.Count > MostSprites)
        {
            DropUnusedSince(frame);
        }

        frame++;
    }

    public void Clear() => DropUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, sprite) in sprites)
        {
            if (sprite.LastUsed < oldestKept)
            {
                // Bytes reads the image's size, so it is subtracted before the image is disposed
                // of.
                bytes -= sprite.Bytes;
                sprites.Remove(key);
                sprite.Dispose();
            }
        }
    }

    private void Keep((IDrawable, int, int) key, Sprite sprite)
    {
        // Callers pass only keys that are missing; replacing a sprite would leave the old one
        // undisposed and its bytes still counted.
        sprites[key] = sprite;
        bytes += sprite.Bytes;
    }

    private static Sprite Rasterise((IDrawable, int, int) key, Vector2 size, int margin)
    {
        var (drawable, width, height) = key;
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * margin), height + (2 * margin), SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        drawable.Draw(surface.Canvas, SKRect.Create(size.X, size.Y));
        return new Sprite(surface.Snapshot(), margin);
    }
}
