using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The part of the settings that says who is playing, and offers to log in or out. A guest can log out too.</summary>
public sealed class AccountCard : Box
{
    /// <param name="logIn">Null where there is no logging in, as at a table.</param>
    /// <param name="logOut">Called once the player has confirmed.</param>
    public AccountCard(
        Ui ui, PlayerPrefsManager prefs, SocialNetwork social, PlayerAccount account, IMessageBox messageBox, Action? logIn, Action logOut)
        : base(Theme.Well)
    {
        var portrait = Add(new Portrait(96).At(-138, 44));
        var name = Add(new Label("", Theme.Heading.Left).Sized(264, 40).At(60, 62));
        var state = Add(ui.Blank(Theme.Caption.Left).Sized(264, 30).At(60, 28));
        var login = ui.Button("SocialLoginButton", ui.Keyed("LoginWithSocial"), () => Leave(logIn!), Theme.Primary);
        var logoutCaption = ui.Blank();
        var logout = ui.Button("LogoutButton", logoutCaption, AskToLogOut);
        Add(Stack.Row(12, login.Sized(236, Theme.ButtonHeight), logout).Pinned(Anchors.Bottom, 0, Theme.Margin));

        Enabled += () =>
        {
            var isLoggedIn = social.IsLoggedIn && prefs.LoginTypeStatus == LoginType.SOCIAL;
            (portrait.Picture, name.Text) = (account.PlayerPicture(), prefs.UserName);
            (state.Key, logoutCaption.Key) = isLoggedIn ? ("SettingsLoggedIn", "LogoutFromSocial") : ("SettingsGuest", "TitleLogout");
            login.Visible = !isLoggedIn && logIn is not null;
            logout.Sized(login.Visible ? 128 : 376, Theme.ButtonHeight);
        };

        void AskToLogOut() => messageBox.Ask(
            ui.Texts.GetLocalizedValue("TitleLogout"),
            ui.Texts.GetLocalizedValue("LogoutMessage") + RichText.Colored("\n" + ui.Texts.GetLocalizedValue("LogoutWarning"), Theme.Bad),
            onYes: () => Leave(logOut));
    }

    /// <summary>A login or a logout is about to begin.</summary>
    public event Action? Leaving;

    private void Leave(Action next)
    {
        Leaving?.Invoke();
        next();
    }
}
