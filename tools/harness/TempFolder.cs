namespace Dorvane.Harness;

/// <summary>A data folder that is gone afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dorvane-").FullName;

    /// <summary>Opens the folder afresh, as a restarted game does.</summary>
    public DataFolder Open() => new(Path, flushToDisk: false);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
