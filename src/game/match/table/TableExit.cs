using Dorvane.Common;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The one way out of a table, which every home, close and leave button takes.</summary>
public sealed class TableExit(GameScreenController screens, AdsHandler ads, LoadingIndicator loading) : Node("TableExit")
{
    private Action? destination;
    private bool hasLeft;

    /// <summary>The person has decided to go. The scene lives on for a moment.</summary>
    public event Action? Leaving;

    /// <summary>What an online table must finish before the scene may go.</summary>
    public Func<IEnumerable<Delay>> Farewell { get; set; } = () => [];

    public bool IsLeaving => destination is not null;

    public bool IsGoingHome => destination == LoadMenu;

    public void GotoHome()
    {
        if (!IsLeaving)
        {
            LeaveFor(LoadMenu);
        }
    }

    /// <summary>Straight to the menu, for a screen that has nothing left to wind up.</summary>
    public void OnOKButtonClicked() => Stage.Scenes.Load(Constants.MenuScreen);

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

    /// <summary>Leaves in good order, then calls <paramref name="loadNextScene"/>. It overrules a departure under way.</summary>
    public void LeaveFor(Action loadNextScene)
    {
        var wasLeaving = IsLeaving;
        destination = loadNextScene;
        if (hasLeft)
        {
            loadNextScene();
        }
        else if (!wasLeaving)
        {
            this.Run(OnLeaveRoomAndGoTOMenu());
        }
    }

    private void LoadMenu() => Stage.Scenes.LoadInBackground(Constants.MenuScreen);

    private IEnumerable<Delay> OnLeaveRoomAndGoTOMenu()
    {
        Stage.Clock.TimeScale = 1;
        ads.ShowBannerAd(false);
        loading.Show();
        Leaving?.Invoke();
        foreach (var wait in Farewell())
        {
            yield return wait;
        }

        hasLeft = true;
        destination?.Invoke();
    }
}
