using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Pausing, and the questions before leaving. Time stands still for them only at a single-player table.</summary>
public sealed class TablePause : Node
{
    private readonly UIManager view;
    private readonly TableExit exit;
    private readonly IMessageBox messageBox;
    private readonly LocalizationManager texts;
    private readonly AdsHandler ads;
    private readonly SceneData handOff;
    private readonly Wait wait;

    public TablePause(UIManager view, TableExit exit, SceneData handOff, IMessageBox messageBox, LocalizationManager texts, AdsHandler ads)
        : base("TablePause")
    {
        (this.view, this.exit, this.messageBox, this.texts, this.ads, this.handOff) = (view, exit, messageBox, texts, ads, handOff);
        wait = Add(new Wait());
        view.BackKey = OnDirectHomeButtonClicked;
        view.TopBar.HomeButton.Clicked += OnDirectHomeButtonClicked;
        view.TopBar.CloseButton.Clicked += OnCloseButtonClicked;
        view.TopBar.PauseButton.Clicked += OnPauseButtonClicked;
        view.PauseScreen.Resumed += OnResumed;
        view.PauseScreen.HomePressed += OnAfterPauseHomeButtonClicked;
        view.Bidding.HomePressed += OnDirectHomeButtonClicked;
        view.OpponentScreen.ClosePressed += () => exit.Quit();
        view.WinnerScreen.HomePressed += exit.GotoHome;
        exit.Leaving += view.Seats.PauseTick;
        Woke += () => Stage.BackgroundChanged.Subscribe(this, OnBackgroundChanged);
    }

    /// <summary>Nobody should lose a turn for reading the help.</summary>
    public void PauseWhileOpen(Dialog dialog)
    {
        dialog.Enabled += Pause;
        dialog.Closed += Resume;
    }

    /// <summary>Stops game time a second from now, which lets a last animation finish.</summary>
    public void GamePause() => wait.For(1, () => Stage.Clock.TimeScale = 0);

    public void OnRestartCloseButtonClicked() => ads.ShowBannerAd(false);

    private void OnPauseButtonClicked()
    {
        Pause();
        view.ShowPauseScreen();
        ads.currentScreen = AdsHandler.ScreenType.Pause;
        ads.ShowBannerAd(true);
    }

    private void OnResumed()
    {
        Resume();
        ads.currentScreen = AdsHandler.ScreenType.GamePlay;
        OnRestartCloseButtonClicked();
    }

    // A tutorial costs nothing to leave; anywhere else this loses what Home loses, so it asks what Home asks.
    private void OnAfterPauseHomeButtonClicked()
    {
        if (handOff.IsTutorial)
        {
            exit.Quit(isGameQuit: false);
            return;
        }

        // The pause and its advert end here; the question pauses anew, and playing on resumes from it.
        view.PauseScreen.Close();
        OnResumed();
        OnDirectHomeButtonClicked();
    }

    private void Pause()
    {
        if (!handOff.IsMultiplayer)
        {
            view.Seats.PauseTick();
            Stage.Clock.TimeScale = 0;
        }
    }

    private void Resume()
    {
        Stage.Clock.TimeScale = 1;
        view.Seats.ResumeTick();
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            view.Seats.PauseTick();
        }
        else if (Stage.Clock.TimeScale > 0)
        {
            view.Seats.ResumeTick();
        }
    }

    private void OnCloseButtonClicked()
    {
        // Stopping costs what going home costs, so it carries the same warning.
        var warning = RichText.Colored("\n" + texts.GetLocalizedValue("LeaveGameMessage"), Theme.Bad);
        var message = texts.Pick("Do you want to stop this game?", "StopGameMessage") + warning;
        Ask(texts.GetLocalizedValue("StopGame"), message, "Yes", "No", MessageBoxEventType.NO, () => exit.Quit());
    }

    public void OnDirectHomeButtonClicked()
    {
        if (view.OpponentScreen.Visible)
        {
            exit.Quit();
            return;
        }

        var (title, message) = (texts.GetLocalizedValue("LeaveGame"), texts.GetLocalizedValue("LeaveGameMessage"));
        Ask(title, message, "Continue Playing", "Go To Home", MessageBoxEventType.YES, () => exit.Quit());
    }

    private void Ask(string title, RichText message, string yesKey, string noKey, MessageBoxEventType toStay, Action leave)
    {
        var (yes, no) = (texts.GetLocalizedValue(yesKey), texts.GetLocalizedValue(noKey));
        if (messageBox.Show(title, message, MessageBoxType.YES_NO, answer => (answer == toStay ? Resume : leave)(), yes, no, toStay))
        {
            Pause();
        }
    }
}
