/*
 * Tests the black fade between scenes and the Restart node that leads back to the menu. The tests
 * load scenes on a test device, move its time on and read the state of the fader or the name of
 * the scene.
 */
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Every_scene_but_the_first_comes_up_from_black_even_when_paused_and_takes_clicks_meanwhile()
    {
        var fader = device.App.Fader;
        Assert.False(fader.Visible);

        device.Stage.Scenes.Load(Constants.StoreScreen);
        // One step brings the new scene up while the fader is still fully black; pausing comes
        // after it.
        device.World.Step();
        device.Stage.Clock.TimeScale = 0;
        device.Stage.Scenes.Current!.Add(new Button("Behind").Sized(100));
        Assert.True(fader is { Visible: true, Opacity: 1 } && device.CanClick("Behind"));

        device.Run(seconds: 0.15);
        // The opacity has fallen to 0.64 although the time scale is zero, so the fade runs on
        // unscaled time.
        Assert.Equal(0.64, fader.Opacity, 0.001);
        device.Run(seconds: 1.5);
        Assert.False(fader.Visible);
    }

    [Fact]
    public void A_fade_to_black_replaces_a_running_one_and_comes_to_rest()
    {
        device.App.Fader.StartFade(FadeType.FadeOut, 0.2f);
        device.App.Fader.StartFade(FadeType.FadeIn, 0.5f);
        device.Run(seconds: 2);
        // FadeIn is the fade to black. Two seconds outlast both fades, so this is the state at
        // rest.
        Assert.True(device.App.Fader is { Visible: true, Opacity: 1 });
    }

    [Fact]
    public void Restart_waits_until_it_is_shown_and_then_returns_to_the_menu()
    {
        device.Stage.Scenes.Load(Constants.StoreScreen);
        device.RunUntilScene(Constants.StoreScreen);
        // A persistent node survives a change of scene, so its end below is the work of Restart.
        var game = device.Stage.Persistent.Add(new Node());
        var restart = game.Add(new Restart(game));
        device.Run(seconds: 1);
        Assert.Equal(Constants.StoreScreen, device.SceneName);

        restart.Visible = true;
        device.RunUntilScene(Constants.MenuScreen);
        Assert.True(game.IsDestroyed);
    }
}
