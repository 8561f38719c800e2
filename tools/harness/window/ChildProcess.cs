using System.Diagnostics;

namespace Dorvane.Harness;

/// <summary>How a program ended, and all that it printed.</summary>
public sealed record Ending(int ExitCode, string Output, string Errors);

/// <summary>A program that was started here, and does not outlive its owner.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        (output, errors) = (Collect(process.StandardOutput), Collect(process.StandardError));
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>Runs a tool to its end, and answers what it printed.</summary>
    public static string Run(ProcessStartInfo start, double withinSeconds = Patience.Seconds)
    {
        using var tool = new ChildProcess(start);
        var ending = tool.WaitForEnd(withinSeconds);
        return ending.ExitCode == 0
            ? ending.Output.Trim()
            : throw new InvalidOperationException($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed: {ending}");
    }

    /// <param name="name">Such as "TERM".</param>
    public static void Signal(int processId, string name) => Run(new ProcessStartInfo("sh", ["-c", $"kill -s {name} {processId}"]));

    public Ending WaitForEnd(double withinSeconds = Patience.Seconds)
    {
        Patience.Until(() => HasExited, () => $"{process.StartInfo.FileName} ends", withinSeconds);
        return new Ending(process.ExitCode, output.Result, errors.Result);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // On a thread of its own: tests that wait keep the pool's threads busy.
    private static Task<string> Collect(StreamReader stream) => Task.Factory.StartNew(stream.ReadToEnd, TaskCreationOptions.LongRunning);
}
