/*
 * Creates the "More" popup and the about dialog and wires the popup's entries to message boxes,
 * links and that dialog. Language and Quit get no handler here; they are reached through Popup.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The "More" popup, and what lies behind those of its entries that concern nothing else.</summary>
public sealed class MenuExtras : Node
{
    public MenuExtras(Ui ui, IMessageBox messageBox, OutsideLinks links, ConnectivityWatch connection, AdsHandler ads)
    {
        this.Stretched();
        Popup = Add(new MorePopup(ui));
        var about = Add(new AboutDialog(ui));
        var texts = ui.Texts;
        Popup.Tournament.Clicked += () => messageBox.Show(texts.GetLocalizedValue("Tournament"), texts.GetLocalizedValue("ComingSoon"));
        Popup.ComingSoon.Clicked += () =>
            messageBox.Show(texts.GetLocalizedValue("WhatsNext"), texts.GetLocalizedValue("WhatsNextMessage"));
        Popup.MoreGames.Clicked += () => links.OpenMoreGames();
        // Opens the link only once the connection watch reports one.
        Popup.MoreApps.Clicked += () => connection.WhenAvailable(() => links.OpenMoreGames());
        Popup.About.Clicked += about.Open;
        // Paired with the Closed handler below, which reverses the banner call; change both
        // together.
        about.Enabled += () => ads.ShowBannerAd(true);
        about.Closed += () => ads.ShowBannerAd(false);
    }

    public MorePopup Popup { get; }
}
