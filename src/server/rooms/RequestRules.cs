/*
 * Judges a decoded request by its own lengths, counts and ranges, without looking at the session
 * or room it is for. RoomService asks before it looks up an account and again under its lock, and
 * passes property tables already merged with a request's changes to the check for tables.
 */
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The bounds on what a request may hold.</summary>
internal static class RequestRules
{
    private const int MaxName = 128;
    private const int MaxPlayers = 8;
    /// <summary>
    /// Milliseconds, as Room.RemoveExpired reads them, so a place is kept for ten minutes at most.
    /// </summary>
    private const int MaxPlayerTtl = 600_000;
    private const int MaxProperties = 64;
    private const int MaxAvoided = 32;

    /// <summary>
    /// A kind with no arm passes. SetRoom is one: its table depends on the room, so
    /// RoomService.IsAllowed checks it there.
    /// </summary>
    public static bool Allow(RoomRequest request) => request switch
    {
        RoomRequest.Hello hello => hello.DeviceSecret.Length is >= 32 and <= MaxName,
        RoomRequest.Prove prove => prove.AccessToken.Length <= MaxName,
        RoomRequest.SetPlayer player => player.Nickname.Length <= MaxName,
        RoomRequest.JoinRandom wish => wish.Avoid is null || wish.Avoid is { Length: <= MaxAvoided } && Array.TrueForAll(wish.Avoid, IsName),
        RoomRequest.Join join => IsName(join.Name) && (join.CreateWith is null || Allow(join.CreateWith)),
        RoomRequest.Call call => call.Name.Length <= MaxName && Array.TrueForAll(call.Arguments, argument => argument is not null),
        _ => true,
    };

    /// <summary>Changes add up, so a table is checked as it would stand after them.</summary>
    public static bool Allow(PropertyTable table) =>
        table.Count <= MaxProperties && table.Sum(entry => entry.Key.Length + (entry.Value.Text?.Length ?? 0)) <= RoomLink.MaxRequestBytes;

    private static bool IsName(string? name) => name is { Length: > 0 and <= MaxName };

    private static bool Allow(RoomOptions options) =>
        options is { MaxPlayers: > 0 and <= MaxPlayers, PlayerTtl: >= 0 and <= MaxPlayerTtl, LobbyProperties.Length: <= MaxProperties }
        && Allow(options.Properties);
}
