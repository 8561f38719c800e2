using System.Diagnostics.CodeAnalysis;

namespace Dorvane.Harness;

/// <summary>Plays one whole match for each of many seeds.</summary>
public static class Soak
{
    /// <summary>One line for each seed that failed, in order.</summary>
    public static List<string> Run(Action<int> play, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).AsParallel().AsOrdered().Select(seed => FailureOf(play, seed)).OfType<string>()];

    /// <param name="rule">What ought to be true.</param>
    public static void Check([DoesNotReturnIf(false)] bool holds, string rule)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Broken: {rule}");
        }
    }

    /// <summary>For a rule that is checked often, and dear to put into words.</summary>
    public static void Check(bool holds, Func<string> rule) => Check(holds, holds ? "" : rule());

    private static string? FailureOf(Action<int> play, int seed)
    {
        try
        {
            play(seed);
            return null;
        }
        catch (Exception fault)
        {
            return $"seed {seed}: {fault}";
        }
    }
}
