namespace Dorvane.Services;

internal sealed record Notice(string Title, string Text, MessageBoxType Type = MessageBoxType.OK, MessageBoxEventHandler? OnAnswer = null);

/// <summary>
/// Shows notices in turn, each when the message box is free and no match is being played. One that a scene change sweeps away
/// unanswered comes back.
/// </summary>
internal sealed class NoticeQueue : Node
{
    private readonly Queue<Func<Notice?>> waiting = new();
    private readonly IMessageBox messageBox;
    private (Node Table, Func<bool> IsPlaying)? hold;
    private bool isShowing;

    public NoticeQueue(IMessageBox messageBox)
    {
        this.messageBox = messageBox;
        Stepped += ShowNext;
    }

    // The box closes, and a match begins, only at input or at a step that something else asked for.
    protected override int QuietSteps =>
        (isShowing && IsHeld) || (waiting.Count > 0 && !messageBox.IsOpen && !IsHeld) ? 0 : int.MaxValue;

    /// <param name="compose">Asked when its turn comes, as the coins or the language may change meanwhile. Null drops the notice.</param>
    public void Enqueue(Func<Notice?> compose) => waiting.Enqueue(compose);

    /// <summary>A box would hide the cards while the turn timer runs on, so notices wait for the end of the match.</summary>
    public void HoldDuring(Node table, Func<bool> isPlaying)
    {
        hold = (table, isPlaying);
        table.Destroyed += () => hold = hold?.Table == table ? null : hold;
    }

    public bool IsHeld => hold is var (_, isPlaying) && isPlaying();

    private void ShowNext()
    {
        isShowing &= messageBox.IsOpen;
        if (isShowing && IsHeld)
        {
            // A notice that is still open as the match begins steps aside, and comes back at its end.
            messageBox.HidePopup();
            isShowing = false;
        }

        if (waiting.Count == 0 || messageBox.IsOpen || IsHeld)
        {
            return;
        }

        if (waiting.Peek()() is not { } notice)
        {
            waiting.Dequeue();
            return;
        }

        isShowing = messageBox.Show(notice.Title, notice.Text, notice.Type, answer =>
        {
            isShowing = false;
            waiting.Dequeue();
            notice.OnAnswer?.Invoke(answer);
        });
    }
}
