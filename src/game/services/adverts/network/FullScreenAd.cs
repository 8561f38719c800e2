namespace Dorvane.Services;

/// <summary>An interstitial, or with a running time a video. Each load is good for one showing.</summary>
public sealed class FullScreenAd(AdNetwork network, string unitId, AdFormat format) : Advert(network, unitId)
{
    private readonly AdNetwork network = network;

    public event Action? Opening;

    /// <summary>It left the screen; true when it was a video that ran to its end.</summary>
    public event Action<bool>? Closed;

    /// <summary>False, and nothing changes, when it is not loaded or another advert has the screen.</summary>
    public bool Show()
    {
        if (!IsLoaded || !network.Present(Campaign!, format, watched => Closed?.Invoke(watched)))
        {
            return false;
        }

        Campaign = null;
        Opening?.Invoke();
        return true;
    }
}
