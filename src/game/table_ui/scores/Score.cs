/*
 * Keeps a score and the label that shows it in step: OnScoreChanged is the way in for both, and it
 * decides from the old value whether the number jumps.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A number under its caption. It jumps when it grows, to draw the eye.</summary>
public sealed class Score : Node
{
    private readonly Label number;

    public Score(Label caption, Color color)
    {
        caption.Style = Theme.Caption with { Size = 15 };
        Add(caption.Sized(68, 22).At(0, 15));
        number = Add(new Label("0", Theme.Heading.In(color)).Sized(68, 36).At(0, -10));
    }

    public int Value { get; private set; }

    /// <summary>What stands for 0.</summary>
    public string ZeroText { get; init; } = "0";

    public Color Color { get => number.Color; set => number.Color = value; }

    public void OnScoreChanged(int score)
    {
        // This must run before Value is overwritten. Going from 3 to 5 starts the number at 1.9
        // times its size, while 5 to 3 or an equal score changes only the text.
        if (score > Value && IsShown)
        {
            this.Tween(0.45f, t => number.Scale = new Vector2(float.Lerp(1.9f, 1, t)), Ease.OutCubic, realTime: true);
        }

        Value = score;
        number.Text = score == 0 ? ZeroText : $"{score}";
    }

    public void Hide() => Visible = false;
}
