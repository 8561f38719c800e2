using System.Diagnostics;
using Dorvane.Desktop;
using Dorvane.Protocol;

namespace Dorvane.Dev;

/// <summary>One member of a room in the <see cref="RelayBench"/>, on the game's own kind of connection.</summary>
internal sealed class RelayMember
{
    private static readonly string Payload = new('x', 1024);

    private readonly TaskCompletionSource joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<(int Index, TimeSpan Delay)> calls = new(capacity: 32);
    private readonly HubLine line;
    private int lastSequence = -1;

    /// <param name="seats">Makes the room with this many; without, joins the room that another made.</param>
    public RelayMember(Uri server, string room, byte? seats = null)
    {
        line = new HubLine(server, new RoomRequest.Hello(Guid.NewGuid().ToString(), ""), Receive);
        line.Send(new RoomRequest.Join(room, seats is { } count ? new RoomOptions(count, [], [], PlayerTtl: 0) : null));
    }

    public Task Joined => joined.Task;

    public void Call(int index) => line.Send(new RoomRequest.Call("Move", [$"{index}", $"{Stopwatch.GetTimestamp()}", Payload], false));

    /// <summary>The calls received since the last time, without any that came twice or after a later one.</summary>
    public List<(int Index, TimeSpan Delay)> TakeCalls()
    {
        lock (calls)
        {
            List<(int, TimeSpan)> taken = [.. calls];
            calls.Clear();
            return taken;
        }
    }

    private void Receive(RoomNotice notice)
    {
        switch (notice)
        {
            case RemoteCall { Arguments: [var index, var sentAt, _] } call when call.Sequence > lastSequence:
                lastSequence = call.Sequence;
                lock (calls)
                {
                    calls.Add((int.Parse(index), Stopwatch.GetElapsedTime(long.Parse(sentAt))));
                }

                break;
            case RoomNotice.Joined:
                joined.SetResult();
                break;
            case RoomNotice.JoinFailed or RoomNotice.Disconnected:
                joined.TrySetException(new IOException($"A member did not get into its room: {notice}"));
                break;
        }
    }
}
