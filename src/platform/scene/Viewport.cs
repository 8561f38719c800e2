namespace Dorvane.Platform;

/// <summary>How the screen of 1280 × 720 units lies in a window of some size in pixels.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public static readonly Vector2 Screen = new(1280, 720);

    public float PixelsPerUnit => MathF.Min(PixelWidth / Screen.X, PixelHeight / Screen.Y);

    /// <summary>The whole window in units: the screen, and more to two sides unless the window is 16:9.</summary>
    public Vector2 Units => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    public Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 FromPixels(float x, float y) => new Vector2(x - (PixelWidth / 2f), (PixelHeight / 2f) - y) / PixelsPerUnit;
}
