namespace Dorvane.Desktop;

/// <summary>Ends the program with its message as the only line of output.</summary>
public sealed class CannotRunException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
