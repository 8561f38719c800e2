using System.Globalization;

namespace Dorvane.TableUi;

/// <summary>A label that counts from the integer it shows to another.</summary>
public class ScoreCounterUpdator(TextStyle style) : Label("0", style)
{
    private ScheduledCall? count;

    public int Score { get; private set; }

    /// <summary>Shows a value at once, ending a count that is running.</summary>
    public void Show(int value)
    {
        count?.Cancel();
        Display(value);
    }

    /// <summary>Counts on game time, in place of a count that is still running.</summary>
    public void StartCounter(int target, float seconds)
    {
        count?.Cancel();
        double start = Score;
        count = this.Tween(seconds, t => Display((int)(start + ((target - start) * t))));
    }

    private void Display(int value)
    {
        if (value != Score)
        {
            (Score, Text) = (value, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
