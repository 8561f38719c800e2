using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A "+n" or "-n" that drifts away and fades, on a plate so that it reads over any screen.</summary>
internal sealed class RisingAmount : Box
{
    private const float Seconds = 1.6f;

    private readonly Label label;
    private readonly float drift;
    private ScheduledCall? flight;

    public RisingAmount(TextStyle style, float drift) : base(Theme.Plate) =>
        (label, this.drift, Visible) = (Add(new Label("", style)), drift, false);

    public void Show(string amount, Vector2 from)
    {
        flight?.Cancel();
        (label.Text, Visible) = (amount, true);
        flight = this.Tween(
            Seconds,
            t => (Position, Opacity) = (from + new Vector2(0, drift * Ease.OutCubic(t)), MathF.Min(1, 4 * (1 - t))),
            then: () => Visible = false);
    }

    protected override void Arrange() => Size = new Vector2(label.TextSize.X + label.Style.Size, label.Style.Size * 1.5f);
}
