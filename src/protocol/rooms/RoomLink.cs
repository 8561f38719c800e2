namespace Dorvane.Protocol;

/// <summary>What both ends of a connection to the room service agree on.</summary>
public static class RoomLink
{
    public const string Path = "/rooms";

    /// <summary>The hub's one method: a stream of requests in, a stream of notices out. An empty frame is a sign of life.</summary>
    public const string Method = "Exchange";

    public const int MaxRequestBytes = 16 * 1024;

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);

    /// <summary>After this much silence either end gives the link up. They look once a second, which keeps it well within 10 s.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(7);
}
