namespace Dorvane.Services;

/// <summary>The one front through which every screen asks for adverts. They are drawn where this node is in the tree.</summary>
public sealed class AdsHandler : Node
{
    private readonly AdConstants account;
    private readonly PlayerPrefsManager prefs;
    private readonly Audio audio;
    private readonly IMessageBox messageBox;
    private readonly LocalizationManager texts;
    private readonly AdNetwork network;
    private readonly VideoNetwork videos;
    private readonly RewardedVideos rewarded;
    private readonly Dictionary<InterstitialLocation, InterstitialAdWrapper> interstitialAds;
    private FullScreenAd interstitialAd;
    private bool isInterstitialLoaded;
    private BannerAd banner;
    private BannerPosition bannerLastPosition;

    public AdsHandler(AdConstants account, Ui ui, PlayerPrefsManager prefs, MusicController music, Audio audio, IMessageBox messageBox)
        : base("Adverts")
    {
        (this.account, this.prefs, this.audio, this.messageBox, texts) = (account, prefs, audio, messageBox, ui.Texts);
        network = this.Stretched().Add(new AdNetwork(ui, account.Enabled));
        interstitialAds = Enum.GetValues<InterstitialLocation>()
            .ToDictionary(location => location, location => new InterstitialAdWrapper(location, network, account, music));
        interstitialAd = LoadInterstitial();
        videos = new VideoNetwork(network, account);
        videos.InitVideoNetwork();
        banner = InitializeBannerad(BannerPosition.bottom);
        rewarded = new RewardedVideos(network, videos, account, RewardEarned.Raise);
    }

    public enum ScreenType
    {
        MainMenu,
        GamePlay,
        Pause,
        GameOver,
        Store,
        Settings,
        FreeCoins,
    }

    public enum BannerPosition
    {
        top,
        bottom,
        right,
        left,
    }

    /// <summary>Raised once for each rewarded video that was watched to its end, when it has left the screen.</summary>
    public Signal RewardEarned { get; } = new();

    /// <summary>Screens set this as they open; it decides which interstitial is shown.</summary>
    public ScreenType currentScreen { get; set; }

    public bool isAdVisible => banner.Visible;

    public bool IsRewardedAdLoaded => rewarded.IsRewardedAdLoaded;

    /// <summary>A standard banner's height in pixels on such a display. Layouts use <see cref="Theme.BannerHeight"/>.</summary>
    public static float CalculateBannerHeight(float screenHeight, float dpi) =>
        (screenHeight / dpi) switch { > 4.5f => 90, > 2.5f and < 4.5f => 50, _ => 32 } * (dpi / 160) * 0.5f;

    public void ShowBannerAd(bool isToShow, ScreenType bannerScreenType = ScreenType.MainMenu)
    {
        var position = bannerScreenType == ScreenType.GamePlay ? BannerPosition.top : BannerPosition.bottom;
        if (isToShow && position != bannerLastPosition)
        {
            banner.Destroy();
            banner = InitializeBannerad(position);
        }

        banner.Visible = isToShow;
    }

    /// <summary>Shows the interstitial of <see cref="currentScreen"/>, if that screen has one left.</summary>
    public void ShowInterstitial()
    {
        InterstitialLocation? location = currentScreen switch
        {
            ScreenType.MainMenu => InterstitialLocation.MainMenu,
            ScreenType.FreeCoins => InterstitialLocation.Settings,
            ScreenType.GameOver => InterstitialLocation.GameOver,
            _ => null,
        };
        if (isInterstitialLoaded && location is not null)
        {
            interstitialAds[location.Value].Show();
        }
    }

    /// <summary>Shows a video that ends in <see cref="RewardEarned"/>, or says that there is none.</summary>
    public void ShowRewardedVideoAd()
    {
        if (!network.IsPresenting && !rewarded.TryShow())
        {
            messageBox.Show(texts.GetLocalizedValue("Oops"), texts.GetLocalizedValue("VideoNotAvailableMessage"));
        }
    }

    /// <summary>Ends the interstitial or video on the screen, if there is one, as if the player had skipped it.</summary>
    public void CloseFullScreenAd() => network.Skip();

    public bool IsVideoReady(string placementID) => videos.IsReady(placementID);

    public void ShowVideoNetworkAd(string placementID)
    {
        if (placementID == AdConstants.RewardedVideoPlacementId)
        {
            rewarded.TryShowFromVideoNetwork();
        }
        else
        {
            videos.Show(placementID);
        }
    }

    /// <summary>Counts a request at that placement, and shows a video when one is both due and ready.</summary>
    public void ShowVideoAd(AdPlacement adPlacement)
    {
        if (ShouldShowVideoAd(adPlacement) && IsVideoReady(AdConstants.VideoPlacementId))
        {
            ResetPlacementId(adPlacement);
            ShowVideoNetworkAd(AdConstants.VideoPlacementId);
        }
    }

    public bool ShouldShowVideoAd(AdPlacement adPlacement) => prefs.VideoAdDeciderReference.ShouldShowAd(adPlacement);

    public void ResetPlacementId(AdPlacement adPlacement) => prefs.VideoAdDeciderReference.ResetPlacementId(adPlacement);

    /// <summary>Loads the general interstitial anew, which gives interstitials another chance after it failed.</summary>
    public void CacheAds()
    {
        interstitialAd.Destroy();
        interstitialAd = LoadInterstitial();
    }

    public void DestroyAds()
    {
        ShowBannerAd(false);
        interstitialAd.Destroy();
    }

    private BannerAd InitializeBannerad(BannerPosition bannerPosition)
    {
        bannerLastPosition = bannerPosition;
        return network.RequestBanner(account.AdUnitBannerAndroid, atTop: bannerPosition == BannerPosition.top);
    }

    private FullScreenAd LoadInterstitial()
    {
        var advert = network.RequestFullScreen(account.AdUnitInterstitialAndroid, AdFormat.Interstitial);
        advert.FailedToLoad += () => isInterstitialLoaded = false;
        advert.Opening += () => audio.IsPaused = true;
        advert.Closed += _ =>
        {
            (audio.IsPaused, isInterstitialLoaded) = (!prefs.IsMusicEnabled, false);
            advert.Destroy();
        };
        isInterstitialLoaded = true;
        return advert;
    }
}
