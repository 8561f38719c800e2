/*
 * Hooks one handler onto the node's start which, inside a single prefs.Together block, uses two
 * stored flags to pick the upgrade work, the newcomer's work, both or neither.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>What happens once per install: on the very first start, and on the first after an upgrade.</summary>
public sealed class FirstLaunch : Behaviour
{
    public FirstLaunch(PlayerPrefsManager prefs, ShopCatalogue catalogue, IMessageBox messageBox, LocalizationManager texts)
    {
        Started += () => prefs.Together(() =>
        {
            if (prefs.IsUpgradedInstall)
            {
                catalogue.WriteToPersistentDataPath();
                // Waits one second and then until the message box is closed, so that this message
                // does not compete with one already showing.
                this.After(1, () => this.After(messageBox.UntilClosed(), ShowChristmasMessage));
            }

            prefs.MessageShownAgain = "true";
            if (prefs.IsFirstTime)
            {
                catalogue.SeedUnlessStored();
                (prefs.IsFirstTime, prefs.TimeToShowTutorialFirstTimeImplicitly) = (false, true);
            }
        });

        // The answer comes after the start's own batch has ended, hence a second one here.
        // Whatever the answer, both choices go back to 0.
        void ShowChristmasMessage() => messageBox.Show(
            texts.GetLocalizedValue("NewTheme"),
            texts.GetLocalizedValue("NewThemeMessage"),
            onAnswer: _ => prefs.Together(() => (prefs.SelectedCardIndex, prefs.SelectedThemeIndex) = (0, 0)));
    }
}
