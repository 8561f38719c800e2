namespace Dorvane.Desktop;

/// <summary>Keeps other copies of the game out of a data folder. The system lifts it however the process ends.</summary>
internal sealed class FolderClaim(DataFolder folder, FileStream held) : IDisposable
{
    public DataFolder Folder => folder;

    public static FolderClaim Take(string path)
    {
        try
        {
            var folder = new DataFolder(path);
            return new FolderClaim(folder, File.Open(folder.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new CannotRunException($"another copy is already running on {path}; give this one its own folder with --data-dir");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotRunException($"cannot use the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
