using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>A push that has yet to be sent.</summary>
/// <param name="Topic">A notice replaces a waiting one with the same topic. Those without a topic all arrive.</param>
/// <param name="Lifetime">Null waits for ever.</param>
/// <param name="IsForOneDevice">Shown on only one of the user's devices, rather than on every one.</param>
internal sealed record Notice(
    Dictionary<string, string> Payload, string? Topic = null, TimeSpan? Lifetime = null, bool IsForOneDevice = false)
{
    // Nobody holds a table open for longer.
    private static readonly TimeSpan TableLifetime = TimeSpan.FromMinutes(2);

    // The game takes the alert's first word for the challenger's name.
    public static Notice Challenge(string name, string fromId, string roomName) => new(
        new(Common(PushKeys.Challenge, name, "has challenged you to a game of Tarnwick. Will you play?"))
        {
            [PushKeys.FromId] = fromId,
            [PushKeys.RoomName] = roomName,
        },
        $"challenge {fromId}",
        TableLifetime);

    public static Notice Declined(string name, string fromId) => new(
        new(Common(PushKeys.Declined, name, "has declined your challenge.")) { [PushKeys.FromId] = fromId },
        $"declined {fromId}",
        TableLifetime);

    /// <summary>Worth coins to the device that takes it, so it is neither replaced nor dropped, and it goes to one device only.</summary>
    public static Notice CodeUsed(string name) =>
        new(Common(PushKeys.CodeUsed, name, "has used your referral code."), IsForOneDevice: true);

    private static Dictionary<string, string> Common(string type, string name, string deed) =>
        new() { [PushKeys.NotifyType] = type, [PushKeys.Alert] = $"{name} {deed}", [PushKeys.UserName] = name };
}
