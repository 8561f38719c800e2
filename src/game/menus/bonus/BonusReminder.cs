using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Marks the button that it is added to while the bonus can be claimed, and makes its picture hop when that begins.</summary>
public sealed class BonusReminder : Node
{
    private const string Bounce = "StartAnimation";

    // A few hops and then rest, because a menu in which nothing moves is not drawn.
    private const int Hops = 5;

    public BonusReminder(TimeController countdown, Node picture)
    {
        var rest = picture.Position;
        var badge = this.Stretched().Add(new Box(Theme.Badge).Named("BonusBadge").Sized(22).Pinned(Anchors.TopRight, 4, 4));
        var bounce = Add(new Animator(
            new Clip(Bounce).Tween(Hops * 0.45f, t => picture.At(rest.X, rest.Y + (14 * MathF.Abs(MathF.Sin(t * Hops * MathF.PI)))))));
        Enabled += Refresh;
        countdown.Changed.Subscribe(this, Refresh);

        void Refresh()
        {
            badge.Visible = countdown.TimeCompleted;
            picture.At(rest);
            bounce.SetSwitch(Bounce, countdown.TimeCompleted);
        }
    }
}
