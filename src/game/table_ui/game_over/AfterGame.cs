/*
 * Begin raises the stored count of finished games, puts up the banner and sets timers for the
 * advert and, after some games, the rating request.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Counts a finished game, and follows it with an advert and, every few games, the request for a rating.</summary>
public sealed class AfterGame(PlayerPrefsManager prefs, AdsHandler ads, TYAppRater tyAppRater) : Node("AfterGame")
{
    private const float AdvertDelay = 4;
    private const float TimeToShowRateUsPopUp = 5;

    public void Begin()
    {
        var games = ++prefs.NumberOfGamesCompleted;
        ads.currentScreen = AdsHandler.ScreenType.GameOver;
        ads.ShowBannerAd(true);
        // The second wait starts only when the first is over, and runs on real time.
        this.After(AdvertDelay, () => this.After(Delay.RealSeconds(AdvertDelay), ShowAdvert));
        // True for games 3, 8, 16, 24 and so on.
        if (games == 3 || games % 8 == 0)
        {
            AskForRating();
            this.After(TimeToShowRateUsPopUp, AskForRating);
        }
    }

    private void AskForRating() => this.After(Delay.RealSeconds(TimeToShowRateUsPopUp), () => tyAppRater.ShowRateUsPopUp(true));

    private void ShowAdvert()
    {
        // Asked when the advert is due, not when it was planned; without a ready video an
        // interstitial takes its place.
        if (ads.IsVideoReady(AdConstants.VideoPlacementId))
        {
            ads.ShowVideoNetworkAd(AdConstants.VideoPlacementId);
        }
        else
        {
            ads.ShowInterstitial();
        }
    }
}
