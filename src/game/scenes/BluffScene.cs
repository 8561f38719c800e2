/*
 * Builds the Bluff table in the constructor, where events are only wired; play waits for Started.
 * The shared table, the seats and one BluffController are made first, and then the hand-off's
 * IsTutorial picks AddTutorial or AddGame. The tutorial's course works on that same controller,
 * and its play button leads through LeadToTarnwick to a game at another table. A whole game gets
 * its results, and a clock only when the results say that it is timed. The ways out wired here run
 * through table.Exit.
 */
using Dorvane.Match;
using Dorvane.Menus;
using Dorvane.Rules;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>The card table when the hand-off asks for Bluff: the tutorial, or a whole game against computer players.</summary>
public sealed class BluffScene : Node
{
    private readonly App app;
    private readonly TableParts table;
    private readonly BluffView bluff;
    private readonly BluffController controller;

    public BluffScene(App app)
    {
        this.app = app;
        var (handOff, outside) = (app.PassData.SceneDatasInstance, app.Outside);
        // Only a whole game for 2 or 3 keeps its own count. A hand-off with 2 seats two, while a
        // count of 0 or 5, or a tutorial that happens to carry 2, gets MAX_PLAYERS.
        var seatCount = handOff is { IsTutorial: false, NumberOfPlayers: 2 or 3 } ? handOff.NumberOfPlayers : Constants.MAX_PLAYERS;
        table = app.AddTable(this, seatCount, HandLimits.Bluff);
        bluff = new BluffView(table.Kit, table.View);

        var seats = new Seats(app.Prefs.PlayerID);
        var seating = new Seating(app.Prefs, app.Pictures, new BotProfiles(app.Prefs, outside.Random), outside.Time, outside.Random);
        seating.CreatePlayers(seats, handOff, seatCount);
        if (handOff.IsTutorial)
        {
            // Comes after CreatePlayers, because the opponents must be in the seats before they
            // can be named.
            TutorialCourse.NameOpponents(seats, app.Texts);
        }

        controller = Add(new BluffController(new BluffGame(seats, app.Graveyard), table, bluff, outside.Random));
        if (handOff.IsTutorial)
        {
            AddTutorial();
        }
        else
        {
            AddGame();
        }
    }

    private void AddTutorial()
    {
        var (ui, view, exit) = (app.Ui, table.View, table.Exit);
        view.GameLayer.Insert(0, new TutorialBadge(ui));
        var guide = new TutorialController(view.Hand, bluff, view.GameLayer.Add(new GuideMarker(ui)));
        var popup = view.Add(new TutorialPopup(ui, app.Settings.Table.EntryFee));
        var intro = view.Add(new TutorialIntro(table.Kit));
        // The course is destroyed when the exit raises Leaving, so it does not run on until the
        // scene itself goes.
        exit.Leaving += Add(new TutorialCourse(controller, guide, popup)).Destroy;

        // Started only opens the intro here. The controller begins at the click on its start
        // button, whereas a whole game begins at Started itself.
        Started += intro.Open;
        intro.StartButton.Clicked += controller.Begin;
        intro.LeaveButton.Clicked += exit.GotoHome;
        popup.GameOverPopup.HomeButton.Clicked += exit.GotoHome;
        LeadToTarnwick(popup.GameOverPopup.PlayButton);
    }

    private void LeadToTarnwick(Button play)
    {
        var exits = app.NewExits();
        var insufficientCoins = table.View.Add(new InsufficientCoinsBox(app.Ui, app.Prefs));
        // Earning leads to the shop just as buying does, since this scene builds no daily bonus
        // popup of the kind that the menu opens for it.
        insufficientCoins.EarnClicked += () => table.Exit.LeaveFor(exits.OpenCoinShop);
        insufficientCoins.BuyClicked += () => table.Exit.LeaveFor(exits.OpenCoinShop);
        play.Clicked += StartGameFromTutorial;

        void StartGameFromTutorial()
        {
            // Fee and balance are read at the click, not when the button is wired. With a fee of
            // 100, a balance of 99 shows the box and 100 goes on to the game. Nothing is deducted
            // here.
            var fee = app.Settings.Table.EntryFee;
            if (app.Prefs.Coins < fee)
            {
                insufficientCoins.Show(fee);
            }
            else
            {
                table.Exit.LeaveFor(() => exits.LoadGameScene(isMultiplayer: false, fee, Constants.MAX_PLAYERS));
            }
        }
    }

    private void AddGame()
    {
        var view = table.View;
        var rater = view.Add(new TYAppRater(app.Ui, app.Prefs, app.Links, app.Outside.Device));
        var gameOver = view.Add(new GameOverScreen(table.Kit, new AfterGame(app.Prefs, app.Ads, rater)));
        var ranking = view.Add(new MultiplayerGameOver(table.Kit));
        var results = new BluffResults(controller.Game, table, gameOver, ranking);

        Started += controller.Begin;
        // The fee hangs on Dealt rather than on Started, so a player who leaves before the deal
        // has not been charged by this handler.
        controller.Dealt += results.PayFee;
        controller.Ended += results.InFinalStage;
        gameOver.HomeButton.Clicked += OnHomeButtonClicked;
        ranking.HomeButton.Clicked += OnHomeButtonClicked;
        if (results.IsTimed)
        {
            AddClock();
        }
    }

    private void AddClock()
    {
        var face = table.View.GameLayer.Add(new MatchClock(app.Ui));
        // The timer gets its ticks through the face's After, so the face has to be in the tree
        // first. Counting starts at Dealt, time running out is reported to the controller, and the
        // face goes at Ended.
        var timer = new GameTimer(table.HandOff.TimeInSeconds, face, (seconds, tick) => face.After(seconds, tick));
        timer.OnTimeOver = controller.OnGameTimeOver;
        controller.Dealt += timer.DecreaseSeconds;
        controller.Ended += face.Destroy;
    }

    private void OnHomeButtonClicked()
    {
        // The first match wins, so friends must be tested before IsMultiplayer: a hand-off with
        // both set leads to SOCIAL_GAMEPLAY_SCREEN. The scene loaded is MenuScreen in each case;
        // only the recorded screen differs.
        app.Screens.Set(GameScreen.MAIN_MENU_SCREEN, table.HandOff switch
        {
            { IsPlayWithFriends: true } => GameScreen.SOCIAL_GAMEPLAY_SCREEN,
            { IsMultiplayer: true } => GameScreen.MULTIPLAYER_SCREEN,
            _ => GameScreen.SINGLE_PLAYER_SCREEN,
        });
        table.Exit.LeaveFor(() => Stage.Scenes.Load(Constants.MenuScreen));
    }
}
