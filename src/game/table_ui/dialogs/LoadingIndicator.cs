using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The overlay that holds off all input during a wait. It survives scene loads and lifts itself soon after each.</summary>
public sealed class LoadingIndicator : Node
{
    private const float DegreesPerStep = 6;

    public LoadingIndicator(Ui ui) : base("LoadingIndicator")
    {
        this.Stretched().Hidden();
        Add(new Box(Theme.Scrim) { FillsWindow = true, BlocksPointer = true });
        var spinner = Add(ui.Icon("Spinner", 96, Theme.Gold).At(0, 20));
        Add(ui.Icon("Spade", 38).At(0, 20));
        Add(ui.Keyed("Loading", Theme.Strong).Sized(400, 40).At(0, -60));
        BackKey = () => { };
        Stepped += () => spinner.Rotation = (spinner.Rotation - DegreesPerStep) % 360;

        // On real time: a scene that pauses at once must not keep the overlay for ever.
        Woke += () => Stage.Scenes.Loaded.Subscribe(this, _ => this.After(Delay.RealSeconds(0.3f), Hide));
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
