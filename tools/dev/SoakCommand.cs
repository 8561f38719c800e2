/*
 * Runs a soak over a range of seeds and reports it on the console. RunKills and RunMonkey wrap
 * Run, and add totals gathered in one object that all the seeds share.
 */
namespace Dorvane.Dev;

public static class SoakCommand
{
    /// <param name="seeds">"FROM..TO", both included.</param>
    public static int Run(Action<int> play, string seeds)
    {
        // Both ends must be whole numbers in rising order: "7..7" is one seed, while "5..1" and
        // "5" are refused.
        if (seeds.Split("..") is not [var first, var last]
            || !int.TryParse(first, out var from)
            || !int.TryParse(last, out var to)
            || to < from)
        {
            Console.Error.WriteLine("Give the seeds as FROM..TO, for example 1..500.");
            return 2;
        }

        var failures = Soak.Run(play, from, to);
        failures.ForEach(Console.Error.WriteLine);
        // Both ends count: 1..500 with 3 failures gives 500 - 1 + 1 - 3 = 497 passed.
        Console.WriteLine($"{to - from + 1 - failures.Count} seeds passed, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    public static int RunKills(string seeds)
    {
        var soak = new KillSoak();
        var exitCode = Run(soak.Play, seeds);
        Console.WriteLine($"{KillSoak.KillsPerSeed} kills for each seed; {soak.KillsInMidWrite} in all came in the middle of a write");
        return exitCode;
    }

    public static int RunMonkey(string seeds)
    {
        // Shared by all seeds, so a control is listed only if none of them pressed it. Missed
        // controls do not change the exit code.
        var coverage = new ControlCoverage();
        var exitCode = Run(seed => MonkeySoak.Play(seed, coverage), seeds);
        var missed = coverage.NeverPressed.ToList();
        Console.WriteLine($"{coverage.Count - missed.Count} of {coverage.Count} controls were pressed");
        missed.ForEach(control => Console.WriteLine($"never pressed: {control}"));
        return exitCode;
    }
}
