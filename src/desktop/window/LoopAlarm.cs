using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>Ends the loop's sleep from any thread: news from the server, a fault elsewhere, a request to quit.</summary>
internal sealed unsafe class LoopAlarm
{
    private readonly uint eventType = SDL_RegisterEvents(1);
    private int isRaised;

    /// <summary>Several calls before the loop wakes make one event, so a burst of news cannot fill the window's queue.</summary>
    public void Raise()
    {
        if (Interlocked.Exchange(ref isRaised, 1) == 0)
        {
            var wake = new SDL_Event { type = eventType };
            SDL_PushEvent(&wake);
        }
    }

    /// <summary>Called as the loop wakes, before it looks at what was queued.</summary>
    public void Reset() => Volatile.Write(ref isRaised, 0);
}
