using SkiaSharp;

namespace Dorvane.Desktop;

/// <summary>
/// Does on other threads, ahead of time, the slow first uses that a picture is about to need.
/// Nobody waits for it: what fails here fails again on the game's thread, which reports it.
/// </summary>
internal static class WarmUp
{
    public static void Art(AssetLoader assets) => Task.Run(() => assets.Picture("Menu/Backdrop").Rasterise(16, 9).Dispose());

    public static void Text(Fonts fonts) => Task.Run(() => fonts.CanShow('A'));

    /// <summary>Reads the chosen deck while a table's first deal is shown, so that no card stalls the frame in which it first appears.</summary>
    public static void CardsAtEachTable(App app) => app.Stage.Scenes.Loaded.Subscribe(app.Stage.Persistent, scene =>
    {
        if (scene == State.Constants.PlayScreen)
        {
            var faces = app.Pictures.Design(app.Prefs.SelectedCardIndex).cards.ToList();
            Task.Run(() => faces.ForEach(face => face.Rasterise(5, 7).Dispose()));
        }
    });
}
