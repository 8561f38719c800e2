namespace Dorvane.Services;

/// <summary>Reminders that count from the last time the window was minimised. They end with the game.</summary>
public sealed class ComebackNotifications : Node
{
    private readonly SortedDictionary<int, (DateTimeOffset Due, string Text)> scheduled = [];
    private readonly IDevice device;
    private readonly TimeProvider time;
    private readonly LocalizationManager texts;

    public ComebackNotifications(IDevice device, TimeProvider time, LocalizationManager texts) : base("ComebackNotifications")
    {
        (this.device, this.time, this.texts) = (device, time, texts);
        Woke += () => Stage.BackgroundChanged.Subscribe(this, OnBackgroundChanged);
        this.Every(1, ShowDue, realTime: true);
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            Schedule(11, TimeSpan.FromHours(1), texts.InUnicode("ComebackFreeCoins"));
            Schedule(12, TimeSpan.FromDays(1), texts.InUnicode("ComebackAfterADay"));
            Schedule(13, TimeSpan.FromDays(2), texts.InUnicode("ComebackAfterTwoDays"));
            Schedule(14, TimeSpan.FromDays(6), texts.InUnicode("ComebackAfterSixDays"));
        }
    }

    // By the calendar, because the stage's clock stands still while the machine sleeps.
    private void Schedule(int id, TimeSpan delay, string text) => scheduled[id] = (time.GetUtcNow() + delay, text);

    private void ShowDue()
    {
        while (scheduled.Count > 0 && scheduled.First() is var (id, next) && next.Due <= time.GetUtcNow())
        {
            scheduled.Remove(id);
            device.Notify("", next.Text);
        }
    }
}
