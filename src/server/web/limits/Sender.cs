using System.Net;
using System.Net.Sockets;

namespace Dorvane.Server;

/// <summary>Who a limit counts a request against.</summary>
internal static class Sender
{
    private const int HostPrefixBytes = 8;

    /// <summary>
    /// An IPv4 address as it is; an IPv6 address by its first 64 bits, since a single host commonly holds all of those.
    /// Requests that crossed no network share one key.
    /// </summary>
    public static string KeyOf(IPAddress? address) => address switch
    {
        null => "local",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(address.GetAddressBytes(), 0, HostPrefixBytes),
        _ => address.ToString(),
    };
}
