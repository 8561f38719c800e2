namespace Dorvane.TableUi;

/// <summary>Shows buttons one after the other. A gap in the list still takes its time.</summary>
public sealed class ButtonsAnimationController : Behaviour
{
    private static readonly IReadOnlyList<float> UsualPauses = [0.2f, 0.2f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    private readonly IReadOnlyList<Node?> arrayOfButtons;
    private readonly IReadOnlyList<float> time;
    private int indexForButtons;

    /// <param name="time">The pause after each button; the last one serves any further buttons.</param>
    public ButtonsAnimationController(IReadOnlyList<Node?> arrayOfButtons, IReadOnlyList<float>? time = null)
    {
        (this.arrayOfButtons, this.time) = (arrayOfButtons, time ?? UsualPauses);
        Started += AnimationCompleted;
    }

    /// <summary>Shows the next button, and after its pause the one after that.</summary>
    public void AnimationCompleted()
    {
        if (indexForButtons < arrayOfButtons.Count)
        {
            arrayOfButtons[indexForButtons]?.Visible = true;
            this.After(time[Math.Min(indexForButtons++, time.Count - 1)], AnimationCompleted);
        }
    }
}
