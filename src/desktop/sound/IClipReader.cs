using NVorbis;

namespace Dorvane.Desktop;

/// <summary>The interleaved samples of a clip, from its start to its end.</summary>
public interface IClipReader : IDisposable
{
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>Answers how many samples were written; 0 at the end.</summary>
    int Read(Span<float> samples);
}

/// <summary>Decodes as it is read.</summary>
internal sealed class StreamedClip(string file) : IClipReader
{
    private readonly VorbisReader vorbis = new(file);
    private long samplesRead;

    public int Channels => vorbis.Channels;

    public int SampleRate => vorbis.SampleRate;

    public long Length => vorbis.TotalSamples * Channels;

    public int Read(Span<float> samples)
    {
        // The decoder can run past the stated length, which would put a gap into a loop.
        var wanted = (int)Math.Min(samples.Length, Length - samplesRead);
        var count = wanted > 0 ? vorbis.ReadSamples(samples[..wanted]) : 0;
        samplesRead += count;
        return count;
    }

    public void Dispose() => vorbis.Dispose();
}

/// <summary>Samples in memory. A copy reads on by itself and shares them.</summary>
internal sealed record DecodedClip(int Channels, int SampleRate, ReadOnlyMemory<float> Samples) : IClipReader
{
    private int position;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, Samples.Length - position);
        Samples.Span.Slice(position, count).CopyTo(samples);
        position += count;
        return count;
    }

    public void Dispose() => position = Samples.Length;
}
