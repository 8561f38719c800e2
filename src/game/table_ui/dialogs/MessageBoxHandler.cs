/*
 * Shows one message at a time, either with OK or with Yes and No, and gives the answer to the
 * handler passed to Show. Show refuses while the box is busy; otherwise it fills in the texts,
 * chooses the buttons and opens. A button or the back key leads to Answer, which closes the box
 * and calls the handler. HidePopup closes it without passing through there.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The message box. It lives above the scenes, and a question goes unanswered with the scene that asked it.</summary>
public sealed class MessageBoxHandler : Dialog, IMessageBox
{
    private const float Width = 640;

    private readonly LocalizationManager texts;
    private readonly Label title;
    private readonly Label message;
    private readonly CaptionButton ok;
    private readonly CaptionButton yes;
    private readonly CaptionButton no;
    private MessageBoxEventHandler? onAnswer;
    private bool isAnswering;

    public MessageBoxHandler(Ui ui) : this(ui, ui.Blank())
    {
    }

    private MessageBoxHandler(Ui ui, Label title) : base("MessageBox", Width, 360, title)
    {
        (texts, this.title) = (ui.Texts, title);
        message = Panel.Add(ui.Blank().Named("MessageBoxText").Sized(Width - 80, 156).At(0, 8));
        ok = ui.Button("OkButton", ui.Keyed("OkText"), () => Answer(MessageBoxEventType.OK), Theme.Primary);
        yes = ui.Button("YesButton", ui.Blank(), () => Answer(MessageBoxEventType.YES), Theme.Primary).Sized(260, Theme.ButtonHeight);
        no = ui.Button("NoButton", ui.Blank(), () => Answer(MessageBoxEventType.NO)).Sized(260, Theme.ButtonHeight);
        Panel.Add(Stack.Row(Theme.Margin, yes, no, ok).Pinned(Anchors.Bottom, 0, 32));
        Woke += () => Stage.Scenes.Unloading.Subscribe(this, Hide);
        Closed += () => onAnswer = null;
    }

    /// <summary>
    /// Through the interface the box also counts as open while a handler runs, so that code which
    /// waits for a free box, such as TroubleNotices, holds its message back.
    /// </summary>
    bool IMessageBox.IsOpen => IsOpen || isAnswering;

    public bool Show(
        string title,
        RichText message,
        MessageBoxType type = MessageBoxType.OK,
        MessageBoxEventHandler? onAnswer = null,
        string yesMessage = "",
        string noMessage = "",
        MessageBoxEventType onEscape = MessageBoxEventType.NO)
    {
        if (IsOpen || isAnswering)
        {
            // The question on screen stays as it is, and the refused one is not queued, so the
            // caller must ask again.
            return false;
        }

        (this.title.Text, this.message.Rich, this.onAnswer) = (title, message, onAnswer);
        yes.Caption.Text = yesMessage.Length > 0 ? yesMessage : texts.GetLocalizedValue("Yes");
        no.Caption.Text = noMessage.Length > 0 ? noMessage : texts.GetLocalizedValue("No");
        ok.Visible = type == MessageBoxType.OK;
        yes.Visible = no.Visible = !ok.Visible;
        // Back presses the button itself, so it takes the same path as a click; onEscape matters
        // only when OK is hidden.
        BackKey = (ok.Visible ? ok : onEscape == MessageBoxEventType.YES ? yes : no).Click;
        Open();
        return true;
    }

    public void HidePopup() => Close();

    private void Answer(MessageBoxEventType answer)
    {
        Close();
        isAnswering = true;
        try
        {
            onAnswer?.Invoke(answer);
        }
        finally
        {
            // Reset even if the handler throws, or Show would refuse from then on.
            isAnswering = false;
        }
    }
}
