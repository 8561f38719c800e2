using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>
/// Shows one part of the back buffer and keeps that buffer's content, which a swap does not. It is for OpenGL that runs on the
/// processor, where every pixel costs. A graphics card draws whole frames for next to nothing, and only a swap waits for the display.
/// </summary>
internal sealed unsafe class PartialSwap(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
{
    private const uint RendererName = 0x1F01;

    /// <summary>Null unless the current context is a software one that can do this.</summary>
    public static PartialSwap? TryCreate(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var isGlx = display != 0 && SDL_EGL_GetCurrentDisplay() == 0;
        if (!isGlx || !IsSoftware() || !Offers(display, (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0)))
        {
            return null;
        }

        return new PartialSwap(
            display,
            (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0),
            (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA"));
    }

    public void Show(SKRectI area, int windowHeight) => copy(display, drawable, area.Left, windowHeight - area.Bottom, area.Width, area.Height);

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName))?.StartsWith("llvmpipe", StringComparison.Ordinal) == true;
    }

    private static bool Offers(nint display, int screen)
    {
        var getExtensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        return Marshal.PtrToStringUTF8(getExtensions(display, screen))?.Split(' ').Contains("GLX_MESA_copy_sub_buffer") == true;
    }
}
