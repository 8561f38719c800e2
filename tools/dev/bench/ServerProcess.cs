using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Dorvane.Dev;

/// <summary>The built server in a process of its own, so that it shares no heap or threads with what measures it.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly TempFolder data = new();
    private readonly Process process;

    public ServerProcess()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "dorvane-server");
        // Every member that the bench plays comes from this one address.
        string[] arguments =
            ["--urls", "http://127.0.0.1:0", "--data-dir", data.Path, "--sessions-per-address", "100000", "--rooms-per-address", "100000"];
        process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

        var greeting = process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start.");
        Address = new Uri(Regex.Match(greeting, @"http://[\d.]+:\d+").Value);
        process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }

    public Uri Address { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}
