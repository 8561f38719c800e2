using System.Collections.Concurrent;

namespace Dorvane.Platform;

/// <summary>
/// Loads what ships with the game by resource path: <c>art/PATH.svg</c>, <c>sounds/PATH.ogg</c> and <c>text/FILE</c>.
/// What it hands out never changes, so devices may share one loader.
/// </summary>
public sealed class AssetLoader(string folder)
{
    private readonly ConcurrentDictionary<string, Picture> pictures = new();
    private readonly ConcurrentDictionary<string, SoundClip> sounds = new();

    /// <summary>The assets beside the running executable.</summary>
    public static AssetLoader Packaged() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public Picture Picture(string path) =>
        pictures.GetOrAdd(path, static (path, self) => new VectorPicture(path, self.Find("art", path + ".svg")), this);

    /// <summary>The picture at <paramref name="path"/> that has no file of its own and is put together on first use.</summary>
    public Picture Composed(string path, Func<string, Picture> compose) => pictures.GetOrAdd(path, compose);

    /// <summary>The resource path of every picture file under <paramref name="subfolder"/>, in order.</summary>
    public IEnumerable<string> PicturePaths(string subfolder = "")
    {
        var art = Path.Combine(folder, "art");
        return Directory.EnumerateFiles(Path.Combine(art, subfolder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);
    }

    public SoundClip Sound(string path) =>
        sounds.GetOrAdd(path, static (path, self) => new SoundClip(path, self.Find("sounds", path + ".ogg")), this);

    public string Text(string file) => File.ReadAllText(Find("text", file));

    private string Find(string kind, string file)
    {
        var path = Path.Combine(folder, kind, file);
        return File.Exists(path) ? path : throw new FileNotFoundException($"The asset {kind}/{file} is missing.", path);
    }
}
