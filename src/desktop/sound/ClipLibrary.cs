namespace Dorvane.Desktop;

/// <summary>
/// Decodes each clip only once: a short one at once, a long one a slice at a time while the sound thread has nothing else to do.
/// Music that loops then costs nothing more to play than to mix. A long clip is let go once nothing plays it, since it is large.
/// </summary>
public sealed class ClipLibrary
{
    private const int LongestUnpackedSeconds = 3;

    private readonly Dictionary<SoundClip, DecodedClip> kept = [];
    private readonly Dictionary<SoundClip, PackedClip> packed = [];

    public IClipReader Open(SoundClip clip)
    {
        if (packed.TryGetValue(clip, out var known))
        {
            return known.Read();
        }

        if (!kept.TryGetValue(clip, out var decoded))
        {
            var stream = new StreamedClip(clip.File);
            if (stream.Length > LongestUnpackedSeconds * stream.SampleRate * stream.Channels)
            {
                return (packed[clip] = new PackedClip(stream)).Read();
            }

            using (stream)
            {
                var samples = new float[stream.Length];
                kept[clip] = decoded = new DecodedClip(stream.Channels, stream.SampleRate, samples.AsMemory(0, stream.Read(samples)));
            }
        }

        return decoded with { };
    }

    /// <summary>Decodes one more slice of a long clip. Answers false once every long clip is whole.</summary>
    public bool DecodeAhead()
    {
        foreach (var (sound, unused) in packed.Where(entry => entry.Value.IsUnused).ToList())
        {
            unused.Finish();
            packed.Remove(sound);
        }

        foreach (var clip in packed.Values)
        {
            if (!clip.IsWhole)
            {
                clip.DecodeSlice();
                return true;
            }
        }

        return false;
    }
}
