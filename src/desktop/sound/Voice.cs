using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>One playing clip. The game's thread only says what it wants; the sound thread carries that out in <see cref="Feed"/>.</summary>
internal sealed unsafe class Voice(SoundClip clip, bool loop, Action wake) : IVoice
{
    // Gain, pitch and pausing act on what is queued already, so a long queue only spares the sound thread wake-ups.
    private const float SecondsAhead = 2;

    private volatile float gain;
    private volatile float pitch = 1;
    private volatile bool isPaused = true;
    private volatile bool isCutOff;
    private IClipReader? reader;
    private SDL_AudioStream* stream;
    private bool isBound;
    private bool isReadOut;

    /// <summary>The device is taking its samples, so it needs feeding.</summary>
    public bool IsHeard => isBound;

    /// <summary>Neither paused nor cut off: it needs a device.</summary>
    public bool WantsHearing => !isPaused && !isCutOff;

    public void Adjust(float gain, float pitch, bool paused)
    {
        (this.gain, this.pitch, isPaused) = (gain, pitch, paused);
        wake();
    }

    public void Dispose()
    {
        isCutOff = true;
        wake();
    }

    /// <summary>Keeps the device supplied. Answers false once there is nothing more to hear.</summary>
    public bool Feed(SDL_AudioDeviceID device, ClipLibrary library, Span<float> buffer)
    {
        if (isCutOff)
        {
            return false;
        }

        if (reader is null)
        {
            reader = library.Open(clip);
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };
            stream = SDL_CreateAudioStream(&format, &format);
        }

        if (stream is null)
        {
            return false;
        }

        while (!isReadOut && SDL_GetAudioStreamQueued(stream) < SecondsAhead * reader.SampleRate * reader.Channels * sizeof(float))
        {
            var count = reader.Read(buffer);
            if (count == 0 && loop)
            {
                // Opened before the old one goes, so that the library keeps the music that it has decoded.
                var again = library.Open(clip);
                reader.Dispose();
                (reader, count) = (again, again.Read(buffer));
            }

            Queue(buffer[..count]);
        }

        FollowWishes(device);
        return !isReadOut || SDL_GetAudioStreamQueued(stream) > 0;
    }

    public void Release()
    {
        SDL_DestroyAudioStream(stream);
        reader?.Dispose();
    }

    private void Queue(Span<float> samples)
    {
        fixed (float* first = samples)
        {
            isReadOut = samples.IsEmpty || !SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }

        if (isReadOut)
        {
            SDL_FlushAudioStream(stream);
        }
    }

    private void FollowWishes(SDL_AudioDeviceID device)
    {
        // Read first: Adjust sets it last, so a voice never starts at a stale gain.
        var shouldPlay = !isPaused;
        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        if (shouldPlay && !isBound)
        {
            isBound = SDL_BindAudioStream(device, stream);
        }
        else if (!shouldPlay && isBound)
        {
            SDL_UnbindAudioStream(stream);
            isBound = false;
        }
    }
}
