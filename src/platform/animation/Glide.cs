namespace Dorvane.Platform;

/// <summary>Covers a fraction of the remaining way, and the last sliver at once, so that the screen comes to rest.</summary>
public static class Glide
{
    private const float Sliver = 0.01f;

    public static float Towards(float from, float to, float fraction) =>
        MathF.Abs(to - from) < Sliver ? to : float.Lerp(from, to, fraction);

    public static Vector2 Towards(Vector2 from, Vector2 to, float fraction) =>
        Vector2.Distance(from, to) < Sliver ? to : Vector2.Lerp(from, to, fraction);
}
