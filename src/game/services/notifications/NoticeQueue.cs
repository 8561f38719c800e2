namespace Dorvane.Services;

internal sealed record Notice(string Title, string Text, MessageBoxType Type = MessageBoxType.OK, MessageBoxEventHandler? OnAnswer = null);

/// <summary>Shows notices in turn, each when the message box is free. One that a scene change sweeps away unanswered comes back.</summary>
internal sealed class NoticeQueue : Node
{
    private readonly Queue<Func<Notice?>> waiting = new();
    private readonly IMessageBox messageBox;

    public NoticeQueue(IMessageBox messageBox)
    {
        this.messageBox = messageBox;
        Stepped += ShowNext;
    }

    // The box closes only at input or at a step that something else asked for.
    protected override int QuietSteps => waiting.Count == 0 || messageBox.IsOpen ? int.MaxValue : 0;

    /// <param name="compose">Asked when its turn comes, as the coins or the language may change meanwhile. Null drops the notice.</param>
    public void Enqueue(Func<Notice?> compose) => waiting.Enqueue(compose);

    private void ShowNext()
    {
        if (waiting.Count == 0 || messageBox.IsOpen)
        {
            return;
        }

        if (waiting.Peek()() is not { } notice)
        {
            waiting.Dequeue();
            return;
        }

        messageBox.Show(notice.Title, notice.Text, notice.Type, answer =>
        {
            waiting.Dequeue();
            notice.OnAnswer?.Invoke(answer);
        });
    }
}
