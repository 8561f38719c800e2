/*
 * Turns an APIData and a JsonType into a path and a JSON body, posts them and hands the caller an
 * APIResultData. Hit takes the request from RequestFor and, when an answer arrives, passes its
 * text to AddDataToResult; a transport error skips that and becomes a result with nothing but the
 * error. GetImage goes its own way, with a get request and an APIResult. Nothing is stored between
 * requests.
 */
using System.Text;
using System.Text.Json.Nodes;
using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>The back end's client. Each request answers its own caller once, even if the caller's scene has gone by then.</summary>
public sealed class API(ServerLink server) : Node("API")
{
    /// <summary>
    /// Uses the same body as Hit, so the text shows what would be sent; a type without a request
    /// gives an empty object.
    /// </summary>
    public static string ConvertToJSONBody(APIData apiData, JsonType jsonType = JsonType.REGISTER_AS_GUEST) =>
        Encoding.UTF8.GetString(WebJson.Write(RequestFor(apiData, jsonType)?.Body ?? []));

    /// <summary>
    /// Only the Failure status makes an error. Any other unexpected status gives a result where
    /// IsError and IsSuccess are both false, so callers that need success must test IsSuccess.
    /// </summary>
    public static APIResultData AddDataToResult(APIData apiData, string jsonString)
    {
        if (JsonTree.Parse(jsonString) is not { } answer)
        {
            return new APIResultData(error: "The server's answer could not be understood.");
        }

        var (status, message) = (answer.Text("status"), answer.Text("msg"));
        // A refusal without a message gets a fallback text, because IsError looks only at whether
        // Error is empty.
        return status == BackEndAnswer.Failure
            ? new APIResultData(apiData, status, error: message.Length > 0 ? message : "The server refused the request.")
            : new APIResultData(apiData, status, message: message)
            {
                LocalUserId = answer.Text("userId"),
                PlayerInfo = answer.Text("player_info"),
                ReferenceCode = answer.Text("refer_code"),
            };
    }

    /// <summary>A type that has no request sends nothing and never calls back.</summary>
    public void Hit(APIData apiData, JsonType jsonType, Action<APIResultData>? onComp = null)
    {
        if (RequestFor(apiData, jsonType) is var (path, body))
        {
            // This node owns the request, not the caller's, so the callback may run after the
            // caller's scene has gone and must allow for that.
            server.Post(this, path, body, answer =>
                onComp?.Invoke(answer.Error is { } error ? new APIResultData(error: error) : AddDataToResult(apiData, answer.Text)));
        }
    }

    /// <summary>Fetches the picture of a member of the social network.</summary>
    public void GetImage(string id, Action<APIResult> onAPICompleted) =>
        server.Get(this, SocialPaths.PictureOf(id) + "&height=50&width=50", answer => onAPICompleted(
            answer.ToPicture(id) is { } picture
                ? new APIResult(Message: answer.Text, Texture: picture)
                : new APIResult(answer.Error ?? "The answer is not a picture.")));

    private static (string Path, JsonObject Body)? RequestFor(APIData data, JsonType type)
    {
        // SocialID goes out as socialId in a login but as fromId in a challenge.
        var (name, loginType, user) = (("name", data.Name), ("loginType", data.LoginType), ("userId", data.UserID));
        (string, string)[] device = [("deviceType", data.DeviceType), ("deviceToken", data.DeviceToken)];
        (string, string)[] member = [("socialId", data.SocialID), loginType, ("accessToken", data.AccessToken), name, .. device];
        (string, string)[] players = [("fromId", data.SocialID), ("toId", data.OpponentID)];
        // Three types share the login path and differ in their fields: a guest sends no socialId
        // or accessToken, and LOGIN_IN_BETWEEN adds userId to what REGISTER sends. A type without
        // a case here sends nothing.
        return type switch
        {
            JsonType.REGISTER => (BackEndPaths.Login, JsonTree.Body(member)),
            JsonType.REGISTER_AS_GUEST => (BackEndPaths.Login, JsonTree.Body([name, loginType, .. device])),
            JsonType.LOGIN_IN_BETWEEN => (BackEndPaths.Login, JsonTree.Body([.. member, user])),
            JsonType.CHALLENGE => (BackEndPaths.Challenge, JsonTree.Body([.. players, ("roomName", data.RoomName)])),
            JsonType.CHALLENGE_DECLINED => (BackEndPaths.RejectChallenge, JsonTree.Body(players)),
            JsonType.SET_PROFILE_INFO => (BackEndPaths.AddPlayerInfo, JsonTree.Body(user, ("player_info", data.PlayerInfo))),
            JsonType.FETCH_PROFILE_INFO => (BackEndPaths.GetPlayerInfo, JsonTree.Body(user)),
            JsonType.REDEEM_CODE => (BackEndPaths.RedeemCode, JsonTree.Body(("refer_code", data.ReferenceCode), user)),
            JsonType.UPDATE_NOTIFICATION =>
                (BackEndPaths.UpdateNotificationStatus, JsonTree.Body(("notificationStatus", data.NotificationStatus), user)),
            _ => null,
        };
    }
}
