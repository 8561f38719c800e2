/*
 * Counts the steps of a running video, shows what is left and tells its listeners. Each step in
 * the foreground updates the display, raises Advanced and, once the length is reached, raises
 * Finished.
 */
namespace Dorvane.Services;

/// <summary>The time that a video still has to run, as a bar and in seconds. It waits while the window is minimised.</summary>
internal sealed class VideoCountdown : Box
{
    private readonly float length;
    private readonly Box bar;
    private readonly Label secondsLeft;
    private int shownSeconds;
    private int steps;

    public VideoCountdown(Ui ui, float seconds, bool isRewarded) : base(Theme.Plate)
    {
        // At least one step long, so that ShowTime never divides by zero.
        length = MathF.Max(seconds, Clock.StepSeconds);
        this.Sized(720, 56);
        Add((isRewarded ? ui.Image("Props/Coin", 36, 36) : ui.Icon("Video", 32)).At(-326, 0));
        Add(ui.Keyed(isRewarded ? "WatchForReward" : "VideoEndsSoon", Theme.Body.Left with { Size = 19 }).Sized(300, 40).At(-146, 0));
        bar = Add(new Box(Theme.Track with { Top = Theme.Teal, Bottom = Theme.Teal }).Sized(270, 14).At(150, 0))
            .Add(new Box(Theme.Progress).Stretched());
        secondsLeft = Add(new Label("", Theme.Amount).Named("SecondsLeft").Sized(56, 40).At(320, 0));
        ShowTime(0);
        Stepped += Advance;
    }

    /// <summary>Raised with the seconds played.</summary>
    public event Action<float>? Advanced;

    public event Action? Finished;

    private void Advance()
    {
        if (Stage.IsInBackground)
        {
            return;
        }

        // Derived from a whole count of steps, so rounding errors don't build up as they would in
        // a running sum.
        var played = (float)++steps / Clock.StepsPerSecond;
        ShowTime(played);
        Advanced?.Invoke(played);
        if (played >= length)
        {
            Finished?.Invoke();
        }
    }

    private void ShowTime(float played)
    {
        bar.FillAmount = played / length;
        // Rounded up, so 4.2 seconds left shows 5, and 0 appears only at the end. The text is
        // rebuilt only when that number changes.
        if ((int)MathF.Ceiling(length - played) is var left && left != shownSeconds)
        {
            shownSeconds = left;
            secondsLeft.Text = $"{left}";
        }
    }
}
