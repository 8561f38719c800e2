using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>One way to play online: a picture beside its name, a line about it and its fee.</summary>
internal sealed class ModeTile : Button
{
    private const float TextLeft = 164;
    private const float TextWidth = 164;

    public ModeTile(Ui ui, string name, string picture, Label title, Label hint, string fee) : base(name, skins: Theme.Tile.Skins)
    {
        this.Sized(340, 158);
        (title.Style, hint.Style) = (Theme.Heading.Left, Theme.Caption.Left);
        Add(ui.Image(picture, 148, 124).Pinned(Anchors.Left, 10, 0));
        Add(title.Sized(TextWidth, 40).Pinned(Anchors.Left, TextLeft, 38));
        Add(hint.Sized(TextWidth, 28).Pinned(Anchors.Left, TextLeft, 5));
        Add(ui.Coins(new Label(fee, Theme.Amount with { Size = 22 }), 26).Pinned(Anchors.Left, TextLeft, -36));
    }
}
