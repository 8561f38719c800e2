/*
 * Collects a name and a passphrase and hands them on through Submitted, without logging in itself.
 * Each change to a field runs CheckFields, which decides whether the submit button can be used.
 * Enter moves from the name to the passphrase, and from there clicks the submit button. The owner
 * calls Show to open the form and Close once the login has succeeded; Cancelled is raised by the
 * close button's handler alone.
 */
using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Asks for an account's name and passphrase.</summary>
public sealed class SocialLoginForm : Dialog
{
    private const float FieldWidth = 440;

    private readonly TextInput name;
    private readonly TextInput passphrase;
    private readonly Button submit;

    public SocialLoginForm(Ui ui) : base("SocialLoginForm", 880, 500, ui.Keyed("LoginWithSocial"))
    {
        name = Ui.Input("LoginNameField", SocialCredentials.MaxNameLength, ui.Keyed("LoginNameHint"));
        passphrase = Ui.Input("PassphraseField", SocialCredentials.MaxPassphraseLength, ui.Keyed("PassphraseHint"));
        passphrase.IsSecret = true;
        submit = ui.Button("SubmitLoginButton", ui.Keyed("LoginSubmit"), Submit, Theme.Primary, "Login");
        AddCloseButton(ui, "CancelLoginButton", Cancel);
        Panel.Add(new Box(Theme.Well).Sized(340, 366).At(-238, -36)).With(
            ui.Image("Menu/Friends", 240, 180).At(0, 76),
            ui.Keyed("LoginBenefits", Theme.Body with { Size = 20 }).Sized(296, 150).At(0, -90));
        Panel.Add(Stack.Column(
            Theme.Gap,
            Field(ui.Keyed("LoginName"), name),
            Field(ui.Keyed("Passphrase"), passphrase),
            ui.Keyed("LoginNewAccount", Theme.Caption.Left).Sized(FieldWidth, 62),
            submit.Sized(FieldWidth, Theme.ButtonHeight)).At(186, -36));

        name.Changed += _ => CheckFields();
        passphrase.Changed += _ => CheckFields();
        name.Submitted += passphrase.Focus;
        passphrase.Submitted += submit.Click;
        // Tied to Closed and not to Cancel, so the passphrase is emptied after a successful login
        // as well.
        Closed += () => passphrase.Text = "";
    }

    /// <summary>Raised with the name and the passphrase. The form stays open, so that a refused login can be tried again.</summary>
    public event Action<string, string>? Submitted;

    public event Action? Cancelled;

    /// <summary>
    /// Puts the cursor where typing is still needed: in the passphrase if a name is suggested,
    /// otherwise in the name. The check is called directly, so the button's state is right before
    /// the form opens, even if the suggested name equals the old text.
    /// </summary>
    public void Show(string suggestedName)
    {
        name.Text = suggestedName;
        CheckFields();
        Open();
        (suggestedName.Length > 0 ? passphrase : name).Focus();
    }

    private static Stack Field(Label caption, TextInput input)
    {
        caption.Style = Theme.Strong.Left with { Size = 20 };
        return Stack.Column(4, caption.Sized(FieldWidth, 34), input.Sized(FieldWidth, Theme.ButtonHeight));
    }

    /// <summary>
    /// Blanks round the name do not count towards its minimum length, but blanks in the passphrase
    /// do.
    /// </summary>
    private void CheckFields() => submit.Interactable =
        name.Text.Trim().Length >= SocialCredentials.MinNameLength && passphrase.Text.Length >= SocialCredentials.MinPassphraseLength;

    private void Submit() => Submitted?.Invoke(name.Text, passphrase.Text);

    /// <summary>
    /// Closing comes first, so the passphrase is already cleared when listeners hear of it.
    /// SocialLogin answers the event with its login-failed message.
    /// </summary>
    private void Cancel()
    {
        Close();
        Cancelled?.Invoke();
    }
}
