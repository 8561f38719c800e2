/*
 * Carries frames between one simulated device and the room service, without a socket. Each side's
 * frames get an arrival time when sent, and Step hands them over once the network's clock has
 * reached it. Open has to come first, as it obtains the session that Serve needs. Every ending
 * goes through Break, which leaves a last Disconnected notice for Poll.
 */
using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Harness;

/// <summary>What a socket does for the room service: two ordered queues of frames that take time, and a timeout on silence.</summary>
internal sealed class SimulatedConnection(SimulatedNetwork network, SimulatedLink link) : IRoomPeer
{
    // A null frame is the end of its stream.
    private readonly Queue<(TimeSpan Due, byte[]? Frame)> toServer = [];
    private readonly Queue<(TimeSpan Due, byte[]? Frame)> toDevice = [];
    /// <summary>
    /// Can still be polled after the connection is over, so notices that arrived before the break
    /// are not lost.
    /// </summary>
    private readonly Queue<RoomNotice> arrived = [];
    private RoomSession? session;
    private TimeSpan lastHeard = network.Now;
    private bool isAbandoned;

    public bool IsOver { get; private set; }

    public void SendToServer(byte[]? frame) => toServer.Enqueue((network.NextArrival(), frame));

    public RoomNotice? Poll() => arrived.TryDequeue(out var notice) ? notice : null;

    void IRoomPeer.Send(byte[] frame) => toDevice.Enqueue((network.NextArrival(), frame));

    void IRoomPeer.Close() => toDevice.Enqueue((network.NextArrival(), null));

    public void Step()
    {
        // Frames stay queued while the link is cut. If it returns before the timeout, those
        // already due arrive at once, otherwise the connection breaks.
        if (link.IsCut || isAbandoned)
        {
            if (network.Now - lastHeard >= RoomLink.Timeout)
            {
                Break();
            }

            return;
        }

        // Renewed on every step with a working link, so a connection that is merely quiet never
        // times out.
        lastHeard = network.Now;
        while (!IsOver && TryTake(toServer, out var request))
        {
            Serve(request);
        }

        while (TryTake(toDevice, out var notice))
        {
            if (notice is null)
            {
                Break();
            }
            else
            {
                arrived.Enqueue(RoomSerializer.DecodeNotice(notice) ?? throw new InvalidDataException("A notice did not decode."));
            }
        }
    }

    public void Abandon(bool noticed)
    {
        // Without notice the server keeps the session until the timeout, as Step delivers nothing
        // from here on.
        isAbandoned = true;
        if (noticed)
        {
            Break();
        }
    }

    public void Break()
    {
        if (IsOver)
        {
            return;
        }

        // Set before the server is told, so that a second call ends at the check above and
        // Disconnected is queued just once.
        IsOver = true;
        arrived.Enqueue(new RoomNotice.Disconnected(DisconnectCause.LinkLost));
        if (session is not null)
        {
            network.Server?.Disconnect(session);
        }
    }

    /// <summary>The server knows of the connection from the start, before anything has been said on it.</summary>
    public void Open()
    {
        // With no server the session stays null, and the first frame to arrive breaks the
        // connection.
        if (network.Server is { } server)
        {
            session = server.Connect(this, link.Address);
        }
    }

    private void Serve(byte[]? frame)
    {
        if (network.Server is not { } server || session is null)
        {
            Break();
            return;
        }

        if (frame is null)
        {
            server.Disconnect(session);
        }
        else
        {
            server.Receive(session, frame);
        }
    }

    private bool TryTake(Queue<(TimeSpan Due, byte[]? Frame)> queue, out byte[]? frame)
    {
        // Only the head is looked at, so a frame that is due waits behind an earlier one that is
        // not, and order holds whatever the delays.
        var isDue = !IsOver && queue.TryPeek(out var next) && next.Due <= network.Now;
        frame = isDue ? queue.Dequeue().Frame : null;
        return isDue;
    }
}
