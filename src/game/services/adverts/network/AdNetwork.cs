/*
 * Creates banners and full-screen adverts as its own child nodes, starts their loading and fills
 * them from the game's campaigns. Present puts one AdvertScreen up at a time and refuses others
 * until it has closed.
 */
namespace Dorvane.Services;

/// <summary>The primary advert network. Its adverts are the game's own, so it needs no account and no connection.</summary>
public sealed class AdNetwork : Node
{
    private readonly Ui ui;
    private readonly bool hasAdverts;
    private readonly Node banners;
    private AdvertScreen? screen;

    public AdNetwork(Ui ui, bool hasAdverts)
    {
        (this.ui, this.hasAdverts) = (ui, hasAdverts);
        banners = this.Stretched().Add(new Node { FillsWindow = true });
    }

    public bool IsPresenting => screen is not null;

    public BannerAd RequestBanner(string unitId, bool atTop) => Request(banners.Add(new BannerAd(this, ui, unitId, atTop)));

    public FullScreenAd RequestFullScreen(string unitId, AdFormat format) => Request(Add(new FullScreenAd(this, unitId, format)));

    public void Skip() => screen?.Skip();

    /// <summary>
    /// Null makes the advert raise FailedToLoad, both when adverts are off and when no campaign has
    /// this id.
    /// </summary>
    internal Campaign? Fill(string unitId) => hasAdverts ? Campaign.Find(unitId) : null;

    internal bool Present(Campaign campaign, AdFormat format, Action<bool> onClosed)
    {
        if (IsPresenting)
        {
            return false;
        }

        screen = Add(new AdvertScreen(ui, campaign, format, watched =>
        {
            screen?.Destroy();
            // Cleared before the callback, so that listeners find the screen free and may load or
            // show another advert.
            screen = null;
            onClosed(watched);
        }));
        return true;
    }

    private static T Request<T>(T advert)
        where T : Advert
    {
        // The answer comes in a later step, which leaves the caller time to subscribe to the
        // returned advert's events.
        advert.Load();
        return advert;
    }
}
