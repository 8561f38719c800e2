using System.Text.Json.Serialization;

namespace Dorvane.Protocol;

/// <summary>The back end's requests. Each is a POST, answered by a <see cref="BackEndAnswer"/>.</summary>
public static class BackEndPaths
{
    public const string Login = Root + "login";
    public const string Challenge = Root + "challengeNotification";
    public const string RejectChallenge = Root + "rejectChallenge";
    public const string AddPlayerInfo = Root + "addPlayer_info";
    public const string GetPlayerInfo = Root + "getPlayer_info";
    public const string RedeemCode = Root + "redeemReferenceCode";
    public const string UpdateNotificationStatus = Root + "updateNotificationStatus";

    private const string Root = "/WebServices/dorvane/user/";
}

/// <summary>A guest sends a name; a member of the social network sends its id and token, and any id it played under before.</summary>
public sealed record LoginRequest(
    string LoginType, string Name = "", string SocialId = "", string AccessToken = "", string DeviceToken = "", string UserId = "")
{
    public const string Guest = "1";
    public const string Social = "2";

    public override string ToString() => $"Login of {Name}";
}

/// <summary>Both ids are social ids.</summary>
public sealed record ChallengeRequest(string FromId, string ToId, string RoomName);

/// <summary>From the friend who declines, to the host. Both ids are social ids.</summary>
public sealed record RejectChallengeRequest(string FromId, string ToId);

public sealed record AddPlayerInfoRequest(string UserId, [property: JsonPropertyName("player_info")] string PlayerInfo);

public sealed record GetPlayerInfoRequest(string UserId);

public sealed record RedeemCodeRequest([property: JsonPropertyName("refer_code")] string Code, string UserId);

/// <param name="NotificationStatus">"1" for on, "0" for off.</param>
public sealed record NotificationStatusRequest(string NotificationStatus, string UserId);

/// <param name="Msg">What was done, or why not.</param>
public sealed record BackEndAnswer(
    string Status,
    string Msg,
    string? UserId = null,
    [property: JsonPropertyName("player_info")] string? PlayerInfo = null,
    [property: JsonPropertyName("refer_code")] string? ReferCode = null)
{
    public const string Success = "1";
    public const string Failure = "0";
}
