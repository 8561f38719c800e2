namespace Dorvane.TableUi;

/// <summary>Shows buttons one after the other. A gap in the list still takes its time.</summary>
public sealed class ButtonsAnimationController : Behaviour
{
    private static readonly IReadOnlyList<float> UsualPauses = [0.2f, 0.2f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    /// <param name="time">The pause after each button; the last one serves any further buttons.</param>
    public ButtonsAnimationController(IReadOnlyList<Node?> arrayOfButtons, IReadOnlyList<float>? time = null) =>
        Started += () => this.Run(Reveal(arrayOfButtons, time ?? UsualPauses));

    private static IEnumerable<Delay> Reveal(IReadOnlyList<Node?> buttons, IReadOnlyList<float> pauses)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button?.Visible = true;
            yield return Delay.Seconds(pauses[Math.Min(index, pauses.Count - 1)]);
        }
    }
}
