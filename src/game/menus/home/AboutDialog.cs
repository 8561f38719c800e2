/*
 * Shows the wordmark, a text about the game and the version, with a close button.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

internal sealed class AboutDialog : Dialog
{
    public AboutDialog(Ui ui) : base("AboutDialog", 680, 450, ui.Keyed("About"))
    {
        var version = typeof(AboutDialog).Assembly.GetName().Version?.ToString(2);
        Panel.Add(ui.Image("Brand/Wordmark", 420, 135).At(0, 62));
        Panel.Add(ui.Keyed("AboutGame").Sized(580, 130).At(0, -80));
        Panel.Add(ui.Phrase(() => $"{ui.Texts.GetLocalizedValue("Version")} {version}", Theme.Caption).Pinned(Anchors.Bottom, 0, 30));
        AddCloseButton(ui, "AboutCloseButton");
    }
}
