/*
 * Lays out a campaign as a single row of picture, headline and line, on a background shaded from
 * its glow colour.
 */
namespace Dorvane.Services;

internal sealed class BannerView : Box
{
    public BannerView(Ui ui, Campaign campaign) : base(new Skin(campaign.Glow, campaign.Glow.Towards(Theme.Night, 0.65f)))
    {
        this.Named("Banner").Stretched();
        BlocksPointer = true;
        // Anchored from (0, 1) to (1, 1), so a width of 0 still spans the whole top edge.
        Add(new Box(Theme.SolidRule) { Anchors = new Anchors(Vector2.UnitY, Vector2.One) }.Sized(0, 2).At(0, -1));
        Add(new AdvertMark(ui).Pinned(Anchors.Left, Theme.Gap, -1));
        Add(Stack.Row(
            Theme.Gap,
            ui.Image(campaign.Hero, 64, 48),
            ui.Keyed(campaign.HeadlineKey, Theme.Title with { Size = 23 }),
            ui.Keyed(campaign.LineKey, Theme.Body with { Size = 18 })).At(0, -1));
    }
}
