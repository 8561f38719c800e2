/*
 * Leads a newcomer from the language dialog to the name box and stores the result as a guest
 * profile. SetLanguage starts that path, and the constructor's subscription to Confirmed carries
 * it on. CheckLoginWithSocial is the other way in: its popup leads either to the same name box or
 * to SocialLoginChosen, which leaves the login to the subscriber.
 */
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>A newcomer's way in: the language, then a name and an avatar, or the offer of a social login.</summary>
public sealed class Registration
{
    public const int StartingCoins = 200;

    private readonly PlayerPrefsManager prefs;
    private readonly LanguageScreen language;
    private readonly InputBox nameBox;
    private readonly LoginScreen login;
    private readonly Func<string> newGuestId;

    public Registration(PlayerPrefsManager prefs, LanguageScreen language, InputBox nameBox, LoginScreen login, Func<string> newGuestId)
    {
        (this.prefs, this.language, this.nameBox, this.login, this.newGuestId) = (prefs, language, nameBox, login, newGuestId);
        language.Confirmed += () =>
        {
            // A registered player can confirm a language too, and must not be asked for a name
            // again.
            if (!prefs.IsPlayerRegistered)
            {
                OnGuestButtonClicked();
            }
        };
    }

    public event Action? GuestRegistered;

    public event Action? SocialLoginChosen;

    public void SetLanguage() => language.Open();

    public void OnGuestButtonClicked() => nameBox.Show(RegisterGuest, InputBoxType.Register);

    /// <summary>Opens the login popup and follows the player's choice.</summary>
    public void CheckLoginWithSocial(LoginScreenType type) => login.Show(type, choice =>
    {
        if (choice == LoginScreenEvent.Guest)
        {
            OnGuestButtonClicked();
        }
        else if (choice == LoginScreenEvent.Social)
        {
            SocialLoginChosen?.Invoke();
        }
    });

    private void RegisterGuest(InputBoxEventType answer, string name, AvatarType avatar)
    {
        // Any answer but YES stores nothing and raises no event, so the player stays unregistered.
        if (answer != InputBoxEventType.YES)
        {
            return;
        }

        prefs.Together(() =>
        {
            (prefs.UserName, prefs.PlayerID, prefs.SelectedAvatarIndex) = (name, newGuestId(), (int)avatar);
            (prefs.IsPlayerRegistered, prefs.LoginTypeStatus) = (true, LoginType.GUEST);
            (prefs.SelectedCardIndex, prefs.SelectedThemeIndex) = (0, 0);

            // On top of whatever free coins were claimed before registering.
            var coins = prefs.Coins + (prefs.IsGuestCoinsReceived ? 0 : StartingCoins);
            // With 50 coins already claimed, a first registration gives 50 + 200 = 250; once the
            // flag below is set, the same 50 stay 50.
            prefs.UpdateProfile(profile => (profile.Name, profile.Coins) = (name, coins));
            prefs.IsGuestCoinsReceived = true;
        });
        // Raised after the batch, so that listeners find the finished profile in the preferences.
        GuestRegistered?.Invoke();
    }
}
