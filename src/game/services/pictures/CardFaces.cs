namespace Dorvane.Services;

/// <summary>Composes the faces of one design from its paper, lettering, pips and figures.</summary>
internal sealed class CardFaces(AssetLoader assets, CardDesign design)
{
    private const int Ranks = 13;
    private const int Ace = 1;
    private const int Jack = 11;

    private static readonly string[] Suits = ["Clubs", "Hearts", "Spades", "Diamonds"];
    private static readonly string[] Courts = ["Jack", "Queen", "King"];
    private static readonly Vector2 CardSize = new(200, 280);
    private static readonly Vector2 Centre = CardSize / 2;
    private static readonly Vector2 LetterSize = new(44, 52);

    // The index stays within the left 50 units, since a fanned hand shows no more than 60 of each card.
    private static readonly Vector2 IndexLetter = new(27, 35);
    private static readonly Vector2 IndexPip = new(27, 79);

    public Picture[] All() =>
    [
        .. Enumerable.Range(0, Suits.Length * Ranks).Select(index =>
            assets.Composed(design.FacePath + index, path => new LayeredPicture(path, CardSize, Face(index / Ranks, index % Ranks + 1)))),
    ];

    // An iterator, so that no part is looked for until the face is drawn.
    private IEnumerable<Layer> Face(int suit, int rank)
    {
        var pip = Cell("Pips", suit, Suits.Length);
        yield return WholeCard("Paper");
        foreach (var layer in Body(suit, rank, pip))
        {
            yield return layer;
        }

        var ink = Suits[suit] is "Clubs" or "Spades" ? design.Black : design.Red;
        Layer[] index = [new(Cell("Ranks", rank - 1, Ranks), IndexLetter, LetterSize, Tint: ink), new(pip, IndexPip, new(33))];
        foreach (var layer in index)
        {
            yield return layer;
            yield return layer with { Centre = CardSize - layer.Centre, Turn = 180 };
        }
    }

    private IEnumerable<Layer> Body(int suit, int rank, Picture pip) => rank switch
    {
        Ace when Suits[suit] == "Spades" => [WholeCard("AceOfSpades")],
        Ace => [WholeCard("AceSetting"), new Layer(pip, Centre, new(84))],
        >= Jack => [WholeCard($"{Courts[rank - Jack]}Of{Suits[suit]}")],
        _ => PipLayout.Of(rank).Select(place => new Layer(pip, Centre + place, new(PipLayout.PipSize(rank)), place.Y > 0 ? 180 : 0)),
    };

    private Layer WholeCard(string part) => new(Part(part), Centre, CardSize);

    /// <summary>One of the <paramref name="count"/> drawings that stand side by side in a part.</summary>
    private LayeredPicture Cell(string strip, int index, int count) =>
        new($"{strip}[{index}]", Vector2.One, [new Layer(Part(strip), new(count / 2f - index, 0.5f), new(count, 1))]);

    private Picture Part(string name) => assets.Picture($"Cards/{design.Name}/{name}");
}
