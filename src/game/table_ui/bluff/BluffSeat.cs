using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>What Bluff shows at a seat: its claims, its points, how many cards it holds and a leader's cup.</summary>
public sealed class BluffSeat : Node
{
    private static readonly Color[] CupTints = [Color.White, Theme.Pewter];

    private readonly Image cup;
    private readonly Node cardCount;
    private readonly Label numberOfCards = new("", Theme.Strong);

    public BluffSeat(Ui ui, int seat, SeatLayout layout)
    {
        // The two share the room that Tarnwick's bid panel takes.
        cardCount = Add(new Box(Theme.SeatPlate).Sized(80, 44).At(layout.Bid + new Vector2(-44, 7)).Hidden()
            .With(Stack.Row(6, ui.Icon("Cards", 24), numberOfCards)));
        Points = Add(new XpPoints(ui).At(layout.Bid + new Vector2(44, 7)).Hidden());
        cup = Add(ui.Image("Props/Cup", 52, 52).Named($"Cup{seat}").At(layout.Portrait + new Vector2(46, -36)).Hidden());
        var bubbleName = seat == 0 ? "MessageImage" : $"MessageImage{seat}";
        Message = Add(new SpeechBubble(bubbleName, ui, Constants.TIME_FOR_INFORMATION_MESSAGE_DELAY));

        // Narrow enough to stay clear of the check panel.
        Message.PlaceFor(layout, width: 176);
    }

    public SpeechBubble Message { get; }

    public XpPoints Points { get; }

    /// <summary>A fan stops growing at 17 cards, so the number is written out.</summary>
    public void ShowNumberOfCards(int count) => (numberOfCards.Text, cardCount.Visible) = ($"{count}", true);

    public string GetNumberOfCardsText() => numberOfCards.Text;

    /// <param name="cupIndex">0 for the leader, 1 for the runner-up.</param>
    public void ShowCup(int cupIndex) => (cup.Tint, cup.Visible) = (CupTints[cupIndex], true);

    public void HideCup() => cup.Visible = false;
}
