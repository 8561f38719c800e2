namespace Dorvane.Platform;

/// <summary>Maps the time gone, from 0 to 1, to the way gone.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2));

    /// <summary>The point at <paramref name="t"/> of a cubic Bezier path.</summary>
    public static Vector2 Bezier(Vector2 from, Vector2 firstControl, Vector2 secondControl, Vector2 to, float t)
    {
        var rest = 1 - t;
        return (rest * rest * rest * from) + (3 * rest * rest * t * firstControl) + (3 * rest * t * t * secondControl) + (t * t * t * to);
    }
}
