/*
 * Show fills one reusable sheet with a heading, a mail subject and a message, then opens it. The
 * buttons read those values when clicked, so they act on the latest text. Copying leaves the sheet
 * open and reveals a tick, which the next Show hides again; mailing closes it once a mail has
 * started.
 */
namespace Dorvane.Services;

/// <summary>Shows a text that is meant for someone else, and offers to copy it or to mail it.</summary>
public sealed class ShareSheet : Dialog
{
    private const float Width = 680;

    private readonly Label title;
    private readonly Label message;
    private readonly Node copied;
    private string subject = "";

    public ShareSheet(Ui ui, IClipboard clipboard, OutsideLinks links) : this(ui, clipboard, links, ui.Blank())
    {
    }

    /// <summary>
    /// Takes the title label as a parameter so that the base constructor and the field get the same
    /// one, which Show can then rewrite.
    /// </summary>
    private ShareSheet(Ui ui, IClipboard clipboard, OutsideLinks links, Label title) : base("ShareSheet", Width, 420, title)
    {
        this.title = title;
        AddCloseButton(ui, "CloseShareButton");
        var well = Panel.Add(new Box(Theme.Well).Sized(Width - 64, 176).Pinned(Anchors.Top, 0, -TitleHeight - 12));
        message = well.Add(new Label("", Theme.Body).Stretched(Theme.Margin, 12));
        var notice = ui.Keyed("ShareCopied", Theme.Caption.In(Theme.Good));
        copied = Panel.Add(Stack.Row(8, ui.Icon("Check", 22, Theme.Good), notice).At(0, -92));
        Panel.Add(Stack.Row(
            Theme.Margin,
            ui.Button("CopyShareButton", ui.Keyed("ShareCopy"), Copy, Theme.Primary, "Copy").Sized(280, Theme.ButtonHeight),
            ui.Button("MailShareButton", ui.Keyed("ShareMail"), Mail, icon: "Mail").Sized(280, Theme.ButtonHeight))
            .Pinned(Anchors.Bottom, 0, 32));
        // A scene change removes the sheet at once, without the closing fade.
        Woke += () => Stage.Scenes.Unloading.Subscribe(this, Hide);

        void Copy() => (clipboard.Text, copied.Visible) = (message.Text, true);

        void Mail()
        {
            // On false, OutsideLinks has already told the player why, and the sheet stays so the
            // text can still be copied.
            if (links.MailAnyone(subject, message.Text))
            {
                Close();
            }
        }
    }

    /// <param name="title">Heads the sheet, so it is in the player's language.</param>
    /// <param name="subject">The subject of the mail.</param>
    public void Show(string title, string subject, string text)
    {
        (this.title.Text, this.subject, message.Text, copied.Visible) = (title, subject, text.TrimEnd(), false);
        Open();
    }
}
