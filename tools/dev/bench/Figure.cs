namespace Dorvane.Dev;

/// <summary>One measured value. Details help to explain the others, and are printed only on request.</summary>
public readonly record struct Figure(string Name, double Value, bool IsDetail = false)
{
    public static Figure Detail(string name, double value) => new(name, value, IsDetail: true);

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##}");
}

internal static class Samples
{
    /// <summary>The least of the samples that this share of them does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent) =>
        samples.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1] : double.NaN;
}
