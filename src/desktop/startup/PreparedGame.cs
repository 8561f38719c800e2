namespace Dorvane.Desktop;

/// <summary>
/// The game, one step in and with its first frame ready to draw. That takes as long as opening the window,
/// so it happens meanwhile on another thread, which then hands the game over for good.
/// </summary>
internal sealed class PreparedGame(App app) : IDisposable
{
    public App App => app;

    public Renderer Renderer { get; } = new(app.Stage);

    public FaultGuard Guard { get; } = new(app.Recover, app.Outside.Time);

    public static Task<PreparedGame> Begin(Viewport expected, Facilities outside) => Task.Run(() =>
    {
        var game = new PreparedGame(new App(outside));
        game.App.Stage.Viewport = expected;
        game.Guard.Run(game.App.Stage.Step);
        game.Guard.Run(game.Renderer.Prepare);
        return game;
    });

    public void Dispose()
    {
        app.Dispose();
        Renderer.Dispose();
    }
}
