/*
 * Builds a dialog with one slider and one mute switch for each volume, and keeps a given set of
 * outside buttons disabled while it is open. A row loads its stored volume at construction and
 * writes it back through its store delegate, on muting and on closing. Callers open the dialog
 * through Show, since that is where the buttons are disabled that the Closed handler enables
 * again.
 */
using Dorvane.Services;

namespace Dorvane.Settings;

/// <summary>The older settings popup, which no scene opens. It stores two volumes; the sound player goes by the switches instead.</summary>
public sealed class SettingScreenController : Dialog
{
    private readonly IReadOnlyList<Button> buttonsToDisable;

    public SettingScreenController(Ui ui, PlayerPrefsManager prefs, IReadOnlyList<Button> buttonsToDisable)
        : base("VolumeSettings", 720, 320, ui.Keyed("Settings"))
    {
        this.buttonsToDisable = buttonsToDisable;
        AddCloseButton(ui, "VolumeCloseButton");
        Panel.Add(Stack.Column(
            Theme.Margin,
            Volume(ui, "Music", ui.Keyed("SettingsMusic"), () => prefs.MusicValue, value => prefs.MusicValue = value),
            Volume(ui, "Sound", ui.Keyed("SettingsSound"), () => prefs.SoundValue, value => prefs.SoundValue = value)).At(0, -40));
        Closed += () => SetButtons(true);
    }

    public void Show()
    {
        SetButtons(false);
        Open();
    }

    public void SetButtons(bool interactable)
    {
        foreach (var button in buttonsToDisable)
        {
            button.Interactable = interactable;
        }
    }

    private Stack Volume(Ui ui, string name, Label caption, Func<float> read, Action<float> store)
    {
        var slider = new Slider($"{name}Slider", Theme.Slider) { Value = read() }.Sized(260, 44);
        var mute = Ui.Switch($"{name}Mute");
        // Muting stores the slider's position before moving it to 0, so that unmuting can read it
        // back: 0.7 is stored, the slider drops to 0 and later returns to 0.7. In the other order
        // 0 would be stored.
        mute.Changed += muted =>
        {
            if (muted)
            {
                store(slider.Value);
            }

            (slider.Value, slider.Interactable) = (muted ? 0 : read(), !muted);
        };
        // Stores what the slider shows at that moment, which is 0 for a muted row.
        Closed += () => store(slider.Value);
        return Stack.Row(32, caption.Sized(140, 44), slider, ui.Icon($"{name}Off"), mute);
    }
}
