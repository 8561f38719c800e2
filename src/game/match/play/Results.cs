/*
 * Fills the winner screen from this device's own row in the final standings, then asks for an
 * interstitial ad.
 */
using System.Globalization;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The end of a match on this device's screen.</summary>
public sealed class Results(UIManager view, AdsHandler ads)
{
    public void Show(MatchState state)
    {
        var seat = state.Seats[Seats.Own];
        // First throws when no row matches, so Final must already hold the declared places.
        var own = state.Standings.Final.First(place => place.playerID == seat.ID);
        var name = seat.PlayerInfo.Name ?? seat.Name;
        view.ScoreBoard.Hide();
        // Ranks count from 0, so 0 is the win.
        view.WinnerScreen.ShowWinnerScreen(
            own.winningRank == 0, name, Digits(own.level), Digits(own.winCoins), $"{Digits(own.winXp)}XP", seat.Sprite, own.winningRank);
        ShowGameOverAd();
    }

    public void ShowGameOverAd()
    {
        ads.currentScreen = AdsHandler.ScreenType.GameOver;
        ads.ShowInterstitial();
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
