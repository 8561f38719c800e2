namespace Dorvane.Services;

public enum MessageBoxType
{
    OK,
    YES_NO,
}

public enum MessageBoxEventType
{
    OK,
    YES,
    NO,
}

public delegate void MessageBoxEventHandler(MessageBoxEventType answer);

/// <summary>The one modal box that every scene shares. Callers pass finished texts.</summary>
public interface IMessageBox
{
    bool IsOpen { get; }

    /// <summary>
    /// Answers false, and never calls back, when a box is open already; a box counts as open during its own callback.
    /// Buttons without a text say "Yes" and "No". Esc presses OK, or the button that <paramref name="onEscape"/> names.
    /// </summary>
    bool Show(
        string title,
        RichText message,
        MessageBoxType type = MessageBoxType.OK,
        MessageBoxEventHandler? onAnswer = null,
        string yesMessage = "",
        string noMessage = "",
        MessageBoxEventType onEscape = MessageBoxEventType.NO);

    /// <summary>Closes the box without an answer.</summary>
    void HidePopup();
}

public static class MessageBoxExtensions
{
    /// <summary>The wait of a message that must not be refused because another is up.</summary>
    public static Delay UntilClosed(this IMessageBox messageBox) => Delay.Until(() => !messageBox.IsOpen);

    /// <summary>A question to which only Yes needs an action.</summary>
    public static void Ask(this IMessageBox messageBox, string title, RichText question, Action onYes) =>
        messageBox.Show(title, question, MessageBoxType.YES_NO, answer =>
        {
            if (answer == MessageBoxEventType.YES)
            {
                onYes();
            }
        });
}
