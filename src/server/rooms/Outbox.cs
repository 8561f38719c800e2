using System.Threading.Channels;

namespace Dorvane.Server;

/// <summary>The frames waiting for one connection. A reader that falls too far behind is cut off, so it never holds up a room.</summary>
public sealed class Outbox(int maxBytes, Action abort) : IRoomPeer
{
    private readonly Channel<byte[]> frames = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    private long waitingBytes;

    public void Send(byte[] frame)
    {
        if (Interlocked.Add(ref waitingBytes, frame.Length) <= maxBytes)
        {
            frames.Writer.TryWrite(frame);
        }
        else if (frames.Writer.TryComplete())
        {
            abort();
        }
    }

    public void Close() => frames.Writer.TryComplete();

    public async IAsyncEnumerable<byte[]> ReadAllAsync()
    {
        await foreach (var frame in frames.Reader.ReadAllAsync())
        {
            Interlocked.Add(ref waitingBytes, -frame.Length);
            yield return frame;
        }
    }
}
