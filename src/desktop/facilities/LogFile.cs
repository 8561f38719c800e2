using System.Text;

namespace Dorvane.Desktop;

/// <summary>Stamps each line with the time. A full file replaces the one before it, so the log never outgrows two files.</summary>
public sealed class LogFile(DataFolder folder, int maxBytes = 1 << 20) : TextWriter
{
    public const string Name = "dorvane.log";
    public const string OlderName = "dorvane.old.log";

    private readonly StringBuilder pending = new();

    public string Location { get; } = folder.PathOf(Name);

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => pending.Append(value);

    public override void Flush()
    {
        if (pending.Length == 0)
        {
            return;
        }

        try
        {
            if (new FileInfo(Location) is { Exists: true } file && file.Length >= maxBytes)
            {
                file.MoveTo(folder.PathOf(OlderName), overwrite: true);
            }

            File.AppendAllText(Location, $"{DateTime.UtcNow:O} {pending}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and the log is where it would have been reported.
        }

        pending.Clear();
    }
}
