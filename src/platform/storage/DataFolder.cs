using System.Text;

namespace Dorvane.Platform;

public enum StorageTrouble
{
    /// <summary>A file could not be understood and was set aside.</summary>
    Damaged,

    WriteFailed,

    /// <summary>The player's profile could not be understood. It was set aside and a new one begun.</summary>
    ProfileDamaged,
}

public sealed record StorageProblem(StorageTrouble Trouble, string File, string Detail);

/// <summary>The device's private files. A kill at any moment leaves each with its old or its new content.</summary>
public sealed class DataFolder
{
    private readonly Queue<StorageProblem> problems = new();
    private readonly bool flushToDisk;

    /// <param name="flushToDisk">Also survive a power cut. Simulated devices turn this off for speed.</param>
    public DataFolder(string path, bool flushToDisk = true)
    {
        Location = Directory.CreateDirectory(path).FullName;
        this.flushToDisk = flushToDisk;
    }

    public string Location { get; }

    /// <summary>A problem waits for <see cref="TakeProblem"/>.</summary>
    public bool HasProblem => problems.Count > 0;

    public string PathOf(string name) => Path.Combine(Location, Path.GetFileName(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file in one step. A failure answers false and is kept for <see cref="TakeProblem"/>.</summary>
    /// <param name="isSecret">Only this user may read the file. On Windows the user's data folder sees to that.</param>
    public bool Write(string name, ReadOnlySpan<byte> content, bool isSecret = false)
    {
        var draft = PathOf(name + ".new");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var stream = File.Open(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk);
            }

            File.Move(draft, PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(new StorageProblem(StorageTrouble.WriteFailed, name, error.Message));
            return false;
        }
    }

    /// <summary>A failure is kept for <see cref="TakeProblem"/>.</summary>
    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(new StorageProblem(StorageTrouble.WriteFailed, name, error.Message));
        }
    }

    /// <summary>Renames a file that cannot be understood, so that it is never overwritten, and reports it.</summary>
    public void SetAside(string name)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(count => $"{name}.damaged-{count}").First(free => !Exists(free));
        File.Move(PathOf(name), PathOf(kept));
        Report(new StorageProblem(StorageTrouble.Damaged, name, kept));
    }

    /// <summary>Keeps a problem until the player can be told; problems arise before there is a screen.</summary>
    public void Report(StorageProblem problem)
    {
        if (!problems.Contains(problem))
        {
            problems.Enqueue(problem);
        }
    }

    public StorageProblem? TakeProblem() => problems.TryDequeue(out var problem) ? problem : null;
}
