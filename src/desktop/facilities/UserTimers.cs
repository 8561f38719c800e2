using System.Globalization;

namespace Dorvane.Desktop;

/// <summary>
/// Reminders as timers of the user's service manager, which shows them whether the game still runs or not. Each timer is named
/// after its reminder's id, so that a later departure replaces the timers of the one before.
/// </summary>
public sealed class UserTimers : IReminders, IDisposable
{
    private const string UnitPrefix = "dorvane-comeback-";

    // A quitting game waits this long for its reminders to be handed over.
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(5);

    private readonly OutsidePrograms programs;
    private readonly TimeProvider time;
    private readonly Log log;
    private readonly Lock gate = new();
    private Task<bool> latest;

    public UserTimers(Log log, TimeProvider time, string searchPath)
    {
        (this.log, this.time, programs) = (log, time, new OutsidePrograms(searchPath));
        latest = Task.Run(HasServiceManager);
    }

    // Each waits for the one before, so that the latest departure is the one that stays. After one refusal, none is tried.
    public Task<bool> Schedule(IReadOnlyList<Reminder> reminders)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            return latest = latest.ContinueWith(before => before.Result && HandOver(now, reminders), TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        Task last;
        lock (gate)
        {
            last = latest;
        }

        last.Wait(QuitPatience);
    }

    private bool HasServiceManager()
    {
        if (OperatingSystem.IsLinux() && programs.Run("systemctl", ["--user", "show", "--property=Version"]) is (0, _))
        {
            return true;
        }

        log.Info("This desktop has no user service manager, so comeback reminders come only while the game runs");
        return false;
    }

    private bool HandOver(DateTimeOffset now, IReadOnlyList<Reminder> reminders)
    {
        // The service manager refuses a second timer of the same name. Stopping one that is not there fails, and harms nothing.
        Stop(reminders);
        foreach (var reminder in reminders)
        {
            var result = programs.Run("systemd-run", Arguments(now + reminder.Delay, reminder));
            if (result is not (0, _))
            {
                // The game keeps all of them itself now; those already handed over would come twice, and never be replaced.
                Stop(reminders);
                log.Warning($"The user service manager refused a reminder ({result?.Errors ?? "no answer"}), so they come only while the game runs");
                return false;
            }
        }

        return true;
    }

    private void Stop(IReadOnlyList<Reminder> reminders) =>
        programs.Run("systemctl", ["--user", "stop", .. reminders.SelectMany(reminder => Units(reminder.Id))]);

    private static string Unit(int id) => $"{UnitPrefix}{id}";

    private static string[] Units(int id) => [$"{Unit(id)}.timer", $"{Unit(id)}.service"];

    // By the calendar: a timer that counts from now would stand still while the machine sleeps.
    private static IEnumerable<string> Arguments(DateTimeOffset due, Reminder reminder) =>
    [
        "--user",
        "--collect",
        "--quiet",
        $"--unit={Unit(reminder.Id)}",
        "--description=Dorvane reminder",
        $"--on-calendar={due.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC",

        // Unloaded once it has gone off, the timer leaves its name free.
        "--timer-property=RemainAfterElapse=no",
        "notify-send",

        // The service manager would read $NAME in a command line as one of its variables.
        .. DesktopPrograms.NotifySendArguments("Dorvane", reminder.Text).Select(argument => argument.Replace("$", "$$")),
    ];
}
