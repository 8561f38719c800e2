namespace Dorvane.State;

/// <summary>
/// The account values of both advert networks. An id names the house advert that fills the place:
/// "Shop", "Online", "Friends" or "Bonus". With any other id the place stays empty.
/// </summary>
public sealed record AdConstants
{
    public const string VideoPlacementId = "video";
    public const string RewardedVideoPlacementId = "Android_Rewarded";

    /// <summary>Off, neither network ever has an advert.</summary>
    public bool Enabled { get; set; } = true;

    public string AdUnitBannerAndroid { get; set; } = "Shop";

    /// <summary>Never shown itself, but no interstitial is shown once it has failed to load.</summary>
    public string AdUnitInterstitialAndroid { get; set; } = "Shop";

    public string AdUnitInterstitialAndroidMainMenu { get; set; } = "Shop";

    public string AdUnitInterstitialAndroidSettings { get; set; } = "Bonus";

    public string AdUnitInterstitialAndroidGameOver { get; set; } = "Online";

    public string AdUnitRewardedAndroid { get; set; } = "Friends";

    public float RewardedSeconds { get; set; } = 10;

    public string VideoNetworkGameIdAndroid { get; set; } = "Bonus";

    /// <summary>In test mode the video network's videos are short.</summary>
    public bool IsVideoNetworkTestMode { get; set; } = true;
}
