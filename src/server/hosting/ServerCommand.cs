/*
 * Turns command-line arguments into server options, runs a server with them and reports the
 * outcome as an exit code. RunAsync answers a call for help first, then parses, starts the server,
 * prints its address and waits for the stop task. Parsing and checking signal mistakes with a
 * FormatException, whose message becomes the one line written to the error stream. That exception
 * type also decides between the exit codes for bad usage and for a failed start.
 */
using System.Globalization;
using System.Net.Sockets;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The command line of <c>dorvane-server</c>.</summary>
public static class ServerCommand
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static readonly RoomLimits Defaults = new();

    private static string Usage => $"""
        Usage: dorvane-server [--urls URL] [--data-dir DIR] [--sessions-per-address N] [--rooms-per-address N]
        Serves Dorvane's rooms and web services.

          --urls URL                where to listen; separate several with ';' (default {ServerAddress.Default})
          --data-dir DIR            where to keep the database (default {ServerOptions.DefaultDataDir})
          --sessions-per-address N  connections to the rooms from one address at once (default {Defaults.SessionsPerAddress})
          --rooms-per-address N     rooms made from one address that are still there (default {Defaults.RoomsPerAddress})
          --help                    show this text
        """;

    /// <summary>Serves until <paramref name="stop"/> completes, and answers the exit code.</summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors, Task stop)
    {
        // Help wins wherever it stands, even as another option's value, and the remaining
        // arguments are then not checked.
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            output.WriteLine(Usage);
            return 0;
        }

        try
        {
            // Parsing happens inside the try so that its FormatException is caught below. The
            // server is disposed on the way out, before the exit code reaches the caller.
            await using var server = await DorvaneServer.StartAsync(Parse(args));
            output.WriteLine($"Listening on {server.Address}");
            await stop;
            return 0;
        }
        catch (Exception error) when (error is FormatException or IOException or SocketException or UnauthorizedAccessException
            or InvalidOperationException)
        {
            errors.WriteLine($"dorvane-server: {error.Message.ReplaceLineEndings(" ")}");
            return error is FormatException ? BadUsage : CannotStart;
        }
    }

    private static ServerOptions Parse(string[] args)
    {
        var options = new ServerOptions { DataDir = ServerOptions.DefaultDataDir };
        // Arguments are read in pairs, and an odd count leaves a last chunk of one. "--urls"
        // alone, or with an empty value, misses the first pattern and reaches the "needs a value"
        // case, which must therefore stay below the specific ones. A repeated option replaces its
        // earlier value.
        foreach (var pair in args.Chunk(2))
        {
            options = pair switch
            {
                ["--urls", { Length: > 0 } urls] => options with { Urls = CheckUrls(urls) },
                ["--data-dir", { Length: > 0 } folder] => options with { DataDir = folder },
                ["--sessions-per-address", var count] =>
                    options with { Rooms = options.Rooms with { SessionsPerAddress = Count(pair[0], count) } },
                ["--rooms-per-address", var count] =>
                    options with { Rooms = options.Rooms with { RoomsPerAddress = Count(pair[0], count) } },
                ["--urls" or "--data-dir" or "--sessions-per-address" or "--rooms-per-address", ..] =>
                    throw new FormatException($"{pair[0]} needs a value"),
                _ => throw new FormatException($"unknown option '{pair[0]}'; try --help"),
            };
        }

        return options;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5", " 5" and "1,000" are refused. So are "0" and
    /// "3000000000", which overflows an int.
    /// </summary>
    private static int Count(string option, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw new FormatException($"{option} needs a whole number above 0, not '{value}'");

    // Left to itself, the web server takes a mistyped port for a host name and listens on every interface.
    private static string CheckUrls(string urls) => urls.Split(';')
        .All(url => Uri.TryCreate(url.Replace("*", "0.0.0.0"), UriKind.Absolute, out var address) && address.Scheme == "http")
            ? urls
            : throw new FormatException($"'{urls}' is not an address like {ServerAddress.Default}");
}
