/*
 * Checks the banner, full-screen adverts and rewarded videos as a player meets them on a simulated
 * device. Tests ask for adverts through App.Ads, move time on with Run, and look for named
 * elements or click them. Adverts must run on real time, so several tests stop the game clock
 * first. Payment is observed through the RewardEarned event, counted by RewardsOf from the moment
 * it is called.
 */
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public class AdvertTests
{
    [Fact]
    public void The_banner_keeps_to_its_strip_across_scenes_and_is_made_anew_only_for_another_edge()
    {
        using var device = TestDevice.Registered();
        var ads = device.App.Ads;
        ads.ShowBannerAd(true);
        var banner = device.Find<Box>("Banner");
        device.Stage.Scenes.Load(Constants.StoreScreen);
        device.RunUntilScene(Constants.StoreScreen);
        // Asking again for the same edge after a change of scene must leave the existing banner in
        // place.
        ads.ShowBannerAd(true);

        Assert.Same(banner, device.Find<Box>("Banner"));
        // The banner covers a point just inside the lower edge, but not the point one banner
        // height further up.
        Assert.True(banner.Contains(new Vector2(0, -359)) && !banner.Contains(new Vector2(0, -359 + Theme.BannerHeight)));

        ads.ShowBannerAd(true, AdsHandler.ScreenType.GamePlay);
        // The gameplay screen has its banner at the upper edge, so the old one is destroyed and
        // another takes its place.
        device.Run(seconds: 0.1);
        Assert.True(banner.IsDestroyed && device.Find<Box>("Banner").Contains(new Vector2(0, 359)));

        ads.ShowBannerAd(false);
        Assert.False(device.Shows("Banner"));
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2100, 900)]
    public void The_banner_reaches_the_corner_of_a_window_of_any_shape(int width, int height)
    {
        using var device = TestDevice.Registered();
        device.Stage.Viewport = new Viewport(width, height);
        device.App.Ads.ShowBannerAd(true);
        device.Run(seconds: 0.1);

        // One pixel in from the left and one up from the bottom, converted to stage coordinates: a
        // banner sized for another window shape would miss this corner.
        Assert.True(device.Find<Box>("Banner").Contains(device.Stage.Viewport.FromPixels(1, height - 1)));
    }

    [Theory]
    [InlineData(AdsHandler.ScreenType.MainMenu)]
    [InlineData(AdsHandler.ScreenType.FreeCoins)]
    [InlineData(AdsHandler.ScreenType.GameOver)]
    public void An_interstitial_silences_the_music_until_it_is_closed_and_comes_once_in_a_run(AdsHandler.ScreenType screen)
    {
        using var device = TestDevice.Registered();
        var (ads, music) = (device.App.Ads, device.Speakers.Voices.Single(voice => voice.Name.Contains("Music/")));
        // The game counts as paused, and the advert must still open and close.
        device.Stage.Clock.TimeScale = 0;
        // Nothing is shown on the pause screen, and this attempt must not use up the single advert
        // of the run, which the next request needs.
        ads.currentScreen = AdsHandler.ScreenType.Pause;
        ads.ShowInterstitial();
        Assert.False(device.Shows("Interstitial"));

        ads.currentScreen = screen;
        ads.ShowInterstitial();
        Assert.True(device.ShowsText("Advertisement") && !music.IsAudible);

        device.Click("CloseAdButton");
        ads.ShowInterstitial();
        Assert.True(music.IsAudible && !device.Shows("Interstitial"));
    }

    [Fact]
    public void An_advert_covers_the_scene_but_not_the_message_box()
    {
        using var device = TestDevice.Registered();
        // Stands for any control in the scene: it must be out of reach while the advert is open
        // and usable once it has closed.
        device.Stage.Scenes.Current!.Add(new Button("Behind").Sized(100));
        device.App.Ads.ShowInterstitial();
        device.App.MessageBox.Show("Title", "Text");
        // This click works only if the message box lies above the advert.
        device.Click("OkButton");
        device.Run(seconds: 1);
        Assert.False(device.CanClick("Behind"));

        device.Press(Key.Escape);
        Assert.True(device.CanClick("Behind"));
    }

    [Theory]
    [InlineData("Friends", "Bonus")]
    [InlineData("Friends", "")]
    [InlineData("", "Bonus")]
    public void Each_video_watched_to_its_end_pays_once_whichever_network_has_it(string rewardedUnit, string gameId)
    {
        // With both networks set up the first one plays; if either name is blank, the other must
        // step in.
        using var device = DeviceWith(new AdConstants { AdUnitRewardedAndroid = rewardedUnit, VideoNetworkGameIdAndroid = gameId });
        var rewards = RewardsOf(device);
        device.Stage.Clock.TimeScale = 0;
        for (var watched = 0; watched < 2; watched++)
        {
            device.App.Ads.ShowRewardedVideoAd();
            device.Run(seconds: 2);
            // A second video and an interstitial are asked for while one is playing. The countdown
            // and the single payment below show that neither replaces it nor waits behind it.
            device.App.Ads.ShowRewardedVideoAd();
            device.App.Ads.ShowInterstitial();
            // After two seconds, 3 left means a video of about five seconds from the second
            // network, and 8 left means about ten from the first.
            Assert.Equal(rewardedUnit == "" ? "3" : "8", device.Find<Label>("SecondsLeft").Text);
            Assert.Equal(watched, rewards());

            // Outlasts either video, so the payment must arrive without a click.
            device.Run(seconds: 20);
            Assert.Equal(watched + 1, rewards());
            Assert.False(device.Shows("RewardedVideo") || device.Shows("Interstitial") || device.App.MessageBox.IsOpen);
        }
    }

    [Fact]
    public void A_video_that_is_skipped_or_left_minimised_pays_nothing_and_another_can_be_had()
    {
        using var device = TestDevice.Registered();
        var rewards = RewardsOf(device);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            device.App.Ads.ShowRewardedVideoAd();
            device.Stage.SetBackground(true);
            // Longer than the video. The skip button must still be there afterwards, so time in
            // the background does not count as watching.
            device.Run(seconds: 20);
            device.Stage.SetBackground(false);
            device.Click("SkipAdButton");
            // Gives a late payment time to turn up before the next attempt.
            device.Run(seconds: 20);
        }

        Assert.Equal(0, rewards());
    }

    [Fact]
    public void Without_adverts_nothing_shows_and_asking_for_a_video_says_so()
    {
        using var device = DeviceWith(new AdConstants { Enabled = false });
        var ads = device.App.Ads;
        ads.ShowBannerAd(true);
        ads.ShowInterstitial();
        ads.ShowRewardedVideoAd();
        // Four requests, because the fourth is the one that is due a video.
        for (var request = 0; request < 4; request++)
        {
            ads.ShowVideoAd(AdPlacement.FromHelpScreen);
        }

        device.Run(seconds: 1);
        Assert.True(device.ShowsText("No video is available") && !device.ShowsText("Advertisement"));
        // The video that was due could not be shown, and the placement still reports one as due.
        Assert.True(ads.ShouldShowVideoAd(AdPlacement.FromHelpScreen));
    }

    [Fact]
    public void A_general_interstitial_that_failed_to_load_stops_the_others()
    {
        // Only the general unit is blank. The other units keep their settings, and none of them
        // may stand in for it.
        using var device = DeviceWith(new AdConstants { AdUnitInterstitialAndroid = "" });
        device.App.Ads.ShowInterstitial();
        Assert.False(device.Shows("Interstitial"));
    }

    [Fact]
    public void Every_fourth_request_of_a_placement_shows_an_unpaid_video_even_across_restarts()
    {
        using var device = TestDevice.Registered();
        List<int> shownAt = [];
        for (var request = 1; request <= 8; request++)
        {
            // The restart before each request means that the count must have been saved. The
            // rewards are subscribed to afterwards, on the app that is then running.
            device.Restart();
            var rewards = RewardsOf(device);
            device.App.Ads.ShowVideoAd(AdPlacement.FromSettingScreen);
            if (device.Shows("Video"))
            {
                shownAt.Add(request);
                // Plays the video to its end, since a payment would come only then.
                device.RunUntil(() => !device.Shows("Video"));
                Assert.Equal(0, rewards());
            }
        }

        Assert.Equal([4, 8], shownAt);
    }

    /// <summary>
    /// At 160 dpi, heights of 400 and 720 both give 16 while 800 gives 45. The banner grows in
    /// steps and not in proportion, and 720 still belongs to the lower step.
    /// </summary>
    [Theory]
    [InlineData(1920, 480, 75)]
    [InlineData(800, 160, 45)]
    [InlineData(720, 160, 16)]
    [InlineData(400, 160, 16)]
    public void The_standard_banner_grows_with_the_display(float height, float dpi, float expected) =>
        Assert.Equal(expected, AdsHandler.CalculateBannerHeight(height, dpi));

    /// <summary>
    /// Changes only the advert settings; the player is registered as in the other tests.
    /// </summary>
    private static TestDevice DeviceWith(AdConstants adverts) => TestDevice.Registered(settings: new GameSettings { Adverts = adverts });

    /// <summary>
    /// Returns a function and not a number, so a test can read the current count again and again.
    /// Each call to this method starts its own count at zero.
    /// </summary>
    private static Func<int> RewardsOf(TestDevice device)
    {
        var count = 0;
        device.App.Ads.RewardEarned.Subscribe(device.Stage.Root, () => count++);
        return () => count;
    }
}
