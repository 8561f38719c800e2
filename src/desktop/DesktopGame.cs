using System.Runtime.InteropServices;

namespace Dorvane.Desktop;

/// <summary>One run of the game on a desktop: puts the real facilities together, and takes them down in order.</summary>
internal static class DesktopGame
{
    public static void Play(CommandLine command)
    {
        var assets = AssetLoader.Packaged();
        WarmUp.Art(assets);
        var settings = SettingsLoader.Load(command);
        var fonts = settings.Fonts.Load();
        WarmUp.Text(fonts);

        using var claim = FolderClaim.Take(command.DataDir);
        using var logFile = new LogFile(claim.Folder);
        var log = new Log(logFile);
        using var window = new GameWindow(settings.Window.UseOpenGl, log);
        using var server = new LocalServer(settings.Server.Length == 0 ? settings.ServerUri : null, log);
        using var speakers = new Speakers(log);
        using var http = new HttpSender(server.Ready);
        using var rooms = new SignalRTransport(settings.ServerUri, claim.Folder);
        var device = new DesktopDevice(window, settings.ServerUri);
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        try
        {
            using var app = new App(new Facilities
            {
                Settings = settings,
                Data = claim.Folder,
                Assets = assets,
                Fonts = fonts,
                Device = device,
                Speakers = speakers,
                Http = http,
                Rooms = rooms,
                Time = TimeProvider.System,
                Random = new Random(),
                Log = log,
            });
            using var loop = new GameLoop(app, window, device);
            loop.Turn();
            log.Info($"First picture drawn with {window.Surface.Name}");

            // None of this may hold up the first picture.
            speakers.Start();
            server.Start();
            WarmUp.CardsAtEachTable(app);
            window.SetIcon(assets.Picture("Brand/Icon"));
            loop.Run();
        }
        catch (Exception fault)
        {
            log.Error(fault.ToString());
            throw new CannotRunException($"the game cannot go on ({fault.GetBaseException().Message}); details are in {logFile.Location}");
        }

        log.Info("Ended in order");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            device.Quit();
        });
}
