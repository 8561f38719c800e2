using SkiaSharp;

namespace Dorvane.Desktop;

/// <summary>A way to get pictures into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Null when the processor draws.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas still holds a frame after that has been presented.</summary>
    bool KeepsFrame { get; }

    SKCanvas BeginFrame(Viewport size);

    void Present(SKRectI changed);
}
