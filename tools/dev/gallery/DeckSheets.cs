/*
 * Lays out one sheet for each of four card designs on a plain green ground. All the cards are
 * built from rows of evenly spaced layers, and a step narrower than the card makes a row overlap
 * into a fan.
 */
using Dorvane.Services;
using SkiaSharp;

namespace Dorvane.Dev;

/// <summary>A sheet for each card design: every face, the back, and fans at the sizes used in play.</summary>
public sealed class DeckSheets : ISheets
{
    private static readonly Vector2 SheetSize = new(1440, 840);
    private static readonly Vector2 OnTable = new(100, 140);
    private static readonly Vector2 InHand = new(120, 168);
    private static readonly Vector2 FaceDown = new(44, 62);

    // Clubs stand next to spades, which is where they could be confused.
    private static readonly int[] Hand = [14, 22, 24, 13, 5, 10, 12, 33, 37, 26, 42, 48, 51];

    public IEnumerable<Sheet> Sheets =>
        Enumerable.Range(0, 4).Select(design => new Sheet($"deck-{design}", assets => Compose(new ResourceManager(assets).cards[design])));

    /// <summary>
    /// The deck is cut into rows of 13, which relies on its cards being stored suit by suit. Below
    /// come three fans, the middle one of Hand's last ten cards and a back: 11 cards, 52 apart,
    /// from 570 to 1090.
    /// </summary>
    private static LayeredPicture Compose(ResourceManager.Cards deck) => new("deck", SheetSize,
    [
        new Layer(new Felt(), SheetSize / 2, SheetSize),
        .. deck.cards.Chunk(13).SelectMany((suit, row) => Row(suit, new(72, 90 + row * 150), 108, OnTable)),
        .. Row(Hand.Select(index => deck.cards[index]), new(72, 730), 30, OnTable),
        .. Row([.. Hand[3..].Select(index => deck.cards[index]), deck.background], new(570, 730), 52, InHand),
        .. Row(Enumerable.Repeat(deck.background, 13), new(1200, 730), 16, FaceDown),
    ]);

    private static IEnumerable<Layer> Row(IEnumerable<Picture> cards, Vector2 first, float step, Vector2 size) =>
        cards.Select((card, place) => new Layer(card, first + new Vector2(place * step, 0), size));

    /// <summary>
    /// Has a size of one by one and fills whatever it is drawn on, so its layer can stretch it over
    /// the sheet.
    /// </summary>
    private sealed class Felt() : Picture("felt")
    {
        public override Vector2 Size => Vector2.One;

        protected override void DrawAtNaturalSize(SKCanvas canvas) => canvas.DrawColor(new SKColor(0x0F, 0x5A, 0x43));
    }
}
