using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Harness;

/// <summary>One device's transport on a <see cref="SimulatedNetwork"/>, with the ways in which it can fail.</summary>
public sealed class SimulatedLink(SimulatedNetwork network, string secret, IPAddress address) : IRoomTransport
{
    private SimulatedConnection? connection;

    public IPAddress Address => address;

    public bool IsCut { get; private set; }

    /// <summary>
    /// Nothing passes until <see cref="Restore"/>. A silent cut only holds frames up, unless it outlasts the link's timeout.
    /// A noticed one breaks the connection at both ends at once, and what was on its way is lost.
    /// </summary>
    public void Cut(bool noticed = false)
    {
        IsCut = true;
        if (noticed)
        {
            connection?.Break();
        }
    }

    public void Restore() => IsCut = false;

    /// <summary>The game's process dies. What was on its way is lost, and nothing that the dead game still does is sent.</summary>
    /// <param name="noticed">False for a machine that lost power: the server finds out only through the silence.</param>
    public void Kill(bool noticed = true)
    {
        connection?.Abandon(noticed && !IsCut);
        connection = null;
    }

    public void Open(string userId)
    {
        OpenSilently();
        Send(new RoomRequest.Hello(secret, userId));
    }

    /// <summary>Opens a connection and says nothing on it, as a hostile device could.</summary>
    public void OpenSilently()
    {
        Close();
        connection = network.Connect(this);
    }

    public void Send(RoomRequest request) => SendFrame(RoomSerializer.Encode(request));

    /// <summary>Sends any bytes, as a hostile device could.</summary>
    public void SendFrame(byte[] frame) => connection?.SendToServer(frame);

    public RoomNotice? Poll() => connection?.Poll();

    public void Close()
    {
        connection?.SendToServer(null);
        connection = null;
    }
}
