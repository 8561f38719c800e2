using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>
/// What the help says and shows. Section "X" has the texts "HelpXTitle" and "HelpX", in which {ROUNDS}, {FEE} and {SECONDS}
/// stand for the table's settings. They are in capitals because the conversion for a legacy font rewrites a small n.
/// </summary>
public sealed class HelpPages(Ui ui, ResourceManager pictures, TableSettings table)
{
    // In the order of a design's faces.
    private const string Suits = "♣♥♠♦";
    private const string Ranks = "A23456789TJQK";

    private static readonly Vector2 CardSize = new(80, 112);

    public Node Info() => Page(
        Section("Goal", Hand("2♠ 3♠ T♠ J♠ Q♠ K♠ A♠")),
        Section("Tricks", Trick("9♥ 4♥ K♥ A♣", winner: 2)),
        Section("Trump", Trick("A♦ 7♦ Q♦ 2♠", winner: 3)),
        Section("Bidding"),
        Section("Scoring", Stack.Column(6, ScoreRow(4, 4, "+4"), ScoreRow(3, 5, "+3.2"), ScoreRow(5, 3, "−5"))),
        Section("Prizes", Stack.Row(Theme.Margin, Prize(1, "50%"), Prize(2, "30%"), Prize(3, "20%"))));

    public Node Tips() => Page(
        Section("TipCount", Hand("A♣ A♥ K♠ A♠")),
        Section("TipBidLow"),
        Section("TipShortSuit", Trick("K♣ A♣ 3♠ 5♣", winner: 2)),
        Section("TipCheap", Trick("6♥ T♥ 8♥ J♥", winner: 3)),
        Section("TipRemember"),
        Section("TipSpoil"));

    public Node Faq() => Page(
        Section("FaqDimmed"),
        Section("FaqMustTrump"),
        Section("FaqTime"),
        Section("FaqTie"),
        Section("FaqLeave"),
        Section("FaqCoins"),
        Section("FaqLevel"),
        Section("FaqLogin"));

    /// <summary>Three high cards, spread as in a hand.</summary>
    public Node Fan() => new Node().With(Fanned("Q♦", -1), Fanned("K♥", 0), Fanned("A♠", 1));

    private static Stack Page(params ReadOnlySpan<Node> sections) => Stack.Column(12, sections);

    private HelpSection Section(string name, Node? picture = null) =>
        new(ui.Keyed($"Help{name}Title"), ui.Phrase(() => Paragraph($"Help{name}")), picture);

    private RichText Paragraph(string key) => RichText.Parse(ui.Texts.GetLocalizedValue(key)
        .Replace("{ROUNDS}", $"{table.Rounds}")
        .Replace("{FEE}", $"{table.EntryFee}")
        .Replace("{SECONDS}", $"{table.TurnSeconds:0}"));

    private Stack Hand(string cards) => Stack.Row(-32, [.. cards.Split(' ').Select(Card)]);

    /// <summary>The cards in the order played, captioned under the one that was led and the one that wins.</summary>
    private Stack Trick(string cards, int winner) => Stack.Row(8, [.. cards.Split(' ').Select((card, place) =>
    {
        var caption = place == winner ? ui.Keyed("HelpWins", Theme.Strong.In(Theme.Gold) with { Size = 18 })
            : place == 0 ? ui.Keyed("HelpLed", Theme.Caption)
            : ui.Blank();
        var frame = place == winner ? new Box(Theme.ChosenTile.Skins.Normal with { Radius = 10 }) : new Node();
        return Stack.Column(2, frame.Sized(CardSize + new Vector2(8)).With(Card(card)), caption.Sized(CardSize.X + 8, 28));
    })]);

    private Box Fanned(string name, int side)
    {
        var card = Card(name).Sized(CardSize * 1.5f).At(side * 58, Math.Abs(side) * -10);
        card.Rotation = side * -14;
        return card;
    }

    private Box Card(string name)
    {
        var face = pictures.Design(0).cards[(Suits.IndexOf(name[1]) * Ranks.Length) + Ranks.IndexOf(name[0])];
        return new Box(Theme.CardShadow with { Radius = 8 }).Sized(CardSize).With(new Image(face).Stretched());
    }

    private Box ScoreRow(int bid, int won, string points) => new Box(Theme.Plate).Sized(HelpSection.PictureWidth - 20, 42).With(
        ui.Phrase(() => $"{ui.Texts.GetLocalizedValue("Bid")} {bid}").Sized(110, 36).At(-110, 0),
        ui.Phrase(() => $"{ui.Texts.GetLocalizedValue("Won")} {won}").Sized(110, 36),
        new Label(points, Theme.Amount.In(won < bid ? Theme.Bad : Theme.Good)).Sized(100, 40).At(115, 0));

    private Stack Prize(int place, string share) =>
        Stack.Column(2, ui.Image($"Props/Place{place}", 84, 84), new Label(share, Theme.Amount));
}
