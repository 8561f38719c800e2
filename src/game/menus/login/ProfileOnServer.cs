using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The server's copy of an account's profile, which the next login on any device starts from.</summary>
public static class ProfileOnServer
{
    public static void SetPlayerInfoOnServer(this API api, PlayerPrefsManager prefs, Action<APIResultData>? onAnswer = null) =>
        api.Hit(new APIData { UserID = prefs.PlayerID, PlayerInfo = prefs.PlayerInfoString }, JsonType.SET_PROFILE_INFO, onAnswer);
}
