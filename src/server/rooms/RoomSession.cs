using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The way back to one device. It is used under the service's lock, so it must not block or call the service.</summary>
public interface IRoomPeer
{
    void Send(byte[] frame);

    /// <summary>Ends the connection after what was sent.</summary>
    void Close();
}

/// <summary>One connection to the room service.</summary>
public sealed class RoomSession
{
    private readonly RoomLimits limits;
    private double allowance;

    internal RoomSession(IRoomPeer peer, IPAddress address, RoomLimits limits, TimeSpan now)
    {
        (Peer, Address, Opened) = (peer, ClientAddress.GroupOf(address), now);
        this.limits = limits;
        allowance = limits.RequestBurst;
        LastRequest = now;
    }

    internal IRoomPeer Peer { get; }

    /// <summary>The address that the limits count it under.</summary>
    internal IPAddress Address { get; }

    internal TimeSpan Opened { get; }

    /// <summary>Null until the device has said hello.</summary>
    internal DeviceKey? Device { get; set; }

    internal string UserId { get; set; } = "";

    /// <summary>The social account that this connection has shown a login of, if any.</summary>
    internal string? Account { get; set; }

    internal string Nickname { get; set; } = "";

    internal PropertyTable Properties { get; set; } = [];

    internal Room? Room { get; set; }

    internal TimeSpan LastRequest { get; private set; }

    internal void Send(RoomNotice notice) => Peer.Send(RoomSerializer.Encode(notice));

    /// <summary>Counts one request; false when the device is over its rate.</summary>
    internal bool TrySpend(TimeSpan now)
    {
        allowance = Math.Min(limits.RequestBurst, allowance + (now - LastRequest).TotalSeconds * limits.RequestsPerSecond) - 1;
        LastRequest = now;
        return allowance >= 0;
    }
}
