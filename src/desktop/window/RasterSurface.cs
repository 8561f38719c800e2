/*
 * Skia draws straight into the pixels of an SDL surface in memory, and Present has SDL copy the
 * changed rectangle from there to the window. BeginFrame allocates both surfaces on first use and
 * again when the size changes, so it must run before Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>Draws in memory and copies the result to the window, whatever its pixel format.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "raster";

    public GRContext? Gpu => null;

    public bool KeepsFrame => true;

    public SKCanvas BeginFrame(Viewport size)
    {
        if (surface is null || size != new Viewport(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.PixelWidth, size.PixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On a little-endian machine the bytes of XRGB8888 lie in the order B, G, R, X, which
            // is why Skia is told Bgra8888.
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new InvalidOperationException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(pixels, &area, target, &area);
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        // Skia's surface goes first, since it points into the memory that the next line frees.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
