using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>
/// The seldom needed entries of the menu, kept off its front. It stays under what an entry opens, so that closing that leads back
/// here and a click meant for an entry cannot land on the menu beneath.
/// </summary>
public sealed class MorePopup : Dialog
{
    public MorePopup(Ui ui) : base("MorePopup", 700, 440, ui.Keyed("MoreMenu"))
    {
        Tournament = Entry("TournamentButton", ui.Keyed("Tournament"), "Star");
        ComingSoon = Entry("ComingSoonButton", ui.Keyed("WhatsNext"), "Clock");
        MoreGames = Entry("MoreGamesButton", ui.Keyed("MoreGames"), "Cards");
        MoreApps = Entry("MoreAppsButton", ui.Keyed("MoreApps"), "Apps");
        Language = Entry("MenuLanguageButton", ui.Keyed("Language"), "Language");
        About = Entry("AboutButton", ui.Keyed("About"), "Info");
        Quit = Entry("QuitButton", ui.Keyed("ExitYes"), "Exit");
        Panel.Add(Stack.Column(
            Theme.Gap,
            Stack.Row(Theme.Gap, Tournament, ComingSoon),
            Stack.Row(Theme.Gap, MoreGames, MoreApps),
            Stack.Row(Theme.Gap, Language, About),
            Quit).At(0, -40));
        AddCloseButton(ui, "MoreCloseButton");

        Button Entry(string name, Label caption, string icon) => ui.Button(name, caption, null, icon: icon).Sized(300, Theme.ButtonHeight);
    }

    public Button Tournament { get; }

    public Button ComingSoon { get; }

    public Button MoreGames { get; }

    public Button MoreApps { get; }

    public Button Language { get; }

    public Button About { get; }

    public Button Quit { get; }
}
