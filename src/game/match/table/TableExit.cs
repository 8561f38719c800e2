using Dorvane.Common;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The one way out of a table, which every home, close and leave button takes.</summary>
public sealed class TableExit(GameScreenController screens, AdsHandler ads, LoadingIndicator loading) : Node("TableExit")
{
    /// <summary>The person has decided to go. The scene lives on for a moment.</summary>
    public event Action? Leaving;

    /// <summary>What an online table must finish before the scene may go.</summary>
    public Func<IEnumerable<Delay>> Farewell { get; set; } = () => [];

    public bool IsLeaving { get; private set; }

    public void GotoHome() => LeaveFor(() => Stage.Scenes.LoadInBackground(Constants.MenuScreen));

    /// <summary>Goes home, and lets the menu know that the game was given up.</summary>
    public void Quit(bool isGameQuit = true)
    {
        if (!IsLeaving)
        {
            screens.Set(GameScreen.MAIN_MENU_SCREEN, screens.currentGameScreen);
            screens.isGameQuit = isGameQuit;
            GotoHome();
        }
    }

    /// <summary>Leaves the table in good order, and then lets <paramref name="loadNextScene"/> go on.</summary>
    public void LeaveFor(Action loadNextScene)
    {
        if (!IsLeaving)
        {
            IsLeaving = true;
            this.Run(OnLeaveRoomAndGoTOMenu(loadNextScene));
        }
    }

    private IEnumerable<Delay> OnLeaveRoomAndGoTOMenu(Action loadNextScene)
    {
        Stage.Clock.TimeScale = 1;
        ads.ShowBannerAd(false);
        loading.Show();
        Leaving?.Invoke();
        foreach (var wait in Farewell())
        {
            yield return wait;
        }

        loadNextScene();
    }
}
