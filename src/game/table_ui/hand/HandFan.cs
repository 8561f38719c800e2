namespace Dorvane.TableUi;

/// <summary>Where the person's cards lie on the screen: an arch along the bottom, or two when one would hide the corners.</summary>
public static class HandFan
{
    public const float CardWidth = 120;
    public const int LongestRow = 26;

    private const float WidestGap = 68;
    private const float Span = 750;
    private const float Radius = 4400;
    private const float Height = -252;
    private const float RowRise = 66;

    public static Pose PoseOf(int index, int count)
    {
        var behind = count > LongestRow ? count / 2 : 0;
        return index < behind ? InRow(index, behind, Height + RowRise) : InRow(index - behind, count - behind, Height);
    }

    private static Pose InRow(int index, int count, float height)
    {
        var gap = MathF.Min(WidestGap, Span / Math.Max(1, count - 1));
        return Pose.OnArch((index - ((count - 1) / 2f)) * gap, Radius).Within(new Pose(0, height));
    }
}
