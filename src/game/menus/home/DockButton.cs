using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>A button of the menu's bottom row: a picture over a caption, and perhaps a tag on its upper edge.</summary>
public sealed class DockButton : Button
{
    private readonly Box tag;
    private readonly Label tagText = new("", Theme.Amount with { Size = 15 });

    public DockButton(string name, Image picture, Label caption) : base(name, skins: Theme.Dock.Skins)
    {
        this.Sized(146, 94);
        caption.Style = Theme.Strong with { Size = 18 };
        Picture = Add(picture.At(0, 12));
        Add(caption.Sized(134, 28).At(0, -28));
        tag = Add(new Box(Theme.Track with { Border = Theme.OldGold }).Sized(120, 22).At(0, 49).With(tagText.Stretched(6)).Hidden());
    }

    public Image Picture { get; }

    /// <summary>A short code or time; null or empty shows no tag.</summary>
    public string? Tag
    {
        get => tagText.Text;
        set => (tagText.Text, tag.Visible) = (value ?? "", !string.IsNullOrEmpty(value));
    }
}
