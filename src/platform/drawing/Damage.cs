using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>The parts of a frame that must be drawn, as rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i] is var other && other.IntersectsWith(area))
            {
                areas.RemoveAt(i);
                Add(SKRectI.Union(area, other));
                return;
            }
        }

        areas.Add(area);
    }

    /// <summary>
    /// Adds wherever two frames may differ. Stamps that both have, in the same order, are paired off;
    /// a pixel that none of the others touches gets the same layers in both.
    /// </summary>
    public void AddChanges(ReadOnlySpan<Stamp> before, ReadOnlySpan<Stamp> now)
    {
        foreach (var stamp in now)
        {
            if (before.IndexOf(stamp) is >= 0 and var twin)
            {
                AddAll(before[..twin]);
                before = before[(twin + 1)..];
            }
            else
            {
                Add(stamp.Bounds);
            }
        }

        AddAll(before);
        while (FindCutEdge(now) is { } cut)
        {
            Add(cut.Bounds);
        }
    }

    private void AddAll(ReadOnlySpan<Stamp> stamps)
    {
        foreach (var stamp in stamps)
        {
            Add(stamp.Bounds);
        }
    }

    private Stamp? FindCutEdge(ReadOnlySpan<Stamp> stamps)
    {
        foreach (var stamp in stamps)
        {
            foreach (var area in Areas)
            {
                if (stamp.HasHardSlantedEdge && area.IntersectsWith(stamp.Bounds) && !area.Contains(stamp.Bounds))
                {
                    return stamp;
                }
            }
        }

        return null;
    }
}
