using System.Net;
using System.Net.Sockets;

namespace Dorvane.Server;

/// <summary>Where connections come from, for the limits per address.</summary>
internal static class ClientAddress
{
    private const int NetworkBytes = 8;

    /// <summary>
    /// One household's devices share an IPv4 address, but each can take as many IPv6 addresses as it likes from its /64,
    /// so those count as one.
    /// </summary>
    public static IPAddress GroupOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);
        return new IPAddress(bytes);
    }
}
