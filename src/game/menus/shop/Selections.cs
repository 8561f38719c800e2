/*
 * Maps a shop tab to the preference that holds its selected index, so that the store controller
 * can read and write a selection without knowing which kind it is.
 */
namespace Dorvane.Menus;

/// <summary>The design, avatar and theme in use, by the tab that sells them.</summary>
internal sealed class Selections(PlayerPrefsManager prefs)
{
    public int this[ScreenType tab]
    {
        // Tabs without a selection give -1, which matches no cell, as cells count from 0.
        get => tab switch
        {
            ScreenType.Cards => prefs.SelectedCardIndex,
            ScreenType.Avatars => prefs.SelectedAvatarIndex,
            ScreenType.Themes => prefs.SelectedThemeIndex,
            _ => -1,
        };
        set
        {
            // Other tabs are ignored, so selecting on them stores nothing.
            switch (tab)
            {
                case ScreenType.Cards:
                    prefs.SelectedCardIndex = value;
                    break;
                case ScreenType.Avatars:
                    prefs.SelectedAvatarIndex = value;
                    break;
                case ScreenType.Themes:
                    prefs.SelectedThemeIndex = value;
                    break;
            }
        }
    }
}
