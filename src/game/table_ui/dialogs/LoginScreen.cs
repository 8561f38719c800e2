/*
 * Puts up a login popup in one of two forms and hands the caller the choice that was made. Show
 * stores the callback and sets which parts are visible before it opens; the three buttons then go
 * through Answer, which closes the popup and calls back.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

public enum LoginScreenType
{
    /// <summary>Says why a login is needed, and can be closed.</summary>
    Social,

    /// <summary>A choice that must be made.</summary>
    SocialAndGuest,
}

public enum LoginScreenEvent
{
    Social,
    Guest,
    Close,
}

/// <summary>The popup that offers the social login, perhaps beside playing as a guest. Every answer closes it.</summary>
public sealed class LoginScreen : Dialog
{
    private readonly Label text;
    private readonly Button guestButton;
    private readonly Button closeButton;
    private Action<LoginScreenEvent>? onClick;

    public LoginScreen(Ui ui) : base("LoginScreen", 620, 470, ui.Keyed("LoginTitle"))
    {
        Panel.Add(ui.Image("Menu/Friends", 240, 180).At(0, 58));
        text = ui.Keyed("LoginForFriends").Sized(520, 68);
        var social = ui.Button(
            "SocialButton", ui.Keyed("SocialLoginButton"), () => Answer(LoginScreenEvent.Social), Theme.Primary, "Login");
        guestButton = ui.Button("GuestButton", ui.Keyed("PlayAsGuest"), () => Answer(LoginScreenEvent.Guest), icon: "Person");
        Panel.Add(Stack.Column(Theme.Gap, text, social.Sized(380, Theme.ButtonHeight), guestButton.Sized(380, Theme.ButtonHeight)))
            .Pinned(Anchors.Bottom, 0, 40);
        closeButton = AddCloseButton(ui, "LoginCloseButton", () => Answer(LoginScreenEvent.Close));
    }

    public void Show(LoginScreenType loginScreenType, Action<LoginScreenEvent>? loginScreenClickEvent)
    {
        // Replaced at each Show; with null, an answer merely closes the popup.
        onClick = loginScreenClickEvent;
        guestButton.Visible = loginScreenType == LoginScreenType.SocialAndGuest;
        // The guest button and the close button exclude each other: Social shows the reason and a
        // way out, SocialAndGuest shows neither and offers playing as a guest instead.
        text.Visible = closeButton.Visible = !guestButton.Visible;
        Open();
    }

    private void Answer(LoginScreenEvent answer)
    {
        Close();
        onClick?.Invoke(answer);
    }
}
