namespace Dorvane.Dev;

/// <summary>Runs the measurements one after another, so that none disturbs the next.</summary>
public static class Bench
{
    private static readonly string[] Usual = ["start", "table", "match", "relay", "idle"];

    /// <param name="parts">Those to run, with their details. None stands for the usual ones, without.</param>
    public static int Run(string[] parts)
    {
        foreach (var part in parts is [] ? Usual : parts)
        {
            if (Measure(part) is not { } figures)
            {
                Console.Error.WriteLine($"There is no part '{part}' to measure.");
                return 2;
            }

            foreach (var figure in figures.Where(figure => parts is not [] || !figure.IsDetail))
            {
                Console.WriteLine(figure.WithLimit());
            }
        }

        return 0;
    }

    private static Figure[]? Measure(string part) => part switch
    {
        "start" => StartBench.Run(),
        "table" => TableBench.Run(),
        "match" => MatchBench.Run(),
        "relay" => RelayBench.RunAsync().GetAwaiter().GetResult(),
        "idle" => IdleBench.Run(),
        _ => null,
    };
}
