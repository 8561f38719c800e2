namespace Dorvane.Services;

/// <summary>What kind of full-screen advert: a video that runs for so many seconds or, without them, a still.</summary>
public sealed record AdFormat(float? VideoSeconds, bool IsRewarded = false)
{
    public static readonly AdFormat Interstitial = new(VideoSeconds: null);
}
