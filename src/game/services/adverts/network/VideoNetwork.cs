/*
 * Keeps one full-screen advert per placement name, all requested from the primary network.
 * InitVideoNetwork must run first: until then no placement is ready, Load does nothing and Show
 * reports Failed. A showing's callback is held in one field until the advert closes, which
 * suffices because the primary network presents one advert at a time.
 */
namespace Dorvane.Services;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The second advert network: videos by placement name. Each loads again by itself, but for one that has paid a reward.</summary>
public sealed class VideoNetwork(AdNetwork house, AdConstants account)
{
    private const float TestSeconds = 5;
    private const float FullSeconds = 15;

    private readonly Dictionary<string, FullScreenAd> placements = [];
    private Action<ShowResult>? onResult;

    public bool IsInitialized => placements.Count > 0;

    public void InitVideoNetwork()
    {
        if (!IsInitialized)
        {
            var video = new AdFormat(account.IsVideoNetworkTestMode ? TestSeconds : FullSeconds);
            Open(AdConstants.VideoPlacementId, video);
            Open(AdConstants.RewardedVideoPlacementId, video with { IsRewarded = true });
        }
    }

    public void Load(string placementId) => placements.GetValueOrDefault(placementId)?.Load();

    public bool IsReady(string placementId) => placements.GetValueOrDefault(placementId) is { IsLoaded: true } && !house.IsPresenting;

    public void Show(string placementId, Action<ShowResult>? onResult = null)
    {
        if (placements.GetValueOrDefault(placementId)?.Show() == true)
        {
            // Stored only once the video is up, so a refused Show can't replace the callback of a
            // video that is running.
            this.onResult = onResult;
        }
        else
        {
            onResult?.Invoke(ShowResult.Failed);
        }
    }

    private void Open(string placementId, AdFormat format)
    {
        var video = placements[placementId] = house.RequestFullScreen(account.VideoNetworkGameIdAndroid, format);
        video.Closed += watched =>
        {
            // A skipped rewarded video reloads, as does a plain one; a rewarded one watched to its
            // end waits for a call to Load.
            if (!(watched && format.IsRewarded))
            {
                video.Load();
            }

            onResult?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped);
        };
    }
}
