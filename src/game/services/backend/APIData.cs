namespace Dorvane.Services;

/// <summary>What a back-end request may carry. Its <see cref="JsonType"/> decides which of these are sent.</summary>
public sealed class APIData(
    string name = "", string loginType = "", string deviceToken = "", string socialID = "", string userID = "", string accessToken = "")
{
    public string Name { get; set; } = name;
    public string LoginType { get; set; } = loginType;
    public string DeviceToken { get; set; } = deviceToken;
    public string SocialID { get; set; } = socialID;
    public string UserID { get; set; } = userID;
    public string AccessToken { get; set; } = accessToken;
    public string DeviceType { get; set; } = "2";
    public string ReferenceCode { get; set; } = "";
    public string OpponentID { get; set; } = "";
    public string RoomName { get; set; } = "";

    /// <summary>"1" for on, "0" for off.</summary>
    public string NotificationStatus { get; set; } = "";

    /// <summary>The profile in its binary text form.</summary>
    public string PlayerInfo { get; set; } = "";

    /// <summary>Leaves out the tokens, so that it is safe to log.</summary>
    public override string ToString() => $"[Name={Name}, UserID={UserID}, SocialID={SocialID}, OpponentID={OpponentID}]";
}
