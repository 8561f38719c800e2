using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>
/// Draws a stage onto a canvas the size of its viewport. A frame is first listed as stamps;
/// comparing that list with the last one tells which part of the picture has changed.
/// </summary>
public sealed class Renderer : IDisposable
{
    // How many windows' worth of sprites are kept.
    private const int CachedWindows = 12;

    private readonly Stage stage;
    private readonly SpriteCache sprites = new();
    private readonly StampPrinter printer = new();
    private readonly Damage damage = new();
    private readonly Painter painter;
    private List<Stamp> stamps = [];
    private List<Stamp> lastStamps = [];
    private (Viewport, string Scene) preparedFor;
    private Viewport lastViewport;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(sprites);
    }

    /// <summary>The context of the canvases that will be drawn on; null for raster ones.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Does the slow part of the next frame, which needs no canvas yet.</summary>
    public void Prepare()
    {
        StartOverIfNew();
        stage.Arrange();
        stage.Pointer.RefreshHover();
        painter.BeginFrame(stamps, stage.Viewport);
        Paint(stage.Root, stage.Viewport.ToPixels, Color.White);
        sprites.MakeReady(stamps, Gpu);
    }

    /// <summary>Rasterises what these nodes show in the background, so that its first appearance stalls no frame.</summary>
    public void PrepareAhead(IEnumerable<Node> offStage)
    {
        StartOverIfNew();
        List<Stamp> foreseen = [];
        painter.BeginFrame(foreseen, stage.Viewport);
        foreach (var node in offStage)
        {
            Paint(node, stage.Viewport.ToPixels, Color.White);
        }

        // What fails here fails again in the frame that needs it, which reports it.
        Task.Run(() => foreseen.ForEach(stamp => stamp.Sprite?.Rasterise()));
    }

    /// <summary>Answers a rectangle around what was drawn, which may be nothing.</summary>
    /// <param name="holdsLastFrame">The canvas is as the last call left it, so only what has changed needs drawing.</param>
    public SKRectI Draw(SKCanvas canvas, bool holdsLastFrame = false)
    {
        Prepare();
        var viewport = stage.Viewport;
        damage.Clear();
        if (holdsLastFrame && viewport == lastViewport)
        {
            damage.AddChanges(CollectionsMarshal.AsSpan(lastStamps), CollectionsMarshal.AsSpan(stamps));
        }
        else
        {
            damage.Add(SKRectI.Create(viewport.PixelWidth, viewport.PixelHeight));
        }

        var drawn = SKRectI.Empty;
        foreach (var area in damage.Areas)
        {
            printer.Print(canvas, CollectionsMarshal.AsSpan(stamps), area);
            drawn = drawn.IsEmpty ? area : SKRectI.Union(drawn, area);
        }

        (lastStamps, stamps, lastViewport) = (stamps, lastStamps, viewport);
        sprites.EndFrame(budget: 4L * viewport.PixelWidth * viewport.PixelHeight * CachedWindows);
        stage.NeedsDrawing = false;
        return drawn;
    }

    public byte[] DrawPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight, SKColorType.Rgba8888));
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        printer.Dispose();
        sprites.Dispose();
    }

    /// <summary>Another scene or window size has no use for the old sprites.</summary>
    private void StartOverIfNew()
    {
        if (preparedFor != (stage.Viewport, stage.Scenes.CurrentName))
        {
            preparedFor = (stage.Viewport, stage.Scenes.CurrentName);
            sprites.Clear();

            // Measuring a picture reads its file.
            var pictures = stage.Root.ShownSubtree().OfType<Image>().Select(image => image.Picture).OfType<Picture>().Distinct().ToList();
            Parallel.ForEach(pictures, picture => _ = picture.Size);
        }
    }

    private void Paint(Node node, Matrix3x2 parentToPixels, Color inherited)
    {
        if (!node.Visible || node.Opacity <= 0 || (node is Behaviour && node.Children.Count == 0))
        {
            return;
        }

        var toPixels = node.ToParent * parentToPixels;
        var tint = node.Tint.Faded(node.Opacity).Times(inherited);
        if (node is Control control)
        {
            toPixels = Matrix3x2.CreateScale(control.FeedbackScale, node.LocalCentre) * toPixels;
            tint = tint.Times(control.FeedbackTint);
        }

        var outerClip = painter.Clip;
        painter.BeginNode(Matrix3x2.CreateTranslation(node.LocalCentre) * toPixels, node.Extent, tint);
        if (node.ClipsChildren)
        {
            painter.ClipTo(Vector2.Zero, node.Extent);
        }

        node.Draw(painter);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], toPixels, tint);
        }

        painter.Clip = outerClip;
    }
}
