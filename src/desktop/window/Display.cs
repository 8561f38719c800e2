using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>The connection to the desktop's screen.</summary>
internal static class Display
{
    private const float LargestShare = 0.9f;

    /// <summary>1 on a screen of ordinary density.</summary>
    public static float Scale => SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) * PixelsPerPoint;

    private static unsafe float PixelsPerPoint
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            return mode is null ? 1 : mode->pixel_density;
        }
    }

    public static bool TryConnect(out string? reason)
    {
        SDL_SetAppMetadata("Dorvane", (string?)null, "dorvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With two games side by side, the click that brings one to the front also plays the card.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a screen that nobody can see.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        bool isConnected = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        reason = isConnected ? null : SDL_GetError();
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Otherwise raster pictures would reach the window through the OpenGL that they are meant to avoid.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return isConnected;
    }

    /// <summary>What the window is likely to hold, before there is one.</summary>
    public static Viewport FirstViewport()
    {
        var (width, height) = FirstWindowSize();
        return new Viewport((int)(width * PixelsPerPoint), (int)(height * PixelsPerPoint));
    }

    /// <summary>The game's screen at the desktop's own scale, or as much of that as fits.</summary>
    public static unsafe (int Width, int Height) FirstWindowSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && new Viewport(room.w, room.h).PixelsPerUnit is var largest && largest < scale)
        {
            scale = largest * LargestShare;
        }

        return ((int)(Viewport.Screen.X * scale), (int)(Viewport.Screen.Y * scale));
    }
}
