namespace Dorvane.Services;

/// <summary>
/// Reminders that count from the latest time the game went away: minimised or quit. The desktop keeps them where it can; elsewhere
/// they come only while the game runs.
/// </summary>
public sealed class ComebackNotifications : Node
{
    private static readonly IReadOnlyList<(int Id, TimeSpan Delay, string Key)> Table =
    [
        (11, TimeSpan.FromHours(1), "ComebackFreeCoins"),
        (12, TimeSpan.FromDays(1), "ComebackAfterADay"),
        (13, TimeSpan.FromDays(2), "ComebackAfterTwoDays"),
        (14, TimeSpan.FromDays(6), "ComebackAfterSixDays"),
    ];

    private readonly SortedDictionary<int, (DateTimeOffset Due, string Text)> keptHere = [];
    private readonly IReminders desktop;
    private readonly IDevice device;
    private readonly TimeProvider time;
    private readonly LocalizationManager texts;

    public ComebackNotifications(IReminders desktop, IDevice device, TimeProvider time, LocalizationManager texts) : base("ComebackNotifications")
    {
        (this.desktop, this.device, this.time, this.texts) = (desktop, device, time, texts);
        Woke += () =>
        {
            Stage.BackgroundChanged.Subscribe(this, OnBackgroundChanged);
            Stage.Quitting.Subscribe(this, OnQuitting);
        };
        this.Every(1, ShowDue, realTime: true);
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            var (left, reminders) = (time.GetUtcNow(), Reminders());
            var handing = desktop.Schedule(reminders);
            this.After(Delay.Until(handing), () =>
            {
                if (!handing.Result)
                {
                    KeepHere(left, reminders);
                }
            });
        }
    }

    private void OnQuitting()
    {
        // Quitting while minimised is no new departure: the delays count from the minimising.
        if (!Stage.IsInBackground)
        {
            desktop.Schedule(Reminders());
        }
    }

    private List<Reminder> Reminders() => [.. Table.Select(entry => new Reminder(entry.Id, entry.Delay, texts.InUnicode(entry.Key)))];

    // By the calendar, because the stage's clock stands still while the machine sleeps.
    private void KeepHere(DateTimeOffset left, List<Reminder> reminders)
    {
        foreach (var reminder in reminders)
        {
            keptHere[reminder.Id] = (left + reminder.Delay, reminder.Text);
        }
    }

    private void ShowDue()
    {
        while (keptHere.Count > 0 && keptHere.First() is var (id, next) && next.Due <= time.GetUtcNow())
        {
            keptHere.Remove(id);
            device.Notify("", next.Text);
        }
    }
}
