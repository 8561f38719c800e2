/*
 * Adds uniform draws from a range or a list to Random.
 */
namespace Dorvane.Platform;

public static class Chance
{
    /// <summary>A float in [min, max].</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// An empty list throws, as there is no item 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
