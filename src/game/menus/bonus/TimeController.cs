using System.Globalization;

namespace Dorvane.Menus;

/// <summary>The countdown to the next free coins. It outlives the scenes, and counts the time that the game was away too.</summary>
public sealed class TimeController : Node
{
    private readonly PlayerPrefsManager prefs;
    private readonly TimeProvider time;
    private readonly double cooldown;
    private double timeLeft;

    public TimeController(PlayerPrefsManager prefs, TimeProvider time, BonusSettings settings) : base("TimeController")
    {
        (this.prefs, this.time, cooldown) = (prefs, time, settings.Hours * 3600);
        Woke += () =>
        {
            CatchUp();
            Stage.BackgroundChanged.Subscribe(this, OnBackgroundChanged);
            Stage.Quitting.Subscribe(this, OnQuitting);
        };
        Stepped += CountDown;
    }

    /// <summary>The bonus can be claimed.</summary>
    public bool TimeCompleted { get; private set; }

    /// <summary>Raised when the bonus becomes available or is claimed, and whenever the whole seconds left change.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Until the shown second changes, counting down shows nothing new.</summary>
    protected override int QuietSteps =>
        !TimeCompleted && Stage.Clock.Delta is > 0 and var step
            ? (int)Math.Min((timeLeft - Math.Floor(timeLeft)) / step, int.MaxValue) - 1
            : int.MaxValue;

    private DateTime Now => time.GetLocalNow().DateTime;

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string GetTimeInString(double seconds) => TimeSpan.FromSeconds((long)seconds).ToString(@"hh\:mm\:ss");

    /// <summary>The seconds left; while the bonus is available, the next cooldown.</summary>
    public double GetTime() => timeLeft;

    /// <summary>Begins a new cooldown and stores it at once, so that a kill gives no second claim.</summary>
    public void Restart()
    {
        (TimeCompleted, timeLeft) = (false, cooldown);
        Store();
        Changed.Raise();
    }

    /// <summary>Ends the wait, as on a first launch.</summary>
    public void Reset() => (TimeCompleted, timeLeft) = (false, 0);

    private void OnBackgroundChanged(bool isAway)
    {
        if (isAway)
        {
            Store();
        }
        else
        {
            CatchUp();
        }
    }

    private void OnQuitting()
    {
        // Storing again would forget the time spent in the background.
        if (!Stage.IsInBackground)
        {
            Store();
        }
    }

    private void Store() => prefs.Together(() =>
    {
        prefs.FreeCoinsTimer = TimeCompleted ? 1 : 0;
        prefs.TimeLeft = (float)Math.Round(timeLeft, MidpointRounding.ToEven);
        prefs.GameExitTime = Now.ToString(CultureInfo.CurrentCulture);
    });

    private void CatchUp()
    {
        if (prefs.FreeCoinsTimer != 1)
        {
            var exitTime = DateTime.TryParse(prefs.GameExitTime, CultureInfo.CurrentCulture, out var stored) ? stored : Now;
            timeLeft = Math.Clamp(prefs.TimeLeft - Math.Truncate((Now - exitTime).TotalSeconds), 0, int.MaxValue);
            Changed.Raise();
        }
    }

    private void CountDown()
    {
        if (TimeCompleted)
        {
            return;
        }

        var shown = (int)timeLeft;
        timeLeft -= Stage.Clock.Delta;
        if (timeLeft <= 1)
        {
            (TimeCompleted, timeLeft, prefs.FreeCoinsTimer) = (true, cooldown, 1);
        }

        if (TimeCompleted || (int)timeLeft != shown)
        {
            Changed.Raise();
        }
    }
}
