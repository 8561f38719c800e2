/*
 * Shows the login form, sends what it submits to the account service and acts on the answer. A
 * refusal becomes a message over the form, which stays open. A success goes first to
 * SocialRegistration, which stores the player and answers the bonus; then the form closes,
 * Registered is raised, and a paid bonus is announced. BonusConfirmed follows when that message is
 * answered, so it comes after Registered.
 */
using System.Globalization;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>The way from a social-login button, through the form, to a registered account and its welcome.</summary>
public sealed class SocialLogin : Node
{
    private readonly LocalizationManager texts;
    private readonly PlayerPrefsManager prefs;
    private readonly IMessageBox messageBox;
    private readonly SocialRegistration registration;
    private readonly SocialLoginForm form;

    public SocialLogin(
        Ui ui,
        PlayerPrefsManager prefs,
        PlayerAccount account,
        SocialRegistration registration,
        LoadingIndicator loading,
        IMessageBox messageBox)
    {
        (texts, this.prefs, this.messageBox, this.registration) = (ui.Texts, prefs, messageBox, registration);
        form = this.Stretched().Add(new SocialLoginForm(ui));
        form.Cancelled += () => OnSocialLoginFailed(texts.GetLocalizedValue("LoginFailedMessage"));
        form.Submitted += (name, passphrase) =>
        {
            loading.Show();
            account.LogIn(name, passphrase, answer =>
            {
                loading.Hide();
                OnAnswer(answer);
            });
        };
    }

    /// <summary>The account's name, picture and profile have been stored.</summary>
    public event Action? Registered;

    /// <summary>The player has read about the joining bonus, which is stored already.</summary>
    public event Action<int>? BonusConfirmed;

    public void OnSocialButtonClicked()
    {
        this.BringToFront();
        form.Show(prefs.UserName);
    }

    private void OnAnswer(SocialAnswer<AccountLogin> answer)
    {
        if (answer.Value is not { } login)
        {
            var reason = answer.Failure switch
            {
                SocialFailure.Unauthorised => "LoginWrongPassphrase",
                SocialFailure.Refused => "LoginRefused",
                SocialFailure.TooManyTries => "LoginTooManyTries",
                SocialFailure.Busy => "LoginServerBusy",
                _ => "LoginUnreachable",
            };
            // The wait goes to whichever text was chosen; string.Format ignores it where the text
            // has no placeholder.
            OnSocialLoginFailed(string.Format(CultureInfo.InvariantCulture, texts.GetLocalizedValue(reason), answer.RetryAfter));
            return;
        }

        var bonus = registration.OnRegistration(login.Result, login.Picture, LoginType.SOCIAL);
        // Registration comes before this check, so a login answered after the node has gone is
        // still stored. What is skipped is the form, the events and the bonus message.
        if (IsDestroyed)
        {
            return;
        }

        form.Close();
        Registered?.Invoke();
        // A first social login without a profile on the server gives 1500. A later one gives 0,
        // and then neither the message nor BonusConfirmed follows.
        if (bonus > 0)
        {
            var award = texts.GetLocalizedValue("YouHaveBeenAwarded") + bonus + texts.GetLocalizedValue("CoinsOnJoiningWorldOfDV");
            messageBox.Show(login.Result.Name, award, onAnswer: _ => BonusConfirmed?.Invoke(bonus));
        }
    }

    private void OnSocialLoginFailed(string reason) => messageBox.Show(texts.GetLocalizedValue("LoginFailed"), reason);
}
