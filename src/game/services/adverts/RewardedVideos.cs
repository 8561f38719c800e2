/*
 * Offers the player a video for a reward and calls onEarned when one has been watched to its end.
 * TryShow tries the loaded advert of the primary network, then the video network's rewarded
 * placement. Each network's close handler pays the reward and then arranges the next video, so the
 * two paths stay separate.
 */
namespace Dorvane.Services;

/// <summary>Finds a rewarded video: the primary network's when it has one, else the video network's.</summary>
internal sealed class RewardedVideos
{
    private readonly AdNetwork network;
    private readonly VideoNetwork videos;
    private readonly AdConstants account;
    private readonly Action onEarned;
    private FullScreenAd rewardedAd;

    public RewardedVideos(AdNetwork network, VideoNetwork videos, AdConstants account, Action onEarned)
    {
        (this.network, this.videos, this.account, this.onEarned) = (network, videos, account, onEarned);
        rewardedAd = LoadRewardedAd();
    }

    public bool IsRewardedAdLoaded => rewardedAd.IsLoaded;

    /// <summary>False when neither network has a video; the primary one is then asked again.</summary>
    public bool TryShow()
    {
        // The second network is asked only if the first shows nothing, so one call never starts
        // two videos.
        if (rewardedAd.Show() || TryShowFromVideoNetwork())
        {
            return true;
        }

        // The new advert loads in a later step, so it can serve a later call but not this one.
        ReloadRewardedAd();
        return false;
    }

    public bool TryShowFromVideoNetwork()
    {
        var isReady = videos.IsReady(AdConstants.RewardedVideoPlacementId);
        if (isReady)
        {
            videos.Show(AdConstants.RewardedVideoPlacementId, HandleShowResultRewardedVideo);
        }

        return isReady;
    }

    private FullScreenAd LoadRewardedAd()
    {
        var advert = network.RequestFullScreen(account.AdUnitRewardedAndroid, new AdFormat(account.RewardedSeconds, IsRewarded: true));
        advert.Closed += watched =>
        {
            // A skipped video pays nothing and isn't replaced here; the next TryShow that finds no
            // video replaces it.
            if (watched)
            {
                EarnReward();
            }
        };
        return advert;
    }

    private void EarnReward()
    {
        onEarned();
        ReloadRewardedAd();
    }

    private void ReloadRewardedAd()
    {
        rewardedAd.Destroy();
        rewardedAd = LoadRewardedAd();
    }

    private void HandleShowResultRewardedVideo(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            onEarned();
            // The video network doesn't reload a rewarded video that was watched to its end, so
            // that is done here.
            LoadVideoNetworkRewarded();
        }
    }

    private void LoadVideoNetworkRewarded()
    {
        if (!videos.IsInitialized)
        {
            videos.InitVideoNetwork();
        }
        else if (!videos.IsReady(AdConstants.RewardedVideoPlacementId))
        {
            videos.Load(AdConstants.RewardedVideoPlacementId);
        }
    }
}
