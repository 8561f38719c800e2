/*
 * Puts a yes or no question in the player's language and quits through the device once it is
 * confirmed.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Asks before the game is quit from the menu.</summary>
public sealed class BackButtonFunctions(IMessageBox messageBox, LocalizationManager texts, IDevice device)
{
    public void ShowExitScreen() => messageBox.Show(
        texts.GetLocalizedValue("ExitTitle"),
        texts.GetLocalizedValue("ExitMessage"),
        MessageBoxType.YES_NO,
        answer =>
        {
            // Any other answer just leaves the game running.
            if (answer == MessageBoxEventType.YES)
            {
                device.Quit();
            }
        },
        texts.GetLocalizedValue("ExitYes"),
        texts.GetLocalizedValue("ExitNo"));
}
