/*
 * Compares the selected design with the selected theme and puts the matching questions to the
 * player. It changes no selection itself: what a yes leads to is up to the callback that the store
 * controller passes in.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Design i matches theme i. This asks a player who has picked one of a pair whether to see the other.</summary>
public sealed class ThemeMatching(PlayerPrefsManager prefs, IMessageBox messageBox, LocalizationManager texts)
{
    /// <summary>
    /// The index is the choice just made on that tab, so it is compared with the selection of the
    /// opposite kind. Theme 2 with design 2 gives false, theme 2 with design 0 gives true.
    /// </summary>
    public bool IsRecommendationNeeded(int index, ScreenType tab) => tab switch
    {
        ScreenType.Themes => prefs.SelectedCardIndex != index,
        ScreenType.Cards => prefs.SelectedThemeIndex != index,
        _ => true,
    };

    public void OfferMatchingCards(Action onYes) => messageBox.Ask(
        texts.Pick("Card Selection", "CardSelection"),
        texts.Pick("Do you want to select a card matching your table?", "CardSelectionMessage"),
        onYes);

    public void OfferRecommendedTheme(Action onYes) => messageBox.Ask(
        texts.Pick("Title", "Title"), texts.Pick("Do you want to select the recommentded theme", "ThemeSelectionMessage"), onYes);

    public void TableSeletionClicked() => messageBox.Show(
        texts.Pick("Title", "Title"),
        texts.Pick("Do you want to select the recomended card theme", "RecomendedThemeSelectionMessage"),
        MessageBoxType.YES_NO);
}
