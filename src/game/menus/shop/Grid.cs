using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The measures of a shop page, and its cells in rows.</summary>
internal static class Grid
{
    public static readonly Vector2 Page = new(1200, 440);

    /// <summary>The size of a cell when so many of them fill the page.</summary>
    public static Vector2 CellSize(int columns, int rows) =>
        ((Page + new Vector2(Theme.Gap)) / new Vector2(columns, rows)) - new Vector2(Theme.Gap);

    public static Stack Of(int columns, IEnumerable<Node> cells) =>
        Stack.Column(Theme.Gap, [.. cells.Chunk(columns).Select(row => Stack.Row(Theme.Gap, row))]);

    public static Stack AtTop(Stack grid) => grid.Pinned(Anchors.Top, 0, -Theme.Gap);
}
