namespace Dorvane.Protocol;

/// <summary>
/// The push channel. A device gets the pushes of the user whose back-end login last named its device token, and each of a
/// user's devices gets them all, but for a referral reward, which only one of them gets.
/// </summary>
public static class PushPaths
{
    /// <summary>POST, answered by <see cref="DeviceRegistration"/>. The other requests need its token.</summary>
    public const string Register = "/push/register";

    /// <summary>GET, answered by <see cref="PushInbox"/>. A push comes again and again until it is acknowledged.</summary>
    public const string Inbox = "/push/inbox";

    /// <summary>POST a <see cref="PushReceipt"/>.</summary>
    public const string Acknowledge = "/push/acknowledge";

    /// <summary>POST; the token stops working, and the user's pushes wait for the next login.</summary>
    public const string Unregister = "/push/unregister";
}

/// <summary>The keys of a push's payload, and the values of <see cref="NotifyType"/>.</summary>
public static class PushKeys
{
    public const string NotifyType = "notifyType";
    public const string Alert = "alert";
    public const string RoomName = "roomname";
    public const string FromId = "fromId";
    public const string UserName = "userName";

    public const string Challenge = "0";
    public const string Declined = "1";
    public const string CodeUsed = "2";
}

public sealed record DeviceRegistration(string DeviceToken)
{
    public override string ToString() => nameof(DeviceRegistration);
}

/// <param name="Id">Never used twice, so that a game can tell a repeat from a new push.</param>
public sealed record Push(string Id, IReadOnlyDictionary<string, string> Payload);

/// <param name="UserId">Whose pushes these are; empty while nobody is logged in on the device.</param>
/// <param name="Pushes">Oldest first.</param>
public sealed record PushInbox(string UserId, IReadOnlyList<Push> Pushes);

public sealed record PushReceipt(IReadOnlyList<string> Ids);
