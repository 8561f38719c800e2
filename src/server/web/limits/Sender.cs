using System.Net;
using System.Net.Sockets;

namespace Dorvane.Server;

/// <summary>Who a limit counts a request against.</summary>
internal static class Sender
{
    private const int HostPrefixBytes = 8;

    /// <summary>
    /// An address as it is, but a public IPv6 address by its first 64 bits, since a single host commonly holds all of those.
    /// On a local network those 64 bits are shared by every machine. Requests that crossed no network share one key.
    /// </summary>
    public static string KeyOf(IPAddress? address) => address switch
    {
        null => "local",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv6LinkLocal: false, IsIPv6UniqueLocal: false }
            when !IPAddress.IsLoopback(address) => Convert.ToHexString(address.GetAddressBytes(), 0, HostPrefixBytes),
        _ => address.ToString(),
    };
}
