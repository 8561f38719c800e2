using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>What a node draws with. Places are measured from the middle of the node, y up.</summary>
public sealed class Painter
{
    private readonly SpriteCache sprites;
    private List<Stamp> stamps = [];
    private float pixelsPerUnit;
    private Matrix3x2 toPixels;
    private Color inherited;

    internal Painter(SpriteCache sprites) => this.sprites = sprites;

    /// <summary>The size of the node being drawn.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Nothing is drawn outside these pixels.</summary>
    internal SKRectI Clip { get; set; }

    public void Draw(Skin skin) => Draw(skin, Vector2.Zero, Size);

    public void Draw(Skin skin, Vector2 centre, Vector2 size)
    {
        if (skin.IsFlat)
        {
            Add(null, Place(centre, 0), size, skin.Top);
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

        var (matrix, pixels) = (Place(centre, degrees), sprite.Pixels);
        if (matrix is { M12: 0, M21: 0 } && matrix.M11 == pixelsPerUnit && matrix.M22 == pixelsPerUnit)
        {
            // Unturned and unscaled, it lands on whole pixels and stays perfectly sharp.
            var corner = Vector2.Round(matrix.Translation - (pixels / 2) + new Vector2(0.5f), MidpointRounding.ToNegativeInfinity);
            Add(sprite, Matrix3x2.CreateTranslation(corner + (pixels / 2)), pixels, tint);
        }
        else
        {
            Add(sprite, matrix, size * pixels / (pixels - new Vector2(2 * sprite.Margin)), tint);
        }
    }

    /// <summary>Draws the left <paramref name="amount"/> of a drawable.</summary>
    public void DrawPart(IDrawable drawable, Vector2 size, float amount)
    {
        var outer = Clip;
        ClipTo(new Vector2(size.X * (amount - 1) / 2, 0), size with { X = size.X * amount });
        Scatter(drawable, Vector2.Zero, size, 0, Color.White);
        Clip = outer;
    }

    /// <summary>Draws a slice of a picture that ends at twelve o'clock, as the time left on a dial.</summary>
    public void DrawSector(Picture picture, Vector2 size, float amount)
    {
        if (SpriteOf(picture, size) is { } sprite)
        {
            Add(sprite, Matrix3x2.CreateScale(size / sprite.Pixels) * Place(Vector2.Zero, 0), sprite.Pixels, Color.White, amount);
        }
    }

    internal void BeginFrame(List<Stamp> target, Viewport viewport)
    {
        (stamps, pixelsPerUnit) = (target, viewport.PixelsPerUnit);
        Clip = SKRectI.Create(viewport.PixelWidth, viewport.PixelHeight);
        stamps.Clear();
    }

    internal void BeginNode(Matrix3x2 centreToPixels, Vector2 size, Color tint) =>
        (toPixels, Size, inherited) = (centreToPixels, size, tint);

    /// <summary>Narrows <see cref="Clip"/>. It stays upright: for a turned node it is the rectangle around the turned one.</summary>
    internal void ClipTo(Vector2 centre, Vector2 size) =>
        Clip = SKRectI.Intersect(Clip, SKRectI.Round(Stamp.Enclose(size, Place(centre, 0))));

    private void Add(Sprite? sprite, Matrix3x2 matrix, Vector2 size, Color tint, float sector = 1)
    {
        var stamp = new Stamp(sprite, matrix, size, tint.Times(inherited), Clip, sector);
        if (stamp is { Tint.A: > 0, Bounds: { Width: > 0, Height: > 0 } })
        {
            stamps.Add(stamp);
        }
    }

    private Sprite? SpriteOf(IDrawable drawable, Vector2 size)
    {
        // A node scaled well beyond its size gets a finer sprite; one that merely pulses keeps its own.
        var isEnlarged = new Vector2(toPixels.M11, toPixels.M12).Length() > pixelsPerUnit * 1.25f;
        return size is { X: > 0, Y: > 0 } ? sprites.Get(drawable, size, isEnlarged ? pixelsPerUnit * 2 : pixelsPerUnit) : null;
    }

    /// <summary>From a place in the node to pixels, with y down as drawables expect.</summary>
    private Matrix3x2 Place(Vector2 centre, float degrees)
    {
        var local = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = centre;
        return local * toPixels;
    }
}
