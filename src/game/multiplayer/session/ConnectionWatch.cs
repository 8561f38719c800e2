/*
 * Shows a reconnecting screen or an offline popup, depending on the verifier's status and how long
 * the room has been lost. Session, lobby and departure events all go through Clear, which resets
 * the loss time and redraws. A repeating check raises the popup once either the verifier or the
 * room has been silent too long, and otherwise asks for a new verification. Once the departure has
 * begun, neither is raised again.
 */
using Dorvane.Match;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Multiplayer;

/// <summary>Tells the person when the table is offline or on its way back. The gateway and the matchmaker do the reconnecting.</summary>
public sealed class ConnectionWatch : Node
{
    private const float CheckSeconds = 10;
    private const float OfflineAfterSeconds = 5;

    private readonly OnlineSession session;
    private readonly Departure departure;
    private readonly NetVerifier verifier;
    private readonly TableParts table;
    private bool hasSeatToReturnTo;
    /// <summary>
    /// Real time of the first loss since the last Clear. While null, the subtraction in CheckNet
    /// gives null and its comparison is false.
    /// </summary>
    private double? disconnectedAt;

    public ConnectionWatch(OnlineSession session, Departure departure, NetVerifier verifier, TableParts table) : base("ConnectionWatch")
    {
        (this.session, this.departure, this.verifier, this.table) = (session, departure, verifier, table);
        hasSeatToReturnTo = table.Prefs.RoomName.Length > 0;
        session.Entered += () => Clear(hasSeat: true);
        session.TurnedAway += () => Clear(hasSeat: false);
        departure.Began += () => Clear(hasSeat: false);
        session.Lost += OnLost;
        // Reaching the lobby restarts the clock but is no entry to a room, so the seat flag is
        // passed back unchanged.
        session.Gateway.JoinedLobby += () => Clear(hasSeatToReturnTo);
        verifier.StatusChanged.Subscribe(this, NetStatusChanged);
        Started += InitNetVerifire;
    }

    private OfflinePopupManager Popups => table.View.OfflinePopup;

    private void InitNetVerifire()
    {
        ShowReconnecting();
        verifier.ForceReverification();
        this.Every(CheckSeconds, CheckNet);
    }

    private void OnLost()
    {
        // Failed attempts raise Lost too; only the first may set the time, or each retry would
        // push the popup further off.
        if (disconnectedAt is null)
        {
            disconnectedAt = Stage.Clock.RealNow;
            ShowReconnecting();
            verifier.ForceReverification();
        }
    }

    // The rooms can be out of reach while the verifier's address answers.
    private void CheckNet()
    {
        // Tested only every 10 s, so a loss shows here after 5 to 15 s: one 4 s old at a check
        // waits for the next, at 14 s.
        if (verifier.SecondsWithoutConnection >= OfflineAfterSeconds || Stage.Clock.RealNow - disconnectedAt >= OfflineAfterSeconds)
        {
            CheckUserIsOffline();
        }
        else
        {
            verifier.ForceReverification();
        }
    }

    private void NetStatusChanged(NetStatus status)
    {
        if (status == NetStatus.NetVerified)
        {
            // Hide first, because ShowReconnecting opens nothing while the popup is up.
            HideOfflinePopup();
            ShowReconnecting();
        }
        else if (status != NetStatus.PendingVerification)
        {
            CheckUserIsOffline();
        }
    }

    private void CheckUserIsOffline()
    {
        if (!departure.HasBegun)
        {
            table.View.TopBar.OfflineMarker.Visible = true;
            Popups.HideConnectionScreen();
            ShowOfflinePopup();
        }
    }

    private void ShowOfflinePopup()
    {
        table.View.Seats.PauseTick();
        Popups.ShowPopup(isShowPositiveBtn: true, isShowNegativeBtn: true, OnRetryBtnClicked, OnGoToLobbyBtnClicked);
    }

    private void OnGoToLobbyBtnClicked() => table.Exit.Quit();

    private void OnRetryBtnClicked()
    {
        Popups.ShowConnectionScreen(table.Kit.Ui.Texts.GetLocalizedValue("Reconnecting"));
        verifier.ForceReverification();
    }

    private void ShowReconnecting()
    {
        if (!hasSeatToReturnTo || session.Room is not null)
        {
            Popups.HideConnectionScreen();
        }
        else if (!Popups.IsPopupShown)
        {
            Popups.ShowConnectionScreen(table.Kit.Ui.Texts.GetLocalizedValue("Reconnecting"));
        }
    }

    private void HideOfflinePopup()
    {
        table.View.TopBar.OfflineMarker.Visible = false;
        Popups.HidePopup();
    }

    private void Clear(bool hasSeat)
    {
        (hasSeatToReturnTo, disconnectedAt) = (hasSeat && !departure.HasBegun, null);
        HideOfflinePopup();
        ShowReconnecting();
    }
}
