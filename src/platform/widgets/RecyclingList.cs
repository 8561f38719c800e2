/*
 * Shows a long list through a small pool of row nodes. Reload turns the source's heights into
 * running totals, then Arrange works out which rows the offset uncovers, takes back the others and
 * binds those coming into view. Rows already in view are not bound again, so changed data needs a
 * Reload.
 */
namespace Dorvane.Platform;

/// <summary>What a <see cref="RecyclingList{TRow}"/> asks about its data.</summary>
public interface IListSource<TRow>
    where TRow : Node
{
    int RowCount { get; }

    float RowHeight(int index);

    TRow CreateRow();

    /// <summary>Fills a row that may have shown another index before.</summary>
    void Bind(TRow row, int index);
}

/// <summary>A scrolling list that keeps only as many rows as can be seen.</summary>
public sealed class RecyclingList<TRow>(string name, IListSource<TRow> source) : ScrollView(name, new Node())
    where TRow : Node
{
    private readonly Dictionary<int, TRow> inUse = [];
    private readonly Stack<TRow> spare = new();
    private readonly List<float> edges = [0];

    public void Reload()
    {
        RecycleOutside(0, -1);
        edges.RemoveRange(1, edges.Count - 1);
        for (var index = 0; index < source.RowCount; index++)
        {
            edges.Add(edges[^1] + source.RowHeight(index));
        }

        Content.Sized(this.Extent.X, edges[^1]);
        Arrange();
    }

    protected internal override void Arrange()
    {
        base.Arrange();
        // An offset at the very end finds one row too many, hence the cap. With no rows it gives
        // -1, and the loop does not run.
        var (first, last) = (RowAt(Offset), Math.Min(RowAt(Offset + this.Extent.Y), edges.Count - 2));
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            if (!inUse.ContainsKey(index))
            {
                // A spare row is still a child of the content, so only a new one is added.
                var row = inUse[index] = spare.TryPop(out var old) ? old : Content.Add(source.CreateRow());
                row.Pinned(Anchors.Top, 0, -edges[index]).Visible = true;
                source.Bind(row, index);
                Stage.Arrange(row);
            }
        }
    }

    /// <summary>
    /// A miss gives the complement of the next larger edge: with edges 0, 50, 80, depth 60 gives 2
    /// - 1, row 1.
    /// </summary>
    private int RowAt(float depth) => edges.BinarySearch(depth) is var found && found >= 0 ? found : ~found - 1;

    private void RecycleOutside(int first, int last)
    {
        foreach (var (index, row) in inUse)
        {
            if (index < first || index > last)
            {
                inUse.Remove(index);
                spare.Push(row.Hidden());
            }
        }
    }
}
