using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>Answers a friend's challenge. Its room is named after the social id of the friend who hosts it.</summary>
public sealed class Challenges(
    PlayerPrefsManager prefs, PlayerAccount account, API api, AdsHandler ads, PassData passData, SceneDirector scenes)
{
    private Action<Action>? leaveTable;

    /// <summary>Says how to get away from <paramref name="table"/> for as long as it exists.</summary>
    /// <param name="leave">Runs the table's leave routine, and ends by calling what it is given in place of loading the menu.</param>
    public void LeaveTableWith(Node table, Action<Action> leave)
    {
        leaveTable = leave;
        table.Destroyed += () => leaveTable = null;
    }

    public void Accept(string roomName)
    {
        // Adverts outlive the scene, and the friend's table does not wait for one.
        ads.CloseFullScreenAd();
        if (leaveTable is { } leave)
        {
            leave(() => Join(roomName));
        }
        else
        {
            Join(roomName);
        }
    }

    public void Decline(string roomName) =>
        api.Hit(
            new APIData { SocialID = prefs.PlayerSocialID, OpponentID = PrivateRoomName.HostOf(roomName) },
            JsonType.CHALLENGE_DECLINED);

    private void Join(string roomName)
    {
        passData.SceneDatasInstance = new SceneData(account.PlayerPicture(), prefs.UserName, isMultiplayer: true)
        {
            IsPlayWithFriends = true,
            IsChallenged = true,
            RoomName = roomName,
        };
        scenes.Load(Constants.PlayScreen);
    }
}
