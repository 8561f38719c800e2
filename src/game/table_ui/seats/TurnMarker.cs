using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A seat's turn timer: the ring, the seconds left and the tick. It runs on game time while it is shown.</summary>
public sealed class TurnMarker : Node
{
    private const string TimeAnimation = "TimeAnimation";
    private const int UrgentSeconds = 5;

    private readonly TurnStrip strip;
    private readonly Box badge;
    private readonly Label seconds;
    private readonly Animator timer;

    public TurnMarker(TableKit kit) : base("TurnMarker")
    {
        this.Hidden();
        strip = Add(new TurnStrip(kit.Ui, kit.Theme));
        badge = Add(new Box(Theme.Badge).Sized(38).At(60, 48));
        seconds = badge.Add(new Label("", Theme.Strong with { Size = 19 }).Stretched(2, 2));
        Tick = Add(new PlayerTimeSound(kit.Music, kit.Prefs));

        var length = kit.Settings.TurnSeconds;
        var clip = new Clip(TimeAnimation).Tween(length, gone => ShowTimeLeft(1 - gone, length)).Then(() =>
        {
            Tick.Source.Stop();
            TimeOver?.Invoke();
        });
        timer = Add(new Animator(clip) { PlaysWhenShown = TimeAnimation });
    }

    public event Action? TimeOver;

    public PlayerTimeSound Tick { get; }

    public int SecondsLeft { get; private set; }

    /// <summary>Stops the clock and hides its seconds, for a table that has no time limit or has ended.</summary>
    public void Stop()
    {
        timer.Stop();
        badge.Visible = false;
        Tick.Source.Stop();
    }

    private void ShowTimeLeft(float share, float length)
    {
        var left = (int)MathF.Ceiling(share * length);
        var isUrgent = left <= UrgentSeconds;
        strip.ShowTimeLeft(share, isUrgent);
        (badge.Skin, badge.Visible) = (isUrgent ? Theme.UrgentBadge : Theme.Badge, true);
        badge.Scale = new Vector2(isUrgent ? 1 + (0.24f * (share * length % 1)) : 1);
        if (left != SecondsLeft)
        {
            SecondsLeft = left;
            seconds.Text = $"{left}";
        }
    }
}
