using System.Globalization;

namespace Dorvane.Match;

/// <summary>What is stored about the running match, so that the menu can lead back to it after a restart.</summary>
public sealed class RejoinData(PlayerPrefsManager prefs, TimeProvider time)
{
    public string RoomName => prefs.RoomName;

    /// <summary>The start of the service in which the room was last entered. Once the service has started again, the room is gone with it.</summary>
    public string Lifetime { get => prefs.RoomLifetime; set => prefs.RoomLifetime = value; }

    /// <summary>Starts afresh in a room: nothing that an earlier match left behind counts for this one.</summary>
    public void SetRoomName(string roomName, int seatCount, string userId) => prefs.Together(() =>
    {
        (prefs.RoomName, prefs.LastGamePlayed, prefs.RelayTempPlayerID, prefs.RoomLifetime) = (roomName, seatCount, userId, "");
        (prefs.PlayersRoundWonDataListData, prefs.PlayersRoundCounter, prefs.GameStartedTime) = ("", 0, "");
    });

    /// <summary>The menu offers a rejoin for some minutes from this moment, and a match lasts longer, so play keeps moving it on.</summary>
    public void Renew()
    {
        if (RoomName.Length > 0)
        {
            prefs.GameStartedTime = time.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Clear() => SetRoomName("", 0, "");
}
