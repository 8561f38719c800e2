/*
 * Decodes the packaged Ogg Vorbis files and checks the samples against fixed limits. Decode turns
 * a path into one array per channel, so a test can measure each channel on its own. Loudness is
 * the energy of a stretch of samples in decibels, computed by Decibels and searched for its peak
 * by LoudestMoment. Windows are fractions of Rate, which holds because Decode fails a file with
 * another sample rate.
 */
using NVorbis;

namespace Dorvane.Tests;

/// <summary>Measures the packaged sounds after decoding, which is how the player gets them.</summary>
public class SoundAssetTests
{
    private const int Rate = 44100;

    private static readonly string[] Ranks =
        ["Ace", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten", "Jack", "Queen", "King", "More"];

    /// <summary>Each group's channels, and the band in decibels for the loudest moment of each of its sounds.</summary>
    public static TheoryData<string, string[], int, double, double> Groups => new()
    {
        { "Music", ["MainScreen", "WinScreen", "LoseScreen"], 2, -26, -21 },
        { "Effects", ["BluffCaught", "BluffCheck", "CardsTaken", "FooledYou", "Pass", "PlayerEntered"], 1, -17, -14 },
        { "Effects", ["CoinsIncreased", "CoinsDecreased"], 1, -17, -14 },
        { "Effects", ["Deal", "Throw", "CardClick", "ButtonTap", "TimerTick"], 1, -23, -18 },
        { "Voice/Count", ["One", "Two", "Three", "Four"], 1, -17, -14 },
        { "Voice/Single", Ranks, 1, -17, -14 },
        { "Voice/Plural", Ranks, 1, -17, -14 },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Sounds_are_as_loud_as_their_group_and_never_clip(string folder, string[] names, int channels, double low, double high)
    {
        Assert.All(names, name =>
        {
            var sound = Decode($"{folder}/{name}");
            Assert.Equal(channels, sound.Length);
            // The peak stays under full scale, 1.0, to leave headroom.
            Assert.InRange(sound.Max(channel => channel.Max(Math.Abs)), 0, 0.95f);
            Assert.InRange(sound.Average(LoudestMoment), low, high);
        });
    }

    [Theory]
    [InlineData("MainScreen")]
    [InlineData("WinScreen")]
    [InlineData("LoseScreen")]
    public void Music_loops_without_a_click_or_a_gap(string name)
    {
        // 44100 / 50 is 882 samples, or 20 ms on each side of the loop point.
        const int Edge = Rate / 50;
        Assert.All(Decode($"Music/{name}"), channel =>
        {
            float[] seam = [.. channel[^Edge..], .. channel[..Edge]];
            var steps = seam.Zip(seam[1..], (from, to) => Math.Abs(to - from)).ToList();
            // The seam holds 1764 samples and so 1763 steps; step 881 leads from the file's last
            // sample to its first.
            var jump = steps[Edge - 1];
            // Taken out before the maximum is found, or the jump would be compared with itself and
            // could not fail.
            steps.RemoveAt(Edge - 1);
            Assert.InRange(jump, 0, 1.5f * steps.Max());

            // Silence at the end measures minus infinity and fails the lower limit, which is how a
            // gap shows up.
            var (before, after) = (Decibels(seam[..Edge]), Decibels(seam[Edge..]));
            Assert.InRange(before, -50, 0);
            Assert.InRange(after - before, -6, 6);
        });
    }

    [Theory]
    [InlineData("One", 0.56)]
    [InlineData("Two", 0.43)]
    [InlineData("Three", 0.76)]
    [InlineData("Four", 0.67)]
    public void A_spoken_count_ends_before_the_rank_cuts_in(string count, double pause) =>
        Assert.InRange(Decode($"Voice/Count/{count}")[0].Length / (double)Rate, 0.2, pause);

    /// <summary>The samples of each channel.</summary>
    private static float[][] Decode(string path)
    {
        using var reader = new VorbisReader(AssetLoader.Packaged().Sound(path).File);
        Assert.Equal(Rate, reader.SampleRate);

        var samples = new List<float>();
        var buffer = new float[4096];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var read)
        {
            samples.AddRange(buffer.AsSpan(0, read));
        }

        // NVorbis leaves the encoder's padding on some files, which would be heard as a stumble in a loop.
        var channels = reader.Channels;
        // TotalSamples counts per channel while the list interleaves the channels, hence the
        // product.
        Assert.Equal(reader.TotalSamples * channels, samples.Count);
        return [.. Enumerable.Range(0, channels).Select(channel => samples.Where((_, i) => i % channels == channel).ToArray())];
    }

    /// <summary>
    /// Slides a 50 ms window (2205 samples) along in steps of 10 ms (441) and keeps the loudest. A
    /// sound shorter than one window throws.
    /// </summary>
    private static double LoudestMoment(float[] samples)
    {
        const int Window = Rate / 20;
        const int Hop = Window / 5;
        return Enumerable.Range(0, (samples.Length - Window) / Hop + 1).Max(i => Decibels(samples.AsSpan(i * Hop, Window)));
    }

    /// <summary>
    /// Mean energy relative to full scale: a constant 1.0 gives 0, a constant 0.1 gives -20.
    /// </summary>
    private static double Decibels(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return 10 * Math.Log10(energy / samples.Length);
    }
}
