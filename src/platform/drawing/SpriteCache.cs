using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A drawable rasterised at one size, with <paramref name="margin"/> pixels around it for its overhang.</summary>
internal sealed class Sprite(SKImage image, int margin) : IDisposable
{
    private SKShader? shader;

    public SKImage Image => image;

    public int Margin => margin;

    public long LastUsed { get; set; }

    public long Bytes => 4L * image.Width * image.Height;

    public SKShader Shader => shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}

/// <summary>
/// Pictures, skins and texts are each rasterised once, so a frame is only a pile of textured rectangles.
/// That needs few shaders and stays quick on software drivers.
/// </summary>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    private const int MostSprites = 900;
    private const int LongestSide = 8192;

    private readonly Dictionary<(IDrawable, int Width, int Height), Sprite> sprites = [];
    private long frame;
    private long bytes;

    public Sprite Get(IDrawable drawable, Vector2 size, float pixelsPerUnit)
    {
        var key = (drawable, Width: Pixels(size.X), Height: Pixels(size.Y));
        if (!sprites.TryGetValue(key, out var sprite))
        {
            sprites[key] = sprite = Rasterise(drawable, size, key.Width, key.Height, (int)MathF.Ceiling(drawable.Overhang * pixelsPerUnit));
            bytes += sprite.Bytes;
        }

        sprite.LastUsed = frame;
        return sprite;

        int Pixels(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LongestSide);
    }

    /// <summary>Over the budget, drops whatever this frame did not use.</summary>
    public void EndFrame(long budget)
    {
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
                bytes -= sprite.Bytes;
                sprites.Remove(key);
                sprite.Dispose();
            }
        }
    }

    private Sprite Rasterise(IDrawable drawable, Vector2 size, int width, int height, int margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * margin), height + (2 * margin), SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        drawable.Draw(surface.Canvas, SKRect.Create(size.X, size.Y));
        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return new Sprite(image, margin);
    }
}
