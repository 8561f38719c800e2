using System.Diagnostics;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>
/// Takes input, steps the game 60 times a second, draws what has changed and sleeps for the rest. While nothing is due, it sleeps
/// until input or an alarm comes, and then takes the steps that it slept through, so that game time comes out as if it had not.
/// </summary>
internal sealed class GameLoop
{
    // A wake-up a second costs nothing, and ends a wait for something that raises no event.
    private const int MostQuietSteps = Clock.StepsPerSecond;

    // The screen's report goes out ten times a second, and the program that reads it waits for it.
    private const int MostQuietStepsWhileReporting = Clock.StepsPerSecond / 10;

    private readonly Stage stage;
    private readonly GameWindow window;
    private readonly DesktopDevice device;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private readonly InputFeedback feedback;
    private readonly FaultGuard guard;
    private readonly ScreenReporter? reporter;
    private readonly LoopAlarm alarm;
    private readonly Action turn;
    private int stepsDue;
    private int frames;

    public GameLoop(PreparedGame game, GameWindow window, DesktopDevice device, LoopAlarm alarm)
    {
        this.alarm = alarm;
        var app = game.App;
        (stage, renderer, guard, this.window, this.device) = (app.Stage, game.Renderer, game.Guard, window, device);
        renderer.Gpu = window.Surface.Gpu;
        input = new WindowInput(window, stage, device);
        feedback = new InputFeedback(window, stage);
        reporter = app.Settings.Window.ReportScreen ? new ScreenReporter(stage, window, app.Outside.Data.Location) : null;
        turn = UnguardedTurn;
    }

    public void Turn()
    {
        var (began, allocated, drawn) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), frames);
        guard.Run(turn);
        if (frames > drawn)
        {
            var took = Stopwatch.GetElapsedTime(began);
            reporter?.Note(new FrameCost(took.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }
    }

    /// <summary>Returns when the window is closed or the game is asked to quit.</summary>
    public void Run()
    {
        var pacer = new StepPacer();
        var clock = Stopwatch.StartNew();
        var quiet = 0;
        while (!device.WantsToQuit)
        {
            stepsDue = pacer.TakeSteps(clock.Elapsed, quiet);
            if (stepsDue > 0)
            {
                alarm.Reset();
                Turn();
                reporter?.Update(input.Actions);
                quiet = Math.Min(stage.QuietSteps, reporter is null ? MostQuietSteps : MostQuietStepsWhileReporting);
            }

            // Input that ends the wait early is taken at the next step, as it would have been without the wait.
            if (quiet > 0)
            {
                WaitForEvent(pacer.StepAfter(quiet) - clock.Elapsed);
            }

            if ((pacer.NextStepAt - clock.Elapsed).TotalNanoseconds is > 0 and var wait)
            {
                SDL_DelayNS((ulong)wait);
            }
        }

        reporter?.WriteFrames();
    }

    private static unsafe void WaitForEvent(TimeSpan longest)
    {
        if (longest > TimeSpan.Zero)
        {
            // Without an event to fill, SDL leaves it in the queue for the next turn's input.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));
        }
    }

    private void UnguardedTurn()
    {
        input.Pump();
        stage.SetBackground(window.IsMinimised);
        if (!stage.IsInBackground && window.Viewport is var viewport && viewport != stage.Viewport)
        {
            stage.Viewport = viewport;
        }

        for (var step = 0; step < stepsDue && !device.WantsToQuit; step++)
        {
            stage.Step();
        }

        feedback.Refresh();
        _ = device.WantsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (stage.NeedsDrawing && !stage.IsInBackground)
        {
            Draw();
        }
    }

    private void Draw()
    {
        var canvas = window.Surface.BeginFrame(stage.Viewport);

        // A frame that faults halfway leaves its clipping behind, and nothing to build on.
        canvas.RestoreToCount(1);
        (var holdsLastFrame, window.HoldsLastFrame) = (window.HoldsLastFrame, false);
        if (renderer.Draw(canvas, holdsLastFrame) is { IsEmpty: false } changed)
        {
            window.Surface.Present(changed);
            frames++;
        }

        window.HoldsLastFrame = window.Surface.KeepsFrame;
    }
}
