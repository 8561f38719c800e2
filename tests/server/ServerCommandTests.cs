/*
 * Runs the server's command line in-process and checks its exit code and what it prints. Each case
 * goes through AssertRun, which expects code 0 with text on the output, or 2 for a bad command
 * line and 1 for a failed start, both with a single line on the error writer.
 */
using System.Net;
using System.Net.Sockets;
using Dorvane.Server;

namespace Dorvane.Tests;

public sealed class ServerCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", 0, "Usage: dorvane-server")]
    [InlineData("--urls http://127.0.0.1:0", 0, "Listening on http://127.0.0.1:")]
    [InlineData("--port 80", 2, "unknown option '--port'")]
    [InlineData("--urls", 2, "--urls needs a value")]
    [InlineData("--urls http://127.0.0.1:8o", 2, "is not an address")]
    [InlineData("--urls http://127.0.0.1:0 --sessions-per-address 500 --rooms-per-address 200", 0, "Listening on")]
    [InlineData("--rooms-per-address 0", 2, "--rooms-per-address needs a whole number above 0, not '0'")]
    [InlineData("--sessions-per-address", 2, "--sessions-per-address needs a value")]
    public Task The_command_line_is_obeyed_or_explained(string line, int exitCode, string text) => AssertRun(line, exitCode, text);

    [Fact]
    public async Task A_taken_port_stops_the_start()
    {
        // Port 0 lets the system pick a free port, which the listener then holds while the server
        // tries to bind it.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        await AssertRun($"--urls http://{squatter.LocalEndpoint}", 1, "already in use");
    }

    [Fact]
    public async Task A_damaged_database_stops_the_start_and_is_left_as_it_is()
    {
        var file = Path.Combine(folder.Path, "dorvane.db");
        var damage = new string('x', 4096);
        File.WriteAllText(file, damage);

        // The message must name the damaged file, and the check after it shows that the file was
        // not replaced or repaired.
        await AssertRun("--urls http://127.0.0.1:0", 1, file);
        Assert.Equal(damage, File.ReadAllText(file));
    }

    private async Task AssertRun(string line, int exitCode, string text)
    {
        using StringWriter output = new(), errors = new();
        // The temporary data folder comes first in each run, so no case touches a default one.
        string[] args = ["--data-dir", folder.Path, .. line.Split(' ')];
        // The completed task is the signal to stop, so a server that starts well ends at once and
        // the run returns.
        Assert.Equal(exitCode, await ServerCommand.RunAsync(args, output, errors, Task.CompletedTask));
        Assert.Contains(text, (exitCode == 0 ? output : errors).ToString());
        // A failure is explained in exactly one line, with no stack trace; a success writes no
        // errors.
        Assert.Equal(exitCode == 0 ? 0 : 1, errors.ToString().Count('\n'));
    }
}
