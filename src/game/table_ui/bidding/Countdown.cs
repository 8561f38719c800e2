using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A small clock that counts whole seconds down to 0. It only shows the time; nothing happens at its end.</summary>
internal sealed class Countdown : Box
{
    private const int UrgentSeconds = 5;

    private readonly Label text;
    private ScheduledCall? ticking;

    public Countdown(Ui ui) : base(Theme.Badge)
    {
        this.Sized(88, 40).Hidden();
        Add(ui.Icon("Clock", 22).At(-22, 0));
        text = Add(new Label("", Theme.Strong).Sized(44, 32).At(14, 0));
    }

    /// <summary>Hidden when there is no time to count.</summary>
    public void Start(float seconds)
    {
        ticking?.Cancel();
        Visible = seconds > 0;
        ticking = this.Run(Count((int)MathF.Ceiling(seconds)));
    }

    private IEnumerable<Delay> Count(int seconds)
    {
        for (var left = seconds; left >= 0; left--)
        {
            (text.Text, Skin) = ($"{left}", left <= UrgentSeconds ? Theme.UrgentBadge : Theme.Badge);
            yield return Delay.Seconds(1);
        }
    }
}
