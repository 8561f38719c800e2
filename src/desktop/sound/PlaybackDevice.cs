using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>
/// The sound card's playback, open only while a voice wants it: an open device plays silence, and wakes its own thread for every
/// buffer of it. Only the sound thread uses it.
/// </summary>
internal sealed class PlaybackDevice : IDisposable
{
    // Long enough that the taps of a player who is clicking about never wait for the device to open again.
    private const long ClosingAfterMs = 3000;

    private long? silentSince;

    public SDL_AudioDeviceID Id { get; private set; }

    public unsafe bool TryOpen()
    {
        Id = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return Id != 0;
    }

    /// <summary>Opens the device again for a voice that wants to be heard.</summary>
    public void Serve(bool isWanted)
    {
        if (isWanted)
        {
            silentSince = null;
            if (Id == 0)
            {
                TryOpen();
            }
        }
    }

    /// <summary>Closes the device once nothing has been heard for a while. Answers how long to wait before asking again.</summary>
    public int CloseWhenSilent()
    {
        if (Id == 0)
        {
            return Timeout.Infinite;
        }

        var now = Environment.TickCount64;
        silentSince ??= now;
        if (now - silentSince < ClosingAfterMs)
        {
            return (int)(ClosingAfterMs - (now - silentSince));
        }

        Dispose();
        return Timeout.Infinite;
    }

    public void Dispose()
    {
        SDL_CloseAudioDevice(Id);
        (Id, silentSince) = (0, null);
    }
}
