namespace Dorvane.TableUi;

/// <summary>A "+n" or "-n" that drifts away and fades.</summary>
internal sealed class RisingAmount : Label
{
    private const float Seconds = 1.6f;

    private readonly float drift;
    private ScheduledCall? flight;

    public RisingAmount(TextStyle style, float drift) : base("", style) => (this.drift, Visible) = (drift, false);

    public void Show(string amount, Vector2 from)
    {
        flight?.Cancel();
        (Text, Visible) = (amount, true);
        flight = this.Tween(
            Seconds,
            t => (Position, Opacity) = (from + new Vector2(0, drift * Ease.OutCubic(t)), MathF.Min(1, 3 * (1 - t))),
            then: () => Visible = false);
    }
}
