/*
 * Brings up adverts, the rating popup and the share sheet over the menu of a registered player,
 * one per gallery screen. Each action runs on a fresh device, which then plays on for one more
 * second before its picture is taken.
 */
using Dorvane.Services;

namespace Dorvane.Dev;

/// <summary>The house adverts, the rate-us popup and the share sheet.</summary>
public sealed class AdvertScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Screen.Showing("banner", device => device.App.Ads.ShowBannerAd(true)),
        Screen.Showing("interstitial", device => device.App.Ads.ShowInterstitial()),
        Screen.Showing("interstitial-game-over", device =>
        {
            // Set before the advert is shown, since this is all that tells this screen from the
            // plain interstitial.
            device.App.Ads.currentScreen = AdsHandler.ScreenType.GameOver;
            device.App.Ads.ShowInterstitial();
        }),
        Screen.Showing("rewarded", device =>
        {
            device.App.Ads.ShowRewardedVideoAd();
            // With the second that follows every action, the picture comes four seconds into the
            // advert.
            device.Run(seconds: 3);
        }),
        Screen.Showing("video", device => device.App.Ads.ShowVideoAd(AdPlacement.SinglePlayerGameComplete)),
        Screen.Showing("rate-us", AskForRating),
        Screen.Showing("rate-us-chosen", device =>
        {
            // The popup has to be on the stage before one of its stars can be clicked.
            AskForRating(device);
            device.Click("Star4");
        }),
        Screen.Showing("share", device =>
        {
            device.App.Share.Show(
                device.App.Texts.IsHindiMode ? "खेल डाउनलोड करें" : "Download game",
                "Download Game",
                "Hey there, checkout this tricky game of cards “Tarnwick”, am sure you will enjoy it! Download Now!\n"
                + "https://example.org/dorvane");
            device.Click("CopyShareButton");
        }),
    ];

    private static void AskForRating(TestDevice device)
    {
        var app = device.App;
        app.Stage.Scenes.Current!.Add(new TYAppRater(app.Ui, app.Prefs, app.Links, device.Machine)).ShowRateUsPopUp(true);
    }
}
