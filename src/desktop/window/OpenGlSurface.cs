using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererString = 0x1F01;

    private SKSurface? surface;
    private Viewport surfaceSize;

    public string Name => "OpenGL";

    public GRContext Gpu => gpu;

    /// <summary>
    /// A swap may leave anything in the back buffer, which is no loss on a graphics card. Mesa's software driver,
    /// where every pixel costs, has just the one buffer on X11 and copies it to the window.
    /// </summary>
    public bool KeepsFrame { get; } = SDL_GetCurrentVideoDriver() == "x11" && DriverName().StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers with an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, gpu);
    }

    public SKCanvas BeginFrame(Viewport size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.PixelWidth, size.PixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        return surface.Canvas;
    }

    public void Present(SKRectI changed)
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static string DriverName() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(RendererString)) ?? "";
}
