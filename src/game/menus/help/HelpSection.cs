/*
 * Sets a heading and paragraph at the left and an optional picture at the right, and takes its
 * height from the taller of the two.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>A heading over a paragraph, perhaps beside a picture. It is as tall as its text needs in the current language.</summary>
internal sealed class HelpSection : Box
{
    public const float PictureWidth = 380;

    private const float Width = 1044;
    private const float Padding = 20;

    private readonly Stack text;
    private readonly Node? picture;

    public HelpSection(Label heading, Label paragraph, Node? picture) : base(Theme.Well)
    {
        // A picture costs the text its own width and one more margin, which keeps them apart.
        var textWidth = Width - (2 * Theme.Margin) - (picture is null ? 0 : PictureWidth + Theme.Margin);
        (heading.Style, paragraph.Style) = (Theme.Heading.Left.In(Theme.Gold), Theme.Body.Left with { Size = 21 });
        text = Add(Stack.Column(4, heading.Sized(textWidth, 0), paragraph.Sized(textWidth, 0)).Pinned(Anchors.Left, Theme.Margin));
        this.picture = picture is null ? null : Add(picture.At(((Width - PictureWidth) / 2) - Theme.Margin, 0));
    }

    /// <summary>
    /// Text 90 high beside a picture of 112 gives 112 + 40 = 152.
    /// </summary>
    public override Vector2 PreferredSize => new(Width, MathF.Max(text.PreferredSize.Y, picture?.PreferredSize.Y ?? 0) + (2 * Padding));

    /// <summary>
    /// Measured again at each arrangement, so the box follows a text whose length changes.
    /// </summary>
    protected override void Arrange() => Size = PreferredSize;
}
