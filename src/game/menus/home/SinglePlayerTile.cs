/*
 * Lays out the home screen's single-player button once, in the constructor: artwork, title, and a
 * bar with the play caption and the entry fee, whose text is fixed from then on.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The menu's main action. The whole tile is the button; the gold bar only says so.</summary>
internal sealed class SinglePlayerTile : Button
{
    public SinglePlayerTile(Ui ui, int fee) : base("SinglePlayerButton", skins: Theme.ChosenTile.Skins)
    {
        this.Sized(380, 332);
        // The rays are 380 high and moved by 64 in a tile 332 high, so the clipping node cuts off
        // what would stick out.
        Add(new Node { ClipsChildren = true }.Stretched(6, 6).With(ui.Image("Props/Rays", 380, 380).At(0, 64))).Opacity = 0.45f;
        Add(ui.Image("Menu/SinglePlayer", 240, 180).At(0, 66));
        Add(ui.Keyed("SinglePlayer", Theme.Title).Sized(340, 52).At(0, -48));

        var ink = Theme.Heading.In(Theme.Primary.Ink);
        var price = new Box(Theme.Track).Sized(112, 42).With(ui.Coins(new Label($"{fee}", Theme.Amount with { Size = 22 }), 26));
        Add(new Box(Theme.Primary.Skins.Normal).Sized(324, 64).Pinned(Anchors.Bottom, 0, 22).With(
            Stack.Row(10, ui.Icon("Play", 30, ink.Color), ui.Keyed("PlayNow", ink)).At(-60, 0),
            price.Pinned(Anchors.Right, -12, 0)));
    }
}
