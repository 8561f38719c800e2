/*
 * Builds the settings dialog: a column of switch rows on the left, and the account card with two
 * buttons on the right. The switches save nothing of their own; a click writes to the preferences
 * at once, or asks the notification service to. Each time the dialog is enabled, the switches
 * reload their stored values and FillColumn shares the left column's height among the visible
 * rows. Other code listens to Left and SoundToggled to react to a close by the player or a change
 * of sound.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The settings of the menu and the table: four switches, the account, and ways to share the game and to write to us.</summary>
public sealed class SettingsScreenController : Dialog
{
    private const float ColumnWidth = 420;
    private const float ColumnHeight = 384;

    private readonly Ui ui;
    private readonly PlayerPrefsManager prefs;
    private readonly MusicController music;
    private readonly Node chatRow;
    private readonly Stack switches;

    public SettingsScreenController(
        Ui ui,
        PlayerPrefsManager prefs,
        MusicController music,
        NotificationSetting notifications,
        AccountCard account,
        ShareSheet share,
        OutsideLinks links) : base("SettingsScreen", 932, 520, ui.Keyed("Settings"))
    {
        (this.ui, this.prefs, this.music) = (ui, prefs, music);
        AddCloseButton(ui, "SettingsCloseButton", OnCloseBtnClcked);
        // The chat row is kept in a field because ShowsChatSwitch hides it later. Row reads the ui
        // field, so the fields have to be assigned before the first row is built.
        chatRow = Row("Chat", ui.Keyed("Chat"), Switch("ChatSwitch", () => prefs.IsChatEnabled, ChatToggle));
        switches = Panel.Add(Stack.Column(
            Theme.Gap,
            Row("Music", ui.Keyed("SettingsMusic"), Switch("MusicSwitch", () => prefs.IsMusicEnabled, MusicToggle)),
            Row("Sound", ui.Keyed("SettingsSound"), Switch("SoundSwitch", () => prefs.IsSoundEnabled, SoundToggle)),
            Row("Bell", ui.Keyed("SettingsNotifications"), NotificationSwitch(notifications)),
            chatRow)).Pinned(Anchors.TopLeft, 34, -TitleHeight - 14);
        Panel.Add(Stack.Column(
            Theme.Gap,
            account.Sized(ColumnWidth, 232),
            ui.Button("ShareButton", ui.Keyed("SettingsShare"), ShareButtonClicked, icon: "Share").Sized(ColumnWidth, Theme.ButtonHeight),
            ui.Button("ContactButton", ui.Keyed("SettingsContact"), ContactUsClicked, icon: "Mail").Sized(ColumnWidth, Theme.ButtonHeight)))
            .Pinned(Anchors.TopRight, -34, -TitleHeight - 14);
        // This goes straight to Close, so leaving through the account card does not raise Left.
        account.Leaving += Close;
        Enabled += FillColumn;

        void ShareButtonClicked() => share.Show(
            ui.Texts.GetLocalizedValue("ShareGameTitle"),
            "Download Game",
            ui.Texts.InUnicode("ShareGameText") + links.Addresses.StorePage);

        void ContactUsClicked() => links.MailSupport("Tarnwick-Feedback", "Please let us know how we can improve your experience");
    }

    /// <summary>The player closed the screen with its cross or with Esc.</summary>
    public event Action? Left;

    /// <summary>The stored sound switch has changed.</summary>
    public event Action? SoundToggled;

    /// <summary>A table without chat turns this off.</summary>
    public bool ShowsChatSwitch { get => chatRow.Visible; set => chatRow.Visible = value; }

    /// <summary>
    /// Runs when the dialog is enabled, so ShowsChatSwitch has to be set before opening for the
    /// heights to fit.
    /// </summary>
    private void FillColumn()
    {
        var rows = switches.Children.Where(row => row.Visible).ToList();
        // One gap is added before dividing because n rows have only n - 1 gaps between them. With
        // four rows, four heights and three gaps come to exactly 384; with chat hidden, three
        // taller rows and two gaps do. With no visible row the lambda does not run, so nothing is
        // divided by zero.
        rows.ForEach(row => row.Sized(ColumnWidth, ((ColumnHeight + Theme.Gap) / rows.Count) - Theme.Gap));
    }

    private void OnCloseBtnClcked()
    {
        // Closes first, so that handlers of Left find the dialog already closed.
        Close();
        Left?.Invoke();
    }

    private void ChatToggle() => prefs.IsChatEnabled = !prefs.IsChatEnabled;

    private void SoundToggle()
    {
        prefs.IsSoundEnabled = !prefs.IsSoundEnabled;
        // Raised after the new value is stored, so that a handler reading the preference gets the
        // current state.
        SoundToggled?.Invoke();
    }

    private void MusicToggle()
    {
        prefs.IsMusicEnabled = !prefs.IsMusicEnabled;
        if (prefs.IsMusicEnabled)
        {
            music.UnMuteTheMusic();
        }
        else
        {
            music.MuteTheMusic();
        }
    }

    /// <summary>
    /// The flip inverts the stored value without looking at the toggle, so the two agree only if
    /// they start out equal. Reloading the toggle on Enabled ensures that, even if the preference
    /// was changed elsewhere in the meantime.
    /// </summary>
    private static Toggle Switch(string name, Func<bool> stored, Action flip)
    {
        var toggle = Ui.Switch(name);
        toggle.Enabled += () => toggle.SetSilently(stored());
        toggle.Clicked += flip;
        return toggle;
    }

    /// <summary>Shows the wish while the server is asked, and whatever is stored once it has answered.</summary>
    private Toggle NotificationSwitch(NotificationSetting notifications)
    {
        var toggle = Ui.Switch("NotificationSwitch");
        toggle.Enabled += ShowStored;
        toggle.Clicked += () =>
        {
            // Locked while the request runs, so that a second click cannot send another.
            // ShowStored, passed as the callback, unlocks it again and puts the toggle back if the
            // wish was not stored.
            toggle.Interactable = false;
            notifications.PushNotification(toggle.IsOn, ShowStored);
        };
        return toggle;

        void ShowStored()
        {
            // A guest sees the stored value but cannot change it: the toggle is locked and faded
            // to 0.4.
            toggle.SetSilently(prefs.IsPushNotificationEnabled);
            (toggle.Interactable, toggle.Opacity) = prefs.IsPlayerRegisteredAsGuest ? (false, 0.4f) : (true, 1);
        }
    }

    /// <summary>
    /// Sets no size for the row itself; FillColumn does that once it knows how many rows are
    /// visible.
    /// </summary>
    private Box Row(string icon, Label caption, Toggle toggle)
    {
        caption.Style = Theme.Heading.Left with { Size = 24 };
        return new Box(Theme.Well).With(
            ui.Icon(icon, 34, Theme.Gold).Pinned(Anchors.Left, Theme.Margin),
            caption.Sized(230, 44).Pinned(Anchors.Left, 76),
            toggle.Pinned(Anchors.Right, -Theme.Margin));
    }
}
