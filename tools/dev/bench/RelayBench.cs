using System.Diagnostics;
using System.Runtime;

namespace Dorvane.Dev;

/// <summary>
/// Fills a real server with four-seat rooms, each of which carries two 1 KB calls a second from its members in turn,
/// and times every call from when it is sent to when each of the three other members has decoded it: once on a quiet
/// server, and once while a <see cref="LoginStorm"/> blows.
/// </summary>
public static class RelayBench
{
    private const int Rooms = 1000;
    private const int Seats = 4;
    private const int CallsPerSecond = 2;
    private const int CallsPerRoom = 8 * CallsPerSecond;
    private const int Seconds = CallsPerRoom / CallsPerSecond;
    private const long RunAllocatesBytes = 600L << 20;

    public static async Task<Figure[]> RunAsync()
    {
        using var server = new ServerProcess();
        using var storm = new LoginStorm(server.Address);
        await storm.MakeAccounts();

        // A server that has run for a while has compiled its login paths fully; a fresh one does that during the first storm.
        await storm.Blow(waves: 2);
        var rooms = new RelayMember[Rooms][];
        await Parallel.ForAsync(0, Rooms, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (room, _) =>
        {
            // Only the room's maker names its terms; the others join it by name once it is there.
            var maker = new RelayMember(server.Address, $"room {room}", Seats);
            await maker.Joined;
            rooms[room] = [maker, .. Enumerable.Range(1, Seats - 1).Select(_ => new RelayMember(server.Address, $"room {room}"))];
            await Task.WhenAll(rooms[room].Select(member => member.Joined));
        }).WaitAsync(TimeSpan.FromSeconds(30));

        var (quiet, quietLost) = await Measure(rooms, () => Task.CompletedTask);
        var (stormy, stormyLost) = await Measure(rooms, () => storm.Blow(waves: Seconds));
        return
        [
            new("relay_p99_ms", quiet.Percentile(99)),
            new("relay_lost", quietLost),
            new("relay_login_p99_ms", stormy.Percentile(99)),
            Figure.Detail("relay_median_ms", quiet.Percentile(50)),
            Figure.Detail("relay_worst_ms", quiet.Percentile(100)),
            Figure.Detail("relay_login_lost", stormyLost),
            Figure.Detail("relay_login_median_ms", stormy.Percentile(50)),
            Figure.Detail("relay_login_worst_ms", stormy.Percentile(100)),
            .. storm.Figures(),
        ];
    }

    /// <summary>Answers the delays in milliseconds, and how many calls were lost or came out of order.</summary>
    /// <param name="meanwhile">Runs beside the calls, and is waited for before they are counted.</param>
    private static async Task<(List<double> Delays, int Lost)> Measure(RelayMember[][] rooms, Func<Task> meanwhile)
    {
        // A device has one connection and this process has thousands: its collector's pauses would be timed as the relay's.
        GC.TryStartNoGCRegion(RunAllocatesBytes);
        var beside = Task.Run(meanwhile);
        await Task.Factory.StartNew(() => SendEvenly(rooms), TaskCreationOptions.LongRunning);
        await Task.Delay(TimeSpan.FromSeconds(1));
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }

        await beside;
        var received = rooms.SelectMany(room => room).SelectMany(member => member.TakeCalls()).ToList();
        return ([.. received.Select(call => call.Delay.TotalMilliseconds)], (Rooms * CallsPerRoom * (Seats - 1)) - received.Count);
    }

    private static void SendEvenly(RelayMember[][] rooms)
    {
        var watch = Stopwatch.StartNew();
        for (var sent = 0; sent < Rooms * CallsPerRoom; sent++)
        {
            while (watch.Elapsed.TotalSeconds * Rooms * CallsPerSecond < sent)
            {
                Thread.Sleep(1);
            }

            var (index, room) = Math.DivRem(sent, Rooms);
            rooms[room][index % Seats].Call(index);
        }
    }
}
