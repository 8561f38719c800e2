using System.Collections.Frozen;

namespace Dorvane.Dev;

/// <summary>One measured value. Details help to explain the others, and are printed only on request.</summary>
public readonly record struct Figure(string Name, double Value, bool IsDetail = false)
{
    public static Figure Detail(string name, double value) => new(name, value, IsDetail: true);

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##}");
}

/// <summary>The most that each figure may come to, as the README's table gives it.</summary>
internal static class Limits
{
    private static readonly FrozenDictionary<string, double> AtMost = new Dictionary<string, double>
    {
        ["first_picture_ms"] = 800,
        ["frame_p99_ms"] = 8,
        ["frame_alloc_bytes"] = 1024,
        ["memory_mb"] = 320,
        ["match_sim_ms"] = 1000,
        ["relay_p99_ms"] = 12,
        ["relay_lost"] = 0,
        ["relay_login_p99_ms"] = 24,
        ["idle_menu_cpu_pct"] = 1.5,
        ["idle_minimised_cpu_pct"] = 0.3,
    }.ToFrozenDictionary();

    public static string WithLimit(this Figure figure) => AtMost.TryGetValue(figure.Name, out var limit)
        ? FormattableString.Invariant($"{figure} (at most {limit}{(figure.Value > limit ? ", OVER" : "")})")
        : figure.ToString();
}

internal static class Samples
{
    /// <summary>The least of the samples that this share of them does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent) =>
        samples.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1] : double.NaN;
}
