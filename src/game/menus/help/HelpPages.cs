using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>
/// What the help says and shows. Section "X" has the texts "HelpXTitle" and "HelpX", in which {rounds}, {fee} and {seconds}
/// stand for the table's settings.
/// </summary>
public sealed class HelpPages(Ui ui, ResourceManager pictures, TableSettings table)
{
    private static readonly Vector2 CardSize = new(80, 112);

    public Node Info() => Page(
        Section("Goal", Hand((Rank.Two, Suit.Spades), (Rank.Three, Suit.Spades), (Rank.Ten, Suit.Spades), (Rank.Jack, Suit.Spades),
            (Rank.Queen, Suit.Spades), (Rank.King, Suit.Spades), (Rank.Ace, Suit.Spades))),
        Section("Tricks", Trick(2, (Rank.Nine, Suit.Hearts), (Rank.Four, Suit.Hearts), (Rank.King, Suit.Hearts), (Rank.Ace, Suit.Clubs))),
        Section("Trump", Trick(3, (Rank.Ace, Suit.Diamonds), (Rank.Seven, Suit.Diamonds), (Rank.Queen, Suit.Diamonds), (Rank.Two, Suit.Spades))),
        Section("Bidding"),
        Section("Scoring", Stack.Column(6, ScoreRow(4, 4, "+4", Theme.Good), ScoreRow(3, 5, "+3.2", Theme.Good), ScoreRow(5, 3, "−5", Theme.Bad))),
        Section("Prizes", Stack.Row(Theme.Margin, Prize(1, "50%"), Prize(2, "30%"), Prize(3, "20%"))));

    public Node Tips() => Page(
        Section("TipCount", Hand((Rank.Ace, Suit.Clubs), (Rank.Ace, Suit.Hearts), (Rank.King, Suit.Spades), (Rank.Ace, Suit.Spades))),
        Section("TipBidLow"),
        Section("TipShortSuit", Trick(2, (Rank.King, Suit.Clubs), (Rank.Ace, Suit.Clubs), (Rank.Three, Suit.Spades), (Rank.Five, Suit.Clubs))),
        Section("TipCheap", Trick(3, (Rank.Six, Suit.Hearts), (Rank.Ten, Suit.Hearts), (Rank.Eight, Suit.Hearts), (Rank.Jack, Suit.Hearts))),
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
    public Node Fan() => new Node().With(
        Fanned((Rank.Queen, Suit.Diamonds), -1), Fanned((Rank.King, Suit.Hearts), 0), Fanned((Rank.Ace, Suit.Spades), 1));

    private static Stack Page(params ReadOnlySpan<Node> sections) => Stack.Column(12, sections);

    private HelpSection Section(string name, Node? picture = null) =>
        new(ui.Keyed($"Help{name}Title"), ui.Phrase(() => Paragraph($"Help{name}")), picture);

    private RichText Paragraph(string key) => RichText.Parse(ui.Texts.GetLocalizedValue(key)
        .Replace("{rounds}", $"{table.Rounds}")
        .Replace("{fee}", $"{table.EntryFee}")
        .Replace("{seconds}", $"{table.TurnSeconds:0}"));

    private Stack Hand(params (Rank, Suit)[] cards) => Stack.Row(-32, [.. cards.Select(Card)]);

    /// <summary>The cards in the order played, captioned under the one that was led and the one that wins.</summary>
    private Stack Trick(int winner, params (Rank, Suit)[] cards) => Stack.Row(8, [.. cards.Select((card, place) =>
    {
        var caption = place == winner ? ui.Keyed("HelpWins", Theme.Strong.In(Theme.Gold) with { Size = 18 })
            : place == 0 ? ui.Keyed("HelpLed", Theme.Caption)
            : ui.Blank();
        var frame = place == winner ? new Box(Theme.ChosenTile.Skins.Normal with { Radius = 10 }) : new Node();
        return Stack.Column(2, frame.Sized(CardSize + new Vector2(8)).With(Card(card)), caption.Sized(CardSize.X + 8, 28));
    })]);

    private Image Fanned((Rank, Suit) card, int side)
    {
        var image = Card(card).Sized(CardSize * 1.5f).At(side * 58, Math.Abs(side) * -10);
        image.Rotation = side * -14;
        return image;
    }

    // A design's faces run from the ace, then two up to king.
    private Image Card((Rank Rank, Suit Suit) card) =>
        new Image(pictures.Design(0).cards[((int)card.Suit * 13) + (((int)card.Rank - 1) % 13)]).Sized(CardSize);

    private Box ScoreRow(int bid, int won, string points, Color color) => new Box(Theme.Plate).Sized(HelpSection.PictureWidth - 20, 42).With(
        ui.Phrase(() => $"{ui.Texts.GetLocalizedValue("Bid")} {bid}").Sized(110, 36).At(-110, 0),
        ui.Phrase(() => $"{ui.Texts.GetLocalizedValue("Won")} {won}").Sized(110, 36),
        new Label(points, Theme.Amount.In(color)).Sized(100, 40).At(115, 0));

    private Stack Prize(int place, string share) => Stack.Column(2, ui.Image($"Props/Place{place}", 84, 84), new Label(share, Theme.Amount));
}
