namespace Dorvane.Desktop;

/// <summary>Streams long clips from their files, and decodes each short one only once.</summary>
public sealed class ClipLibrary
{
    private const int LongestKeptSeconds = 3;

    private readonly Dictionary<SoundClip, DecodedClip> kept = [];

    public IClipReader Open(SoundClip clip)
    {
        if (!kept.TryGetValue(clip, out var decoded))
        {
            var stream = new StreamedClip(clip.File);
            if (stream.Length > LongestKeptSeconds * stream.SampleRate * stream.Channels)
            {
                return stream;
            }

            using (stream)
            {
                var samples = new float[stream.Length];
                kept[clip] = decoded = new DecodedClip(stream.Channels, stream.SampleRate, samples.AsMemory(0, stream.Read(samples)));
            }
        }

        return decoded with { };
    }
}
