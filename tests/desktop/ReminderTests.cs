using System.Runtime.Versioning;
using Dorvane.Desktop;

namespace Dorvane.Tests;

/// <summary>The user's service manager is played by a script on the search path that records its calls and keeps timers as files.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// SHOW and RUN are replaced by exit codes. The second argument is the systemctl verb, as
    /// --user comes first. Stopping removes the unit files yet still exits with 5, so the caller
    /// must not take that as a failure. A unit whose timer file exists is refused, so replacing one
    /// works only after a stop.
    /// </summary>
    private const string StandIn = """
        #!/bin/sh
        folder="$(dirname "$0")"
        line="${0##*/}"
        for argument in "$@"; do line="$line [$argument]"; done
        echo "$line" >> "$folder/calls"
        case "${0##*/} $2" in
          "systemctl show") exit SHOW ;;
          "systemctl stop") shift 2; for unit in "$@"; do rm -f "$folder/units/$unit"; done; exit 5 ;;
        esac
        for argument in "$@"; do case "$argument" in --unit=*) timer="$folder/units/${argument#--unit=}.timer" ;; esac; done
        [ -e "$timer" ] && { echo "Unit already loaded" >&2; exit 1; }
        case "$*" in *"Refuse me"*) exit 1 ;; esac
        [ RUN = 0 ] && echo "$line" > "$timer"
        exit RUN
        """;

    private readonly TempFolder folder = new();
    private readonly TestWorld calendar = new();
    private readonly StringWriter logged = new();

    public void Dispose()
    {
        calendar.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task Each_reminder_becomes_a_timer_named_after_its_id_and_a_later_departure_replaces_it()
    {
        using var timers = TimersWith(showExit: 0, runExit: 0);
        Reminder[] first = [new(11, TimeSpan.FromHours(1), "Free $HOME <now>"), new(12, TimeSpan.FromDays(1), "लौट आइए")];
        Assert.True(await timers.Schedule(first));
        // The clock goes from 15:00 to 15:30, so the same one-hour delay now falls at 16:30
        // instead of 16:00.
        calendar.Skip(TimeSpan.FromMinutes(30));
        Assert.True(await timers.Schedule([new(11, TimeSpan.FromHours(1), "Again")]));

        const string Run = "systemd-run [--user] [--collect] [--quiet] [--unit=dorvane-comeback-{0}] [--description=Dorvane reminder]"
            + " [--on-calendar={1} UTC] [--timer-property=RemainAfterElapse=no] [notify-send] [--app-name=Dorvane] [--] [Dorvane] [{2}]";
        // The version is asked for once across both calls, and each batch is stopped before it is
        // made. In the text, $ is doubled against expansion by systemd and the angle brackets are
        // escaped as markup.
        string[] expected =
        [
            "systemctl [--user] [show] [--property=Version]",
            "systemctl [--user] [stop] [dorvane-comeback-11.timer] [dorvane-comeback-11.service] [dorvane-comeback-12.timer] [dorvane-comeback-12.service]",
            string.Format(Run, 11, "2026-03-14 16:00:00", "Free $$HOME &lt;now&gt;"),
            string.Format(Run, 12, "2026-03-15 15:00:00", "लौट आइए"),
            "systemctl [--user] [stop] [dorvane-comeback-11.timer] [dorvane-comeback-11.service]",
            string.Format(Run, 11, "2026-03-14 16:30:00", "Again"),
        ];
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(folder.Path, "calls")));
        // Timer 11 holds the newer text, and timer 12 survives because the second call did not
        // name it.
        Assert.Equal([expected[5], expected[3]], Directory.GetFiles(Path.Combine(folder.Path, "units")).Order().Select(File.ReadAllText).Select(text => text.TrimEnd()));
        Assert.Empty(logged.ToString());
    }

    /// <summary>
    /// The rows are: no programs on the path, a manager that does not answer, and one that refuses
    /// timers. In the last, a single run is recorded for two calls with two reminders each, so the
    /// first refusal ends all further attempts.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    public async Task Without_a_service_manager_that_takes_them_the_game_keeps_its_reminders_and_says_so_once(int? showExit, int? runExit, int runs)
    {
        using var timers = showExit is { } show ? TimersWith(show, runExit!.Value) : new UserTimers(new Log(logged), calendar, folder.Path);
        Reminder[] reminders = [new(11, TimeSpan.FromHours(1), "Free coins"), new(12, TimeSpan.FromDays(1), "A new day")];

        Assert.False(await timers.Schedule(reminders));
        Assert.False(await timers.Schedule(reminders));

        Assert.Single(logged.ToString().Split('\n'), line => line.Contains("only while the game runs"));
        var calls = Path.Combine(folder.Path, "calls");
        Assert.Equal(runs, File.Exists(calls) ? File.ReadAllLines(calls).Count(line => line.StartsWith("systemd-run")) : 0);
    }

    [Fact]
    public async Task A_refusal_halfway_takes_back_the_timers_already_made_so_that_none_comes_twice()
    {
        using var timers = TimersWith(showExit: 0, runExit: 0);

        // The first timer is made before the second is refused. If it stayed, both systemd and the
        // game would announce it.
        Assert.False(await timers.Schedule([new(11, TimeSpan.FromHours(1), "Free coins"), new(12, TimeSpan.FromDays(1), "Refuse me")]));

        Assert.Empty(Directory.GetFiles(Path.Combine(folder.Path, "units")));
        Assert.Single(logged.ToString().Split('\n'), line => line.Contains("only while the game runs"));
    }

    private UserTimers TimersWith(int showExit, int runExit)
    {
        // The script writes into this folder but does not create it.
        Directory.CreateDirectory(Path.Combine(folder.Path, "units"));
        foreach (var program in new[] { "systemctl", "systemd-run" })
        {
            var file = Path.Combine(folder.Path, program);
            File.WriteAllText(file, StandIn.Replace("SHOW", $"{showExit}").Replace("RUN", $"{runExit}") + "\n");
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        return new UserTimers(new Log(logged), calendar, $"{folder.Path}:/usr/bin:/bin");
    }
}
