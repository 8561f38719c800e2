using System.Diagnostics;
using System.Runtime;

namespace Dorvane.Dev;

/// <summary>
/// Fills a real server with four-seat rooms, each of which carries two 1 KB calls a second from its members in turn,
/// and times every call from when it is sent to when each of the three other members has decoded it.
/// </summary>
public static class RelayBench
{
    private const int Rooms = 1000;
    private const int Seats = 4;
    private const int CallsPerSecond = 2;
    private const int CallsPerRoom = 8 * CallsPerSecond;
    private const long RunAllocatesBytes = 600L << 20;

    public static async Task<Figure[]> RunAsync()
    {
        using var server = new ServerProcess();
        var rooms = new RelayMember[Rooms][];
        await Parallel.ForAsync(0, Rooms, new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (room, _) =>
        {
            // Only the room's maker names its terms; the others join it by name once it is there.
            var maker = new RelayMember(server.Address, $"room {room}", Seats);
            await maker.Joined;
            rooms[room] = [maker, .. Enumerable.Range(1, Seats - 1).Select(_ => new RelayMember(server.Address, $"room {room}"))];
            await Task.WhenAll(rooms[room].Select(member => member.Joined));
        }).WaitAsync(TimeSpan.FromSeconds(30));

        // A device has one connection and this process has thousands: its collector's pauses would be timed as the relay's.
        GC.TryStartNoGCRegion(RunAllocatesBytes);
        await Task.Factory.StartNew(() => SendEvenly(rooms), TaskCreationOptions.LongRunning);
        await Task.Delay(TimeSpan.FromSeconds(1));
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }

        var received = rooms.SelectMany(room => room).SelectMany(member => member.CallsInOrder()).ToList();
        var delays = received.Select(call => call.Delay.TotalMilliseconds).ToList();
        return
        [
            new("relay_p99_ms", delays.Percentile(99)),
            new("relay_lost", (Rooms * CallsPerRoom * (Seats - 1)) - received.Count),
            Figure.Detail("relay_median_ms", delays.Percentile(50)),
            Figure.Detail("relay_worst_ms", delays.Percentile(100)),
        ];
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
