using SkiaSharp;

namespace Dorvane.Platform;

internal static class Damage
{
    /// <summary>
    /// A rectangle outside which two frames look the same. Stamps that both have, in the same order, are paired off;
    /// a pixel that none of the others touches gets the same layers in both.
    /// </summary>
    public static SKRectI Between(ReadOnlySpan<Stamp> before, ReadOnlySpan<Stamp> now)
    {
        var damage = SKRectI.Empty;
        for (var i = 0; i < now.Length; i++)
        {
            if (before.IndexOf(now[i]) is >= 0 and var twin)
            {
                Include(before[..twin]);
                before = before[(twin + 1)..];
            }
            else
            {
                Include(now.Slice(i, 1));
            }
        }

        Include(before);
        return WithoutCuttingEdges(damage, now);

        void Include(ReadOnlySpan<Stamp> unpaired)
        {
            foreach (var stamp in unpaired)
            {
                damage = damage.IsEmpty ? stamp.Bounds : SKRectI.Union(damage, stamp.Bounds);
            }
        }
    }

    private static SKRectI WithoutCuttingEdges(SKRectI damage, ReadOnlySpan<Stamp> stamps)
    {
        foreach (var stamp in stamps)
        {
            if (stamp.HasHardSlantedEdge && damage.IntersectsWith(stamp.Bounds) && !damage.Contains(stamp.Bounds))
            {
                return WithoutCuttingEdges(SKRectI.Union(damage, stamp.Bounds), stamps);
            }
        }

        return damage;
    }
}
