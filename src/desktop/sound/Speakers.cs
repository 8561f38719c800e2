/*
 * Runs the game's voices on one background thread. Open only queues a voice and returns it; the
 * thread's loop moves queued voices into its own list, feeds them, decodes ahead and sleeps until
 * its wait runs out or the event is set. The queue, the event and isSilent are shared between
 * threads, while the device, library and list belong to the sound thread.
 */
using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>The sound card. Opening it and decoding happen on a thread of their own; SDL mixes the voices and clamps the sum.</summary>
internal sealed class Speakers(Log log) : IAudioOutput, IDisposable
{
    /// <summary>
    /// Must stay shorter than the queue a voice keeps: its 2 seconds last 2000 ms at pitch 1, but
    /// only 500 ms at pitch 4.
    /// </summary>
    private const int FeedIntervalMs = 500;
    private const int ClosingPatienceMs = 1000;

    private readonly ConcurrentQueue<Voice> opened = new();
    private readonly AutoResetEvent changed = new(false);
    private Thread? thread;
    private volatile bool isSilent;

    /// <summary>Voices that were opened earlier begin once the device is there.</summary>
    public void Start()
    {
        thread = new Thread(Run) { Name = "Sound", IsBackground = true };
        thread.Start();
    }

    public IVoice? Open(SoundClip clip, bool loop)
    {
        if (isSilent)
        {
            return null;
        }

        var voice = new Voice(clip, loop, () => changed.Set());
        opened.Enqueue(voice);
        return voice;
    }

    public void Dispose()
    {
        isSilent = true;
        changed.Set();
        thread?.Join(ClosingPatienceMs);
    }

    private bool DecodeAhead(ClipLibrary library)
    {
        try
        {
            return library.DecodeAhead();
        }
        catch (Exception error)
        {
            log.Error(error.ToString());
            return true;
        }
    }

    private unsafe void Run()
    {
        AlsaChatter.Silence();
        using var device = new PlaybackDevice();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !device.TryOpen())
        {
            isSilent = true;
            log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }

        Play(device);
    }

    private void Play(PlaybackDevice device)
    {
        var library = new ClipLibrary();
        var buffer = new float[8192];
        List<Voice> voices = [];
        Predicate<Voice> isOver = IsOver;
        Predicate<Voice> isHeard = voice => voice.IsHeard;
        Predicate<Voice> wantsHearing = voice => voice.WantsHearing;
        while (!isSilent)
        {
            while (opened.TryDequeue(out var voice))
            {
                voices.Add(voice);
            }

            // Comes before feeding, because Feed binds a voice to device.Id, which is 0 while the
            // device is closed.
            device.Serve(voices.Exists(wantsHearing));
            voices.RemoveAll(isOver);
            var isDecoding = DecodeAhead(library);
            // With no voice bound, the wait is what remains until closing: 3000 ms at first, 2000
            // ms a second later. Once the device is closed, only the event ends the wait.
            var wait = voices.Exists(isHeard) ? FeedIntervalMs : device.CloseWhenSilent();
            changed.WaitOne(isDecoding ? 0 : wait);
        }

        voices.ForEach(voice => voice.Release());

        bool IsOver(Voice voice)
        {
            try
            {
                if (voice.Feed(device.Id, library, buffer))
                {
                    return false;
                }
            }
            catch (Exception error)
            {
                // A damaged file costs its own sound, not the game.
                log.Error(error.ToString());
            }

            voice.Release();
            return true;
        }
    }
}
