/*
 * Shows the shared overlays directly on a running device, without playing to the point where the
 * game would raise them. Controls builds one dialog that holds the widgets side by side in their
 * different states, and its caller adds it to the persistent layer and opens it.
 */
using Dorvane.Services;

namespace Dorvane.Dev;

/// <summary>The shared dialogs, and every control in each of its looks.</summary>
public sealed class WidgetScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Screen.Showing("widgets", device => device.Stage.Persistent.Add(Controls(device.App.Ui)).Open()),
        Screen.Showing("loading", device => device.App.Loading.Show()),
        Screen.Showing("message", device => device.App.MessageBox.Show(
            device.App.Texts.GetLocalizedValue("LeaveGame"),
            device.App.Texts.GetLocalizedValue("LeaveGameMessage"),
            MessageBoxType.YES_NO)),
        Screen.Showing("damaged-data", device =>
        {
            // The file is written first so that there is something to set aside; the call then
            // reports it as damaged without a restart.
            File.WriteAllText(Path.Combine(device.DataPath, "Purchasable.xml"), "?");
            device.App.Outside.Data.SetAside("Purchasable.xml");
        }),
    ];

    private static Dialog Controls(Ui ui)
    {
        var dialog = new Dialog("Widgets", 1100, 640, ui.Keyed("TutorialCanvasHelp"));
        dialog.AddCloseButton(ui, "Close");
        var disabled = ui.Button("Disabled", ui.Keyed("Select"), dialog.Close, Theme.Primary);
        // Built apart from the rows because it has to be switched off after it is made.
        disabled.Interactable = false;
        var tabs = new ToggleGroup();
        var chosen = tabs.Add(ui.Tab("Cards", ui.Keyed("Cards"), "Cards"));
        // One tab of the group is on and the other is left off, so both looks appear together.
        chosen.IsOn = true;
        var field = Ui.Input("Name", 20);
        // Latin, Devanagari and tag-like text share one field, to show how it copes with each.
        field.Text = "Asha आशा <b>क्षत्रिय</b>";
        // Focus waits for the dialog to be enabled, since at this point it is not yet on a stage.
        dialog.Enabled += field.Focus;
        var dial = new Image(ui.Assets.Picture("Strips/YellowStrip")) { FillMethod = FillMethod.Radial, FillAmount = 0.7f };
        // The widest fixed row is the third: 100 + 300 + 160 + 140 + 140 is 840, and four gaps of
        // 40 make 1000, inside the dialog's 1100. Check that sum before adding a control there.
        dialog.Panel.Add(Stack.Column(
            22,
            Stack.Row(
                Theme.Gap,
                ui.Button("Primary", ui.Keyed("Continue Playing"), dialog.Close, Theme.Primary, "Play").Sized(280, Theme.ButtonHeight),
                ui.Button("Secondary", ui.Keyed("Go To Home"), dialog.Close, icon: "Home"),
                ui.Button("Danger", ui.Keyed("TitleLogout"), dialog.Close, Theme.Danger),
                disabled),
            Stack.Row(
                Theme.Gap, chosen, tabs.Add(ui.Tab("Chat", ui.Keyed("Chat"), "Chat")), Ui.Switch("On", true), Ui.Switch("Off"), field),
            Stack.Row(
                40,
                new Portrait(100, ui.Assets.Picture("Avatars/Avatar2")).With(dial.Sized(128)),
                new Slider("Slider", Theme.Slider) { Value = 0.4f }.Sized(300, 44),
                new Box(Theme.Plate).Sized(160, 48).With(ui.Coins(new Label("1250", Theme.Amount))),
                new Button("Tile", dialog.Close, Theme.Tile.Skins).Sized(140, 120).With(ui.Image("Menu/Shop", 120, 90)),
                new Button("Chosen", dialog.Close, Theme.ChosenTile.Skins).Sized(140, 120).With(ui.Image("Menu/Online", 120, 90))),
            new Box(Theme.Well).Sized(900, 150).With(ui.Keyed("PlayerWithAceOfSpadesWillStart").Stretched(Theme.Gap, 8))).At(0, -36));
        return dialog;
    }
}
