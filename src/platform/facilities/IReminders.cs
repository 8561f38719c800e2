namespace Dorvane.Platform;

/// <summary>A notification for later. The id names it: a second reminder with the same id replaces the first.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Text);

/// <summary>The desktop's own scheduler of notifications, which keeps them after the game has quit.</summary>
public interface IReminders
{
    /// <summary>
    /// Hands the reminders over in order, their delays counting from this call. Completes with false, and nothing handed over,
    /// where the desktop keeps no reminders or refused them. Never faults.
    /// </summary>
    Task<bool> Schedule(IReadOnlyList<Reminder> reminders);
}
