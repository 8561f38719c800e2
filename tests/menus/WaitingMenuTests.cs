/*
 * Steps a menu through twenty simulated seconds and draws after each step, testing the promise
 * that lets a window sleep: a step counted in QuietSteps leaves the picture alone. The share of
 * steps outside those runs is then held under a limit.
 */
using SkiaSharp;

namespace Dorvane.Tests;

/// <summary>A window sleeps through the steps that the stage calls quiet. At the menu that must be most of them, and none that change the picture.</summary>
public sealed class WaitingMenuTests
{
    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(true, 0.05)]
    public void A_waiting_menu_sleeps_through_most_steps_and_none_that_change_the_picture(bool minimised, double mostAwake)
    {
        using var device = TestDevice.Registered();
        device.Run(seconds: 3);
        device.Stage.SetBackground(minimised);
        (device.Stage.Viewport, var watched, var awake) = (new Viewport(320, 180), 0, 0);
        using var renderer = new Renderer(device.Stage);
        using var picture = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas);

        while (watched < 20 * Clock.StepsPerSecond)
        {
            awake++;
            // QuietSteps is read once per run, so the forecast made at its start must hold to its
            // end.
            for (var quiet = device.Stage.QuietSteps; quiet > 0 && watched < 20 * Clock.StepsPerSecond; quiet--, watched++)
            {
                device.World.Step();
                Assert.True(renderer.Draw(canvas, holdsLastFrame: true).IsEmpty, $"Step {watched} was called quiet but changed the picture.");
            }

            device.World.Step();
            renderer.Draw(canvas, holdsLastFrame: true);
            watched++;
        }

        // One step per pass is awake, so 0.1 demands about nine quiet steps for each.
        Assert.InRange((double)awake / watched, 0, mostAwake);
    }
}
