/*
 * Writes what the next scene needs and then asks the loader for it. Each table passes through
 * LoadTable and each shop visit through LoadShop; both replace the shared SceneData in passData
 * and set the ad screen before LoadLevel. Exits other than the tutorial also record the target
 * screen together with the main menu.
 */
using Dorvane.Bettings;
using Dorvane.Common;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>The ways out of the menu: each writes the hand-off and loads the table or the shop. Nothing here checks anything.</summary>
public sealed class MenuExits(
    PlayerPrefsManager prefs, PlayerAccount account, PassData passData, GameScreenController screens, LevelLoader levels, AdsHandler ads)
{
    private const float TableDelay = 0.5f;

    /// <summary>
    /// The prizes are worked out from the fee and the seats here, while StartGame takes those that
    /// the row lists.
    /// </summary>
    public void LoadGameScene(bool isMultiplayer, int coinsRequiredToPlay, int numberOfPlayers)
    {
        screens.Set(GameScreen.MULTIPLAYER_SCREEN, GameScreen.MAIN_MENU_SCREEN);
        LoadTable(Table(isMultiplayer, coinsRequiredToPlay, numberOfPlayers, Prizes.For(coinsRequiredToPlay, numberOfPlayers)), TableDelay);
    }

    public void StartSocialGame(int fee, int seats) => LoadFriendsTable(Table(isOnline: true, fee, seats, Prizes.For(fee, seats)));

    /// <summary>Opens a table of friends on the row's own terms.</summary>
    public void StartGame(BettingScreenData row) =>
        LoadFriendsTable(Table(isOnline: true, row.CoinsRequiredToPlay, row.NumberOfPlayers, row.Prizes));

    public void ShowTutorial()
    {
        // Set on the way in, so a tutorial that is left half-way counts as played.
        prefs.IsTutorialPlayedOnce = true;
        LoadTable(new SceneData(account.PlayerPicture(), prefs.UserName) { IsTutorial = true }, afterSeconds: 1);
    }

    public void OpenShop() => LoadShop(GameScreen.STORE_SCREEN);

    /// <summary>Opens the shop on the tab that lists the ways to earn coins.</summary>
    public void OpenCoinShop() => LoadShop(GameScreen.COIN_SCREEN);

    private SceneData Table(bool isOnline, int fee, int seats, Prizes prizes) => new(account.PlayerPicture(), prefs.UserName, isOnline)
    {
        NumberOfPlayers = seats,
        CoinsRequiredToPlay = fee,
        FirstWinnerCoins = prizes.First,
        SecoundWinnerCoins = prizes.Second,
        ThirdWinnerCoins = prizes.Third,
    };

    private void LoadFriendsTable(SceneData table)
    {
        // Friends' tables are marked online just like ordinary ones, so this flag is what tells
        // them apart. It is set before LoadTable hands the data over.
        table.IsPlayWithFriends = true;
        screens.Set(GameScreen.SOCIAL_SCREEN, GameScreen.MAIN_MENU_SCREEN);
        LoadTable(table, afterSeconds: 0);
    }

    private void LoadTable(SceneData table, float afterSeconds)
    {
        // The hand-off must be in place before the load is requested, since friends' tables ask
        // for it with no delay.
        passData.SceneDatasInstance = table;
        ads.currentScreen = AdsHandler.ScreenType.GamePlay;
        ads.ShowBannerAd(false);
        levels.LoadLevel(Constants.PlayScreen, afterSeconds);
    }

    private void LoadShop(GameScreen tab)
    {
        // Both tabs load the same scene; this value alone separates the store from the coin list.
        screens.Set(tab, GameScreen.MAIN_MENU_SCREEN);
        // Carries just the picture and the name, and replaces the data of an earlier table, so no
        // old fee or prizes stay behind.
        passData.SceneDatasInstance = new SceneData(account.PlayerPicture(), prefs.UserName);
        ads.currentScreen = AdsHandler.ScreenType.Store;
        levels.LoadLevel(Constants.StoreScreen);
    }
}
