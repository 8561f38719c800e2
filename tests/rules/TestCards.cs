/*
 * Turns short card names into pictures and cards for the other tests. A name becomes a position in
 * a deck ordered by suit and then rank, and that position picks the card.
 */
using Dorvane.Rules;

namespace Dorvane.Tests;

/// <summary>Cards written as rank and suit letters, such as "AS TH 2C".</summary>
internal static class TestCards
{
    private const string Ranks = "A23456789TJQK";
    private const string Suits = "CHSD";

    /// <summary>
    /// The deck creators pair pictures with cards by position, so this order must match theirs. It
    /// must also stay above TrickDeck, whose initializer uses it.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Faces = [.. Suits.SelectMany(suit => Ranks.Select(rank => Blank($"{rank}{suit}")))];

    private static readonly List<ICard> TrickDeck = Creator(new Random(0)).Create().Cards;

    public static Picture Blank(string name) => new BlankPicture(name);

    public static GenericDeckCreator Creator(Random random) => new(Faces, Blank("back"), random);

    public static List<ICard> Cards(string names) => [.. Positions(names).Select(position => TrickDeck[position])];

    /// <summary>
    /// The deck is built once per call, so cards from separate calls are different objects.
    /// </summary>
    public static List<Card> BluffCards(string names) => [.. Positions(names).Select(new BluffDeck(Faces, new Random(0)).GetCard)];

    public static string Names(IEnumerable<ICard> cards) => string.Join(' ', cards.Select(card => card.Sprite.Name));

    /// <summary>
    /// Names need one letter from each string, with T for ten: AS is 2 × 13 + 0 = 26.
    /// </summary>
    private static IEnumerable<int> Positions(string names) => names
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(name => Suits.IndexOf(name[1]) * Ranks.Length + Ranks.IndexOf(name[0]));

    private sealed class BlankPicture(string name) : Picture(name)
    {
        public override Vector2 Size => Vector2.One;

        protected override void DrawAtNaturalSize(SkiaSharp.SKCanvas canvas) => throw new NotSupportedException("The rules never draw.");
    }
}
