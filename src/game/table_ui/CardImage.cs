/*
 * Builds a card from its width alone: the face fills the node, and callers later swap its picture
 * or show the halo.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A playing card with its shadow, and a halo that singles it out.</summary>
public class CardImage : Node
{
    private const float HeightPerWidth = 1.4f;

    private readonly Image face;

    public CardImage(float width, Picture picture)
    {
        this.Sized(SizeOf(width));
        var corner = width * 0.07f;
        face = Add(new Image(picture, ImageFit.Stretch) { Shadow = Theme.CardShadow with { Radius = corner } }.Stretched());
        // The corner radius grows by the same 3 as the halo's overhang, keeping both curves
        // concentric.
        Halo = Add(new Box(Theme.CardHalo with { Radius = corner + 3 }).Stretched(-3, -3).Hidden());
    }

    public Picture? Picture { get => face.Picture; set => face.Picture = value; }

    public Node Halo { get; }

    /// <summary>
    /// A width of 100 gives a height of 140.
    /// </summary>
    public static Vector2 SizeOf(float width) => new(width, width * HeightPerWidth);
}
