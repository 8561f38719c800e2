namespace Dorvane.Desktop;

/// <summary>
/// Does on other threads, while the window opens, the slow first uses that the first picture needs.
/// Nobody waits for it: what fails here fails again on the game's thread, which reports it.
/// </summary>
internal static class WarmUp
{
    public static void Art(AssetLoader assets) => Task.Run(() => assets.Picture("Menu/Backdrop").Rasterise(16, 9).Dispose());

    public static void Text() => Task.Run(() => new FontSettings().Load().CanShow('A'));
}
