namespace Dorvane.Services;

/// <summary>A strip along an edge of the window. It starts hidden, and is empty until it has loaded.</summary>
public sealed class BannerAd : Advert
{
    private const float StandardWidth = 1100;

    public BannerAd(AdNetwork network, Ui ui, string unitId, bool atTop) : base(network, unitId)
    {
        this.Hidden().Pinned(atTop ? Anchors.Top : Anchors.Bottom).Sized(atTop ? StandardWidth : 0, Theme.BannerHeight);
        if (!atTop)
        {
            Anchors = new Anchors(Vector2.Zero, Vector2.UnitX);
        }

        // Built on first showing, which keeps its art out of the game's start.
        Loaded += Build;
        Enabled += Build;

        void Build()
        {
            if (IsShown && Campaign is not null && Children.Count == 0)
            {
                Add(new BannerView(ui, Campaign));
            }
        }
    }
}
