using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Shows the countdown on the free-coins button. Once the bonus can be claimed it marks the button, whose picture hops.</summary>
public sealed class BonusReminder : Node
{
    private const string Bounce = "StartAnimation";

    // A few hops and then rest, because a menu in which nothing moves is not drawn.
    private const int Hops = 5;

    public BonusReminder(TimeController countdown, DockButton button)
    {
        var (picture, rest) = (button.Picture, button.Picture.Position);
        var badge = this.Stretched().Add(new Box(Theme.NewsBadge).Named("BonusBadge").Sized(22).Pinned(Anchors.TopRight, 4, 4));
        var bounce = Add(new Animator(
            new Clip(Bounce).Tween(Hops * 0.45f, t => picture.At(rest.X, rest.Y + (14 * MathF.Abs(MathF.Sin(t * Hops * MathF.PI)))))));
        Enabled += Refresh;
        countdown.Changed.Subscribe(this, Refresh);

        void Refresh()
        {
            badge.Visible = countdown.TimeCompleted;
            button.Tag = countdown.TimeCompleted ? null : TimeController.GetTimeInString(countdown.GetTime());
            picture.At(rest);
            bounce.SetSwitch(Bounce, countdown.TimeCompleted);
        }
    }
}
