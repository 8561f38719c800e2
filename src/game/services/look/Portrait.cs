/*
 * Insets a round picture in a ring-skinned box.
 */
namespace Dorvane.Services;

/// <summary>A player's picture, round, in a gold ring.</summary>
public sealed class Portrait : Box
{
    private readonly Image image;

    public Portrait(float size, Picture? picture = null) : base(Theme.PortraitRing)
    {
        this.Sized(size);
        // The ring is a thirtieth of the size but at least 2: size 120 leaves a picture of 112.
        image = Add(new Image(picture, ImageFit.Round).Sized(size - (2 * MathF.Max(2, MathF.Round(size / 30)))));
    }

    public Picture? Picture { get => image.Picture; set => image.Picture = value; }
}
