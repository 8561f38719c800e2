using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>Draws a stage onto a canvas the size of its viewport.</summary>
public sealed class Renderer : IDisposable
{
    // How many windows' worth of sprites are kept.
    private const int CachedWindows = 12;

    private readonly Stage stage;
    private readonly SpriteCache sprites = new();
    private readonly Painter painter;
    private (Viewport, string Scene) preparedFor;

    public Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(sprites);
    }

    /// <summary>The context of the canvases that will be drawn on; null for raster ones.</summary>
    public GRContext? Gpu
    {
        get => sprites.Gpu;
        set => sprites.Gpu = value;
    }

    /// <summary>Does the slow part of the first frame of a scene or of a window size, on all cores. It needs no canvas yet.</summary>
    public void Prepare()
    {
        if (preparedFor == (stage.Viewport, stage.Scenes.CurrentName))
        {
            return;
        }

        preparedFor = (stage.Viewport, stage.Scenes.CurrentName);
        sprites.Clear();

        // Measuring a picture reads its file.
        var pictures = stage.Root.ShownSubtree().OfType<Image>().Select(image => image.Picture).OfType<Picture>().Distinct().ToList();
        Parallel.ForEach(pictures, picture => _ = picture.Size);

        using var nowhere = new SKNoDrawCanvas(stage.Viewport.PixelWidth, stage.Viewport.PixelHeight);
        stage.Arrange();
        sprites.Prepare(() => DrawStage(nowhere));
    }

    public void Draw(SKCanvas canvas)
    {
        Prepare();
        stage.Arrange();
        stage.Pointer.RefreshHover();
        canvas.Clear(SKColors.Black);
        DrawStage(canvas);
        sprites.EndFrame(budget: 4L * stage.Viewport.PixelWidth * stage.Viewport.PixelHeight * CachedWindows);
        stage.NeedsDrawing = false;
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
        painter.Dispose();
        sprites.Dispose();
    }

    private void DrawStage(SKCanvas canvas)
    {
        painter.BeginFrame(canvas, stage.Viewport.PixelsPerUnit);
        Draw(canvas, stage.Root, stage.Viewport.ToPixels, Color.White);
        canvas.ResetMatrix();
    }

    private void Draw(SKCanvas canvas, Node node, Matrix3x2 parentToPixels, Color inherited)
    {
        if (!node.IsShown || node.Opacity <= 0 || (node is Behaviour && node.Children.Count == 0))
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

        painter.BeginNode(Matrix3x2.CreateTranslation(node.LocalCentre) * toPixels, node.Extent, tint);
        if (node.ClipsChildren)
        {
            canvas.Save();
            painter.ClipToNode();
        }

        node.Draw(painter);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(canvas, node.Children[i], toPixels, tint);
        }

        if (node.ClipsChildren)
        {
            canvas.Restore();
        }
    }
}
