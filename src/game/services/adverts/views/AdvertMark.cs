namespace Dorvane.Services;

/// <summary>The tag that tells an advert from the game.</summary>
internal sealed class AdvertMark : Box
{
    public AdvertMark(Ui ui) : base(Theme.AdvertTag) =>
        this.Sized(128, 28).Add(ui.Keyed("Advertisement", Theme.Caption with { Size = 15, Bold = true, Color = Theme.Ink }).Stretched(6));
}
