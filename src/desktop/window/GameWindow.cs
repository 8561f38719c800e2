/*
 * Opens the window with an OpenGL surface if that is wanted and works, and otherwise with a raster
 * one. TryOpen sets Handle and may run twice, so a surface is made only after the window it
 * belongs to. The conversions go between points, pixels and the viewport's units.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>The window. Its own coordinates are points, which on a dense screen hold several pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int IconSize = 128;

    public GameWindow(bool useOpenGl, Log log)
    {
        Surface = useOpenGl && OpenWithOpenGl(log) is { } accelerated ? accelerated : OpenForRaster();
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public IWindowSurface Surface { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// At a density of 2, the point (100, 50) is the pixel (200, 100), which the viewport then
    /// turns into units. ToPoints takes the same steps backwards.
    /// </summary>
    public Vector2 ToUnits(float x, float y) => Viewport.FromPixels(x * PixelsPerPoint, y * PixelsPerPoint);

    public Vector2 ToPoints(Vector2 units) => Vector2.Transform(units, Viewport.ToPixels) / PixelsPerPoint;

    public void SetIcon(Picture picture)
    {
        using var image = picture.Rasterise(IconSize, IconSize);
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL's ARGB8888 is a packed 32-bit value, which a little-endian machine stores as B, G,
        // R, A: Skia's Bgra8888.
        image.ReadPixels(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private OpenGlSurface? OpenWithOpenGl(Log log)
    {
        // SDL reads the OpenGL attributes when it creates a window, so they have to be set first.
        OpenGlSurface.RequestFormat();
        if (TryOpen(SDL_WindowFlags.SDL_WINDOW_OPENGL) && OpenGlSurface.TryCreate(Handle) is { } surface)
        {
            return surface;
        }

        log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
        // The raster surface gets a window made without the OpenGL flag. Handle is stale from here
        // until OpenForRaster replaces it.
        SDL_DestroyWindow(Handle);
        return null;
    }

    private RasterSurface OpenForRaster() =>
        TryOpen(0) ? new RasterSurface(Handle) : throw new CannotRunException($"cannot open a window ({SDL_GetError()})");

    private bool TryOpen(SDL_WindowFlags flags)
    {
        var (width, height) = Display.FirstWindowSize();
        // Hidden until the constructor has its surface, so a window given up for the raster one is
        // not seen.
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Dorvane", width, height, flags);
        return Handle is not null;
    }
}
