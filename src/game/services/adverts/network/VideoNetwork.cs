namespace Dorvane.Services;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The second advert network: videos by placement name, each loaded again once it has been shown.</summary>
public sealed class VideoNetwork(AdNetwork house)
{
    private const float TestSeconds = 5;
    private const float FullSeconds = 15;

    private readonly Dictionary<string, FullScreenAd> placements = [];
    private Action<ShowResult>? onResult;

    public void Initialize(string gameId, bool testMode)
    {
        var video = new AdFormat(testMode ? TestSeconds : FullSeconds);
        Open(AdConstants.VideoPlacementId, gameId, video);
        Open(AdConstants.RewardedVideoPlacementId, gameId, video with { IsRewarded = true });
    }

    public bool IsReady(string placementId) => placements.GetValueOrDefault(placementId) is { IsLoaded: true } && !house.IsPresenting;

    public void Show(string placementId, Action<ShowResult>? onResult = null)
    {
        if (placements.GetValueOrDefault(placementId)?.Show() == true)
        {
            this.onResult = onResult;
        }
        else
        {
            onResult?.Invoke(ShowResult.Failed);
        }
    }

    private void Open(string placementId, string gameId, AdFormat format)
    {
        var video = placements[placementId] = house.RequestFullScreen(gameId, format);
        video.Closed += watched =>
        {
            video.Load();
            onResult?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped);
        };
    }
}
