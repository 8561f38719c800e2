/*
 * Gives the offsets that CardFaces adds to the card's centre. Rows are fractions of OuterRow, from
 * -1 at the top to 1 at the bottom, and Middle and Sides scale them.
 */
namespace Dorvane.Services;

/// <summary>Where the pips of a number card stand, from the card's centre, y down.</summary>
internal static class PipLayout
{
    private const float Column = 33;
    private const float OuterRow = 87;

    public static Vector2[] Of(int count) => count switch
    {
        2 => [.. Middle(-1, 1)],
        3 => [.. Middle(-1, 0, 1)],
        4 => [.. Sides(-1, 1)],
        5 => [.. Sides(-1, 1), .. Middle(0)],
        6 => [.. Sides(-1, 0, 1)],
        7 => [.. Of(6), .. Middle(-0.5f)],
        8 => [.. Of(6), .. Middle(-0.5f, 0.5f)],
        9 => [.. Sides(-1, -1 / 3f, 1 / 3f, 1), .. Middle(0)],
        10 => [.. Sides(-1, -1 / 3f, 1 / 3f, 1), .. Middle(-2 / 3f, 2 / 3f)],
        _ => throw new ArgumentOutOfRangeException(nameof(count)),
    };

    /// <summary>Pips grow where they have the room.</summary>
    public static float PipSize(int count) => count switch
    {
        <= 3 => 56,
        <= 8 => 44,
        _ => 41,
    };

    private static IEnumerable<Vector2> Middle(params float[] rows) => rows.Select(row => new Vector2(0, row * OuterRow));

    /// <summary>
    /// Each row that Middle places is doubled to the left and right: Sides(-1, 1) gives (-33, -87),
    /// (33, -87), (-33, 87) and (33, 87).
    /// </summary>
    private static IEnumerable<Vector2> Sides(params float[] rows) =>
        Middle(rows).SelectMany(place => new[] { place with { X = -Column }, place with { X = Column } });
}
