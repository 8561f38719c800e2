namespace Dorvane.Desktop;

/// <summary>A long clip in memory at 16 bits, which is half the room of the decoder's own samples, decoded as far as it was needed.</summary>
internal sealed class PackedClip(StreamedClip decoder)
{
    private const int SliceSamples = 1 << 15;
    private const float Full = 32767;

    private readonly short[] samples = new short[decoder.Length];
    private readonly float[] slice = new float[SliceSamples];
    private StreamedClip? decoder = decoder;
    private int decoded;
    private int readers;

    public int Channels { get; } = decoder.Channels;

    public int SampleRate { get; } = decoder.SampleRate;

    public bool IsWhole => decoder is null;

    /// <summary>No playing reads it any more.</summary>
    public bool IsUnused => readers == 0;

    public IClipReader Read()
    {
        readers++;
        return new Reader(this);
    }

    public void DecodeSlice()
    {
        if (decoder is null)
        {
            return;
        }

        try
        {
            var count = decoder.Read(slice.AsSpan(0, Math.Min(SliceSamples, samples.Length - decoded)));
            for (var i = 0; i < count; i++)
            {
                samples[decoded + i] = (short)MathF.Round(Math.Clamp(slice[i], -1, 1) * Full);
            }

            decoded += count;
            if (count == 0)
            {
                Finish();
            }
        }
        catch
        {
            // A damaged file ends where it broke, instead of failing again at every slice.
            Finish();
            throw;
        }
    }

    private int Read(int from, Span<float> into)
    {
        while (decoded < from + into.Length && !IsWhole)
        {
            DecodeSlice();
        }

        var count = Math.Clamp(decoded - from, 0, into.Length);
        for (var i = 0; i < count; i++)
        {
            into[i] = samples[from + i] / Full;
        }

        return count;
    }

    /// <summary>Lets go of the file; what was decoded stays readable.</summary>
    public void Finish()
    {
        decoder?.Dispose();
        decoder = null;
    }

    /// <summary>One playing's place in the shared samples.</summary>
    private sealed class Reader(PackedClip clip) : IClipReader
    {
        private int position;
        private bool isEnded;

        public int Channels => clip.Channels;

        public int SampleRate => clip.SampleRate;

        public int Read(Span<float> samples)
        {
            var count = isEnded ? 0 : clip.Read(position, samples);
            position += count;
            return count;
        }

        public void Dispose()
        {
            clip.readers -= isEnded ? 0 : 1;
            isEnded = true;
        }
    }
}
