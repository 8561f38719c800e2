using System.ComponentModel;
using System.Diagnostics;

namespace Dorvane.Desktop;

/// <summary>Runs other programs to their end, each found on the given search path and handed its arguments as a list.</summary>
public sealed class OutsidePrograms(string searchPath)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Null when the program is not there, could not start or did not end in time.</summary>
    public (int ExitCode, string Errors)? Run(string program, IEnumerable<string> arguments)
    {
        if (Find(program) is not { } file)
        {
            return null;
        }

        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["PATH"] = searchPath;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

            output.Wait();
            return (process.ExitCode, errors.Result.Trim());
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private string? Find(string program) => searchPath
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
