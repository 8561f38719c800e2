using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>What a node draws with. Places are measured from the middle of the node, y up.</summary>
public sealed class Painter : IDisposable
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SpriteCache sprites;
    private readonly SKPaint paint = new();
    private readonly Dictionary<Color, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private float pixelsPerUnit;
    private Matrix3x2 toPixels;
    private Color inherited;

    internal Painter(SpriteCache sprites) => this.sprites = sprites;

    /// <summary>The size of the node being drawn.</summary>
    public Vector2 Size { get; private set; }

    public void Draw(Skin skin) => Draw(skin, Vector2.Zero, Size);

    public void Draw(Skin skin, Vector2 centre, Vector2 size)
    {
        if (skin.IsFlat)
        {
            Place(centre, 0);
            Prepare(Color.White).Color = skin.Top.Times(inherited).ToSkia();
            paint.ColorFilter = null;
            canvas.DrawRect(Around(size), paint);
        }
        else
        {
            Scatter(skin, centre, size, 0, Color.White);
        }
    }

    /// <summary>Draws one of many things that a node holds, turned by <paramref name="degrees"/>.</summary>
    public void Scatter(IDrawable drawable, Vector2 centre, Vector2 size, float degrees, Color tint)
    {
        if (SpriteOf(drawable, size) is not { } sprite)
        {
            return;
        }

        var image = sprite.Image;
        var matrix = Place(centre, degrees);
        if (matrix is { M12: 0, M21: 0 } && matrix.M11 == pixelsPerUnit && matrix.M22 == pixelsPerUnit)
        {
            // Unturned and unscaled, it lands on whole pixels and stays perfectly sharp.
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Floor(matrix.M31 - (image.Width / 2f) + 0.5f), MathF.Floor(matrix.M32 - (image.Height / 2f) + 0.5f), Exact, Prepare(tint));
        }
        else
        {
            var whole = new Vector2(image.Width, image.Height);

            // A turned picture that fills its sprite, as a card does, would otherwise have stepped edges.
            paint.IsAntialias = sprite.Margin == 0 && matrix.M12 != 0;
            canvas.DrawImage(image, Around(size * whole / (whole - new Vector2(2 * sprite.Margin))), Smooth, Prepare(tint));
            paint.IsAntialias = false;
        }
    }

    /// <summary>Draws the left <paramref name="amount"/> of a drawable.</summary>
    public void DrawPart(IDrawable drawable, Vector2 size, float amount)
    {
        canvas.Save();
        Place(Vector2.Zero, 0);
        canvas.ClipRect(Around(size) with { Right = size.X * (amount - 0.5f) });
        Scatter(drawable, Vector2.Zero, size, 0, Color.White);
        canvas.Restore();
    }

    /// <summary>Draws a slice of a picture that ends at twelve o'clock, as the time left on a dial.</summary>
    public void DrawSector(Picture picture, Vector2 size, float amount)
    {
        if (SpriteOf(picture, size) is not { } sprite)
        {
            return;
        }

        var pixels = SKRect.Create(sprite.Image.Width, sprite.Image.Height);
        Place(Vector2.Zero, 0);
        canvas.Scale(size.X / pixels.Width, size.Y / pixels.Height);
        canvas.Translate(-pixels.MidX, -pixels.MidY);
        Prepare(Color.White).Shader = sprite.Shader;
        canvas.DrawArc(pixels, -90, -360 * amount, useCenter: true, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        ForgetTints();
        paint.Dispose();
    }

    internal void BeginFrame(SKCanvas target, float scale) => (canvas, pixelsPerUnit) = (target, scale);

    internal void BeginNode(Matrix3x2 centreToPixels, Vector2 size, Color tint) => (toPixels, Size, inherited) = (centreToPixels, size, tint);

    internal void ClipToNode()
    {
        Place(Vector2.Zero, 0);
        canvas.ClipRect(Around(Size));
    }

    private static SKRect Around(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private Sprite? SpriteOf(IDrawable drawable, Vector2 size)
    {
        // A node scaled well beyond its size gets a finer sprite; one that merely pulses keeps its own.
        var isEnlarged = new Vector2(toPixels.M11, toPixels.M12).Length() > pixelsPerUnit * 1.25f;
        return size is { X: > 0, Y: > 0 } ? sprites.Get(drawable, size, isEnlarged ? pixelsPerUnit * 2 : pixelsPerUnit) : null;
    }

    /// <summary>Moves the canvas to a place in the node, with y down as drawables expect.</summary>
    private Matrix3x2 Place(Vector2 centre, float degrees)
    {
        var local = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = centre;
        var m = local * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return m;
    }

    private SKPaint Prepare(Color own)
    {
        var color = own.Times(inherited);
        paint.Color = SKColors.White.WithAlpha(color.A);
        paint.ColorFilter = FilterFor(color with { A = 255 });
        return paint;
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White)
        {
            return null;
        }

        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count == MostTints)
            {
                ForgetTints();
            }

            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
