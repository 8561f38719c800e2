using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>Draws a stage onto a canvas the size of its viewport.</summary>
public sealed class Renderer : IDisposable
{
    // How many windows' worth of sprites are kept.
    private const int CachedWindows = 12;

    private readonly Stage stage;
    private readonly SpriteCache sprites;
    private readonly Painter painter;
    private (Viewport, string Scene) drawnLast;

    /// <param name="gpu">The context of the canvases that will be drawn on; null for raster ones.</param>
    public Renderer(Stage stage, GRContext? gpu = null)
    {
        this.stage = stage;
        sprites = new SpriteCache(gpu);
        painter = new Painter(sprites);
    }

    public void Draw(SKCanvas canvas)
    {
        var viewport = stage.Viewport;
        if (drawnLast != (viewport, stage.Scenes.CurrentName))
        {
            drawnLast = (viewport, stage.Scenes.CurrentName);
            sprites.Clear();
        }

        stage.Arrange();
        stage.Pointer.RefreshHover();
        canvas.Clear(SKColors.Black);
        painter.BeginFrame(canvas, viewport.PixelsPerUnit);
        Draw(canvas, stage.Root, viewport.ToPixels, Color.White);
        canvas.ResetMatrix();
        sprites.EndFrame(budget: 4L * viewport.PixelWidth * viewport.PixelHeight * CachedWindows);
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
