/*
 * Puts the facilities together, begins preparing the game, opens the window, draws a first
 * picture, and only then starts sound and server and enters the loop. The using declarations set
 * the shutdown order: the last declared is disposed first, so game and window go before the
 * facilities, and the log file and folder claim go last. SIGINT, SIGTERM and SIGHUP become quit
 * requests to the device.
 */
using System.Runtime.InteropServices;

namespace Dorvane.Desktop;

/// <summary>One run of the game on a desktop: puts the real facilities together, and takes them down in order.</summary>
internal static class DesktopGame
{
    public static void Play(CommandLine command)
    {
        var assets = AssetLoader.Packaged();
        WarmUp.Art(assets);
        WarmUp.Text();
        using var claim = FolderClaim.Take(command.DataDir);
        var settings = ConnectAndLoadSettings(command);
        var fonts = settings.Fonts.Load();
        using var logFile = new LogFile(claim.Folder);
        var log = new Log(logFile);
        // LocalServer gets an address to watch and host only when the Server setting is empty;
        // otherwise it gets null, and Ready is complete from the start.
        using var server = new LocalServer(settings.Server.Length == 0 ? settings.ServerUri : null, log);
        using var speakers = new Speakers(log);
        using var http = new HttpSender(server.Ready);
        var alarm = new LoopAlarm();
        using var rooms = new SignalRTransport(settings.ServerUri, claim.Folder, server.Ready, alarm.Raise);
        var device = new DesktopDevice(settings.ServerUri, alarm.Raise);
        // Without a PATH no program can be found, so Schedule answers false.
        using var reminders = new UserTimers(log, TimeProvider.System, Environment.GetEnvironmentVariable("PATH") ?? "");
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        try
        {
            var preparing = PreparedGame.Begin(Display.FirstViewport(), new Facilities
            {
                Settings = settings,
                Data = claim.Folder,
                Assets = assets,
                Fonts = fonts,
                Device = device,
                Reminders = reminders,
                Speakers = speakers,
                Http = http,
                Rooms = rooms,
                Time = TimeProvider.System,
                Random = new Random(),
                Log = log,
            });
            using var window = new GameWindow(settings.Window.UseOpenGl, log);
            WarmUp.Shaders(window);
            // With a local server, a request sent during preparation waits for server.Start below,
            // so preparation must not wait for its answer, or this call would block forever.
            using var game = preparing.GetAwaiter().GetResult();
            BackgroundFaults.ReportTo(game.App, alarm.Raise);
            var loop = new GameLoop(game, window, device, alarm);
            loop.Turn();
            log.Info($"First picture drawn with {window.Surface.Name}");

            // None of this may hold up the first picture.
            speakers.Start();
            server.Start();
            WarmUp.CardsAtEachTable(game.App, game.Renderer);
            window.SetIcon(assets.Picture("Brand/Icon"));
            loop.Run();
        }
        catch (Exception fault) when (fault is not CannotRunException)
        {
            // The window and the game are already disposed here, but the log file is still open,
            // as it was declared outside the try.
            log.Error(fault.ToString());

            // A refusal names its file, and the error inside it says only "Permission denied".
            var cause = fault as UnauthorizedAccessException ?? fault.GetBaseException();
            throw new CannotRunException($"the game cannot go on ({cause.Message}); details are in {logFile.Location}");
        }

        log.Info("Ended in order");
    }

    /// <summary>Both are slow the first time, so they run side by side.</summary>
    private static GameSettings ConnectAndLoadSettings(CommandLine command)
    {
        var loading = Task.Run(() => SettingsLoader.Load(command));
        var hasDisplay = Display.TryConnect(out var reason);
        // Awaited even without a display, so a settings failure is reported first; GetResult
        // rethrows it unwrapped, which lets Main catch a CannotRunException.
        var settings = loading.GetAwaiter().GetResult();
        return hasDisplay ? settings : throw new CannotRunException($"there is no display to open a window on ({reason})");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Without this, the signal's default action would end the process and skip the
            // disposals in Play.
            context.Cancel = true;
            device.Quit();
        });
}
