/*
 * Composes the preview nodes that ScreenData puts into its shop cells: a fan of cards for a
 * design, a portrait for an avatar, a small room for a theme. The index is the entry's position on
 * its shelf and also selects the pictures, so both have to be in the same order.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Shows each thing for sale with the very pictures that the table will use.</summary>
internal sealed class Previews(Ui ui, ResourceManager pictures)
{
    /// <summary>
    /// At 115 wide and with centres 56 apart, neighbouring cards in the fan overlap by about half.
    /// </summary>
    private static readonly Vector2 CardSize = new(115, 161);

    // The queen of hearts, the king of clubs and the ace of spades.
    private static readonly int[] Showpieces = [24, 12, 26];

    public Node Design(int index)
    {
        var design = pictures.Design(index);
        return new Node().Sized(250, 290).With(
            Card(design.background, new Vector2(-30, 56), 9),
            Card(design.background, new Vector2(30, 56), -9),
            Card(design.cards[Showpieces[0]], new Vector2(-56, -52), 13),
            Card(design.cards[Showpieces[1]], new Vector2(0, -44), 0),
            Card(design.cards[Showpieces[2]], new Vector2(56, -52), -13));
    }

    public Node Avatar(int index) => new Portrait(166, pictures.Avatar(index));

    public Node Table(int index)
    {
        // Scales the table and its centre alike, so they keep their proportions: 1160 by 600
        // becomes about 313 by 162, which fits the room of 344 by 176.
        const float Scale = 0.27f;
        var room = new Node { ClipsChildren = true }.Sized(344, 176).With(
            new Image(ui.Assets.Picture($"Theme{index}/Background"), ImageFit.Cover).Stretched(),
            ui.Image($"Theme{index}/Table", 1160 * Scale, 600 * Scale),
            ui.Image($"Theme{index}/Center", 260 * Scale, 260 * Scale));
        // The frame reaches 3 units beyond the room, so it is a sibling of the room and not its
        // child, where ClipsChildren would cut it off.
        return new Node().Sized(room.Size).With(room, new Box(Theme.Frame).Stretched(-3, -3));
    }

    private static Node Card(Picture picture, Vector2 position, float rotation) =>
        new Box(Theme.ShowcaseShadow) { Rotation = rotation }.Sized(CardSize).At(position).With(new Image(picture).Stretched());
}
