using Dorvane.TableUi;
using SkiaSharp;

namespace Dorvane.Desktop;

/// <summary>
/// Does on other threads, ahead of time, the slow first uses that a picture is about to need.
/// Nobody waits for it: what fails here fails again on the game's thread, which reports it.
/// </summary>
internal static class WarmUp
{
    public static void Art(AssetLoader assets) => Task.Run(() =>
    {
        assets.Picture("Menu/Backdrop").Rasterise(16, 9).Dispose();
        foreach (var path in assets.PicturePaths("Brand").Concat(assets.PicturePaths("Menu")))
        {
            _ = assets.Picture(path).Size;
        }
    });

    /// <summary>A driver compiles its shaders when they are first used: here, those for sharp, scaled and flat rectangles.</summary>
    public static void Shaders(GameWindow window)
    {
        if (window.Surface.Gpu is not { } gpu)
        {
            return;
        }

        using var blank = SKImage.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var texture = blank.ToTextureImage(gpu);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        var canvas = window.Surface.BeginFrame(window.Viewport);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(texture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.DrawRect(0, 0, 8, 8, paint);
        canvas.DrawImage(texture, SKRect.Create(9, 9), new SKSamplingOptions(SKFilterMode.Linear));
        gpu.Flush(submit: true, synchronous: true);
    }

    public static void Text() => Task.Run(() => new FontSettings().Load().CanShow('A'));

    /// <summary>Gets the chosen deck ready during a table's first deal, so that no card stalls the frame in which it is thrown.</summary>
    public static void CardsAtEachTable(App app, Renderer renderer) => app.Stage.Scenes.Loaded.Subscribe(app.Stage.Persistent, scene =>
    {
        if (scene == Constants.PlayScreen)
        {
            var faces = app.Pictures.Design(app.Prefs.SelectedCardIndex).cards;
            renderer.PrepareAhead(faces.Select(face => new CardImage(ThrownCard.Width, face)));
        }
    });
}
