/*
 * Turns the arguments into a record that starts from defaults and has one value replaced for each
 * flag. Arguments that do not fit end in a CannotRunException with exit code 2.
 */
namespace Dorvane.Desktop;

/// <summary>The flags of <c>dorvane</c>.</summary>
public sealed record CommandLine(string DataDir, string? Server = null, bool WantsHelp = false)
{
    private const int BadUsage = 2;

    public static string Usage => $"""
        Usage: dorvane [--data-dir DIR] [--server URL]
        Plays Dorvane in a window.

          --data-dir DIR  where to keep the profile and the log (default {DefaultDataDir});
                          each running copy needs its own
          --server URL    the server for online play (default: the one on this machine,
                          which the game hosts itself if none answers)
          --help          show this text

        Everything else is in {SettingsLoader.PackagedFile}.
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Dorvane");

    public static CommandLine Parse(ReadOnlySpan<string> args)
    {
        var command = new CommandLine(DefaultDataDir);
        // Cutting off two is within range, since only the arms that matched a flag and its value
        // get this far.
        for (; args.Length > 0; args = args[2..])
        {
            if (args[0] is "--help" or "-h")
            {
                return command with { WantsHelp = true };
            }

            // A value may not be empty or begin with a dash, so "--server --help" reports a
            // missing value instead of taking the next flag for an address. When a flag is
            // repeated, the last one wins.
            command = args switch
            {
                ["--data-dir", [not '-', ..] folder, ..] => command with { DataDir = Path.GetFullPath(folder) },
                ["--server", [not '-', ..] server, ..] => command with { Server = server },
                ["--data-dir" or "--server", ..] => throw new CannotRunException($"{args[0]} needs a value", BadUsage),
                _ => throw new CannotRunException($"unknown option '{args[0]}'; try --help", BadUsage),
            };
        }

        return command;
    }
}
