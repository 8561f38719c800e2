using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>
/// Pictures, skins and texts are each rasterised once, so a frame is only a pile of textured rectangles.
/// That needs few shaders and stays quick on software drivers.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const int MostSprites = 900;
    private const int LongestSide = 8192;

    private readonly Dictionary<(IDrawable, int Width, int Height), Sprite> sprites = [];
    private readonly HashSet<Sprite> missing = [];
    private long frame;
    private long bytes;

    /// <summary>A new sprite has no image until <see cref="MakeReady"/>.</summary>
    public Sprite Get(IDrawable drawable, Vector2 size, float pixelsPerUnit)
    {
        var key = (drawable, Width: Pixels(size.X), Height: Pixels(size.Y));
        if (!sprites.TryGetValue(key, out var sprite))
        {
            // A clear pixel all round gives a turned picture smooth edges.
            var margin = Math.Max(1, (int)MathF.Ceiling(drawable.Overhang * pixelsPerUnit));
            sprites[key] = sprite = new Sprite(drawable, size, key.Width, key.Height, margin);
            bytes += sprite.Bytes;
        }

        sprite.LastUsed = frame;
        return sprite;

        int Pixels(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LongestSide);
    }

    /// <summary>Rasterises, on all cores, the sprites that these stamps are the first to show.</summary>
    public void MakeReady(List<Stamp> stamps, GRContext? gpu)
    {
        missing.Clear();
        foreach (var stamp in stamps)
        {
            if (stamp.Sprite is { IsRasterised: false } sprite)
            {
                missing.Add(sprite);
            }
        }

        if (missing.Count == 1)
        {
            missing.First().Rasterise();
        }
        else if (missing.Count > 1)
        {
            Parallel.ForEach(missing, sprite => sprite.Rasterise());
        }

        foreach (var stamp in stamps)
        {
            stamp.Sprite?.UploadTo(gpu);
        }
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
}
