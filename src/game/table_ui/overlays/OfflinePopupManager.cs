/*
 * Holds two separate dialogs for a lost connection: one asks what to do, the other shows a spinner
 * and a message while waiting. ShowPopup stores the two callbacks that the buttons will run
 * through Answer, and answering closes the popup and drops them. The dialogs do not hide each
 * other, so the caller must switch between them.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>What an online table shows when its connection is gone: a choice of what to do, and the wait while it reconnects.</summary>
public sealed class OfflinePopupManager : Node
{
    private readonly Dialog offlineScreen;
    private readonly Dialog connectingScreen;
    private readonly Label connectionText;
    private readonly Button positive;
    private readonly Button negative;
    private Action? onYes;
    private Action? onNo;

    public OfflinePopupManager(Ui ui) : base("OfflinePopups")
    {
        this.Stretched();
        connectingScreen = Add(new Dialog("ConnectingScreen", 440, 230));
        var spinner = connectingScreen.Panel.Add(ui.Icon("Spinner", 84, Theme.Gold).At(0, 34));
        // Six degrees a step makes a full turn in 60 steps, and the remainder keeps the angle from
        // growing without bound.
        spinner.Stepped += () => spinner.Rotation = (spinner.Rotation - 6) % 360;
        connectionText = connectingScreen.Panel.Add(ui.Blank(Theme.Heading).Sized(390, 60).At(0, -56));

        // Esc still reaches the table, or a server that never answers would leave no way home.
        connectingScreen.BackKey = null;

        offlineScreen = Add(new Dialog("OfflineScreen", 620, 430, ui.Keyed("NoConnection")));
        // The lambda reads the field when the button is clicked. Passing onYes itself would fix
        // the null it holds while the constructor runs.
        positive = ui.Button("RetryButton", ui.Keyed("Retry"), () => Answer(onYes), Theme.Primary, "Refresh").Sized(250, 60);
        negative = ui.Button("GoToLobbyButton", ui.Keyed("Go To Home"), () => Answer(onNo), icon: "Home").Sized(250, 60);
        offlineScreen.Panel.With(
            ui.Image("Props/Offline", 140, 140).At(0, 50),
            ui.Keyed("OfflineMessage").Sized(540, 70).At(0, -60),
            Stack.Row(Theme.Gap, negative, positive).At(0, -150));
    }

    public bool IsPopupShown => offlineScreen.Visible;

    public void ShowPopup(bool isShowPositiveBtn, bool isShowNegativeBtn, Action? yesCallback, Action? noCallback)
    {
        (positive.Visible, negative.Visible, onYes, onNo) = (isShowPositiveBtn, isShowNegativeBtn, yesCallback, noCallback);
        offlineScreen.Open();
        this.BringToFront();
    }

    /// <summary>
    /// Hides the popup but keeps its callbacks; OnCloseBtnClicked drops them as well.
    /// </summary>
    public void HidePopup() => offlineScreen.Hide();

    public void ShowConnectionScreen(string msg)
    {
        connectionText.Text = msg;
        connectingScreen.Open();
    }

    public void HideConnectionScreen() => connectingScreen.Hide();

    public void OnCloseBtnClicked()
    {
        HidePopup();
        RemoveAllListeners();
    }

    public void RemoveAllListeners() => (onYes, onNo) = (null, null);

    private void Answer(Action? callback)
    {
        // Without a callback the click does nothing and the popup stays open. Otherwise the
        // callback runs first and the closing follows, so a popup that the callback opened would
        // be closed again and lose its callbacks.
        if (callback is not null)
        {
            callback();
            OnCloseBtnClicked();
        }
    }
}
