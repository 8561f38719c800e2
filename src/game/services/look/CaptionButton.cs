/*
 * Builds buttons whose icon and caption share one ButtonFace, so a single tint recolours both.
 * Restyle changes that tint together with the skins, and Arrange centres the pair by the measured
 * width of the text.
 */
namespace Dorvane.Services;

public sealed class CaptionButton : Button
{
    private readonly ButtonFace face;

    public CaptionButton(string name, Action? onClick, ButtonStyle style, Label caption, Image? icon) : base(name, onClick, style.Skins)
    {
        Caption = caption;
        face = Add(new ButtonFace(caption, icon, style.Ink));
    }

    public Label Caption { get; }

    public void Restyle(ButtonStyle style) => (Skins, face.Tint) = (style.Skins, style.Ink);
}

/// <summary>An icon and a caption, centred together on a button. Both are white, so the face's tint is their colour.</summary>
internal sealed class ButtonFace : Node
{
    private const float IconGap = 10;

    private readonly Label caption;
    private readonly Image? icon;

    public ButtonFace(Label caption, Image? icon, Color ink)
    {
        this.Stretched(14, 3).Tinted(ink);
        // Replaces whatever style the caption came with.
        caption.Style = Theme.Strong with { Color = Color.White };
        this.caption = Add(caption);
        this.icon = icon is null ? null : Add(icon.Tinted(Color.White));
    }

    protected override void Arrange()
    {
        // With an icon 28 wide and text 100 wide, the text spans -31 to 69 and the icon -69 to
        // -41: centred as a pair, 10 apart.
        var iconRoom = icon is null ? 0 : icon.Size.X + IconGap;
        caption.Sized(this.Extent - new Vector2(iconRoom, 0)).At(iconRoom / 2, 0);
        icon?.At(-(caption.TextSize.X + IconGap) / 2, 0);
    }
}
