/*
 * Shows a running total and makes each change visible. UpdatePoints takes the new total, not the
 * gain, and works out the difference from the last total shown; one clip then shrinks the enlarged
 * icon back to size and lets the difference rise and fade.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A seat's points, with each gain or loss floating up from them.</summary>
public sealed class XpPoints : Box
{
    private const string Changing = "Start";

    private readonly Label text = new("0", Theme.Strong);
    private readonly Label animatedText;
    private readonly Animator animator;
    private int shown;

    public XpPoints(Ui ui) : base(Theme.SeatPlate)
    {
        this.Sized(80, 44);
        var image = ui.Image("Props/Xp", 28, 28);
        Add(Stack.Row(4, image, text));
        animatedText = Add(new Label("", Theme.Amount with { Shadow = true }).Hidden());
        animator = Add(new Animator(new Clip(Changing)
            .Tween(0.4f, t => image.Scale = new Vector2(float.Lerp(1.6f, 1, t)), Ease.OutCubic)
            .Tween(1.2f, t => animatedText.At(0, 20 + (36 * t)).Opacity = 1 - Ease.InQuad(t))
            .Then(() => animatedText.Visible = false)));
    }

    public void UpdatePoints(int points)
    {
        // Going from 12 to 9 gives "-3" in the bad colour. An unchanged total does nothing, so
        // repeated updates don't restart the clip.
        var change = points - shown;
        if (change != 0)
        {
            (shown, text.Text) = (points, $"{points}");
            (animatedText.Text, animatedText.Color, animatedText.Visible) = ($"{change:+0;-0}", change > 0 ? Theme.Good : Theme.Bad, true);
            animator.Play(Changing);
        }
    }
}
