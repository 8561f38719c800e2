using System.Diagnostics;

namespace Dorvane.Harness;

/// <summary>Kills a real process again and again while it spends and earns, and audits its data folder after every kill.</summary>
public sealed class KillSoak
{
    public const int KillsPerSeed = 5;

    private int killsInMidWrite;

    /// <summary>How many kills left a file half replaced: the moments that matter most.</summary>
    public int KillsInMidWrite => killsInMidWrite;

    /// <summary>The seed chooses the deeds. The very moment of a kill is the real clock's, and cannot be replayed.</summary>
    public void Play(int seed)
    {
        var random = new Random(seed);
        using var device = TestDevice.Registered(coins: 1_000_000, seed: seed);
        var books = Books.Of(device);
        for (var kill = 0; kill < KillsPerSeed; kill++)
        {
            device.Kill();
            var began = DateTime.UtcNow;
            var deeds = RunAndKill(device.DataPath, random);
            if (new DirectoryInfo(device.DataPath).EnumerateFiles("*.new").Any(draft => draft.LastWriteTimeUtc > began))
            {
                Interlocked.Increment(ref killsInMidWrite);
            }

            device.Start();
            var without = deeds.SkipLast(1).Aggregate(books, (before, deed) => before.After(deed));
            var with = without.After(deeds[^1]);
            books = Books.Of(device);
            Soak.Check(!device.HasSetAnythingAside && device.CanClick("SinglePlayerButton"), $"the stored state loads: {device}");
            Soak.Check(
                books == without || books == with, $"after {string.Join(", ", deeds)} the books are\n{without} or\n{with}, not\n{books}");
        }
    }

    /// <summary>Answers what the process had announced by then.</summary>
    private static List<string> RunAndKill(string dataPath, Random random)
    {
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "dorvane-dev"), ["spend", dataPath, $"{random.Next()}"]);
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        using var spender = Process.Start(command)!;
        List<string> deeds = [];
        try
        {
            for (var left = random.Next(1, 5); left > 0; left -= deeds[^1] == Spender.Done ? 0 : 1)
            {
                deeds.Add(spender.StandardOutput.ReadLine() ?? throw new InvalidOperationException(spender.StandardError.ReadToEnd()));
            }

            AwaitMoment(dataPath, random);
        }
        finally
        {
            spender.Kill();
            spender.WaitForExit();
        }

        var errors = spender.StandardError.ReadToEnd();
        Soak.Check(errors.Length == 0, $"nothing but the kill ends the game: {errors}");
        return [.. deeds, .. spender.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    // Writing takes so little of the time that kills spread evenly would nearly all miss it, so most wait for a file to change.
    private static void AwaitMoment(string dataPath, Random random)
    {
        if (random.Next(4) == 0)
        {
            Thread.Sleep(random.Next(200));
            return;
        }

        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            var (before, clock) = (Directory.GetFiles(dataPath).Length, Stopwatch.StartNew());
            while (Directory.GetFiles(dataPath).Length == before && clock.ElapsedMilliseconds < 500)
            {
                Thread.Yield();
            }
        }
    }
}
