namespace Dorvane.Platform;

/// <summary>A packaged Ogg Vorbis sound.</summary>
public sealed class SoundClip(string name, string file)
{
    public string Name { get; } = name;

    public string File { get; } = file;
}
