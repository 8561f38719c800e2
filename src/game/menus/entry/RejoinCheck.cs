using System.Globalization;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Takes the player back to an online match that was cut short a moment ago, and forgets any older one.</summary>
public sealed class RejoinCheck : Behaviour
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(6);

    private readonly PlayerPrefsManager prefs;
    private readonly TimeProvider time;
    private readonly EntryGates gates;
    private readonly LoadingIndicator loading;

    public RejoinCheck(PlayerPrefsManager prefs, TimeProvider time, EntryGates gates, LoadingIndicator loading, IMessageBox messageBox)
    {
        (this.prefs, this.time, this.gates, this.loading) = (prefs, time, gates, loading);
        this.Run(CheckWhenRead());

        // Loading the table would take away a message that has not been read, such as why the match was cut short.
        IEnumerable<Delay> CheckWhenRead()
        {
            yield return Delay.Seconds(1);
            while (messageBox.IsOpen && prefs.RoomName.Length > 0)
            {
                yield return Delay.Frame;
            }

            CheckAndRejoinRoom();
        }
    }

    private void CheckAndRejoinRoom()
    {
        if (prefs.GameStartedTime.Length > 0 && !IsRecent(prefs.GameStartedTime))
        {
            prefs.Together(() => prefs.RoomName = prefs.GameStartedTime = prefs.RelayTempPlayerID = "");
        }
        else if (prefs.GameStartedTime.Length == 0 || prefs.RoomName.Length == 0)
        {
            SetRejoinPrefbsReset();
        }
        else if (!loading.Visible)
        {
            // A player who was quick enough to set off elsewhere is left to it.
            Rejoin(prefs.LastGamePlayed);
        }
    }

    private void Rejoin(int seats)
    {
        if (seats == 2)
        {
            gates.OnTwoPlayersModeButtonClicked(isRejoin: true);
        }
        else if (seats == Constants.MAX_PLAYERS)
        {
            gates.OnMultiplayerButtonClicked(isRejoin: true);
        }
    }

    // An earlier version may have stored the time in the system's own format.
    private bool IsRecent(string started) =>
        IsRecent(started, CultureInfo.InvariantCulture) || IsRecent(started, CultureInfo.CurrentCulture);

    private bool IsRecent(string started, CultureInfo culture) =>
        DateTime.TryParse(started, culture, out var start) && time.GetLocalNow().DateTime - start is var age
        && age < Window && age > -TimeSpan.FromHours(1);

    private void SetRejoinPrefbsReset() => prefs.Together(() =>
    {
        prefs.RoomName = prefs.RelayTempPlayerID = prefs.PlayersRoundWonDataListData = "";
        prefs.LastGamePlayed = prefs.PlayersRoundCounter = 0;
    });
}
