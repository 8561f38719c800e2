/*
 * Parses the command line, prints the usage or plays one game, and turns the outcome into an exit
 * code: 0, or the one that a CannotRunException carries.
 */
using System.Globalization;

namespace Dorvane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Numbers are stored, sent and shown alike on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var command = CommandLine.Parse(args);
            if (command.WantsHelp)
            {
                Console.WriteLine(CommandLine.Usage);
            }
            else
            {
                DesktopGame.Play(command);
            }

            return 0;
        }
        catch (CannotRunException error)
        {
            // Line breaks in the message become spaces, so the error stays on one line.
            Console.Error.WriteLine($"dorvane: {error.Message.ReplaceLineEndings(" ")}");
            return error.ExitCode;
        }
    }
}
