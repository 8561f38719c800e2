using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The multiplayer switch: its picture, its animation and, the first time ever, a word on the rules.</summary>
/// <param name="sprites">Each shows what a click would switch to, so <c>IsOff</c> is the one seen while the toggle is on.</param>
public sealed class MultiplayerToggle(
    Image image,
    (Picture IsOn, Picture IsOff) sprites,
    Animator animator,
    PlayerPrefsManager prefs,
    IMessageBox messageBox,
    LocalizationManager texts) : Behaviour
{
    public void OnValueChange(Toggle toggle)
    {
        if (prefs.IsMultiplayerClickedFirstTime)
        {
            messageBox.Show(texts.GetLocalizedValue("Alert"), RichText.Parse(texts.GetLocalizedValue("MultiplayerMessage")));
            prefs.IsMultiplayerClickedFirstTime = false;
        }

        image.Picture = toggle.IsOn ? sprites.IsOff : sprites.IsOn;
        animator.SetTrigger(toggle.IsOn ? "Start" : "Close");
    }
}
