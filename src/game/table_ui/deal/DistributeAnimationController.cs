using Dorvane.Music;
using Dorvane.Rules;

namespace Dorvane.TableUi;

/// <summary>Shows a deal, card by card. It starts when it is shown, and stops without its event when it is hidden.</summary>
public sealed class DistributeAnimationController : Node
{
    private static readonly int[] DealingOrder = [SeatLayout.Right, SeatLayout.Top, SeatLayout.Left, SeatLayout.Bottom];

    private readonly PlayerPrefsManager prefs;
    private readonly CardImage deck;
    private readonly SoundSource sound;

    // An empty side has no cards but takes its time, so a deal lasts as long at every table.
    private readonly DealCard?[] cards;
    private ScheduledCall? next;
    private int currentCard;

    public DistributeAnimationController(TableKit kit, int seatCount) : base("DistributeCanvas")
    {
        this.Hidden();
        prefs = kit.Prefs;
        var back = kit.Design.background;
        deck = Add(new CardImage(DealCard.DeckWidth, back));
        sound = Add(kit.Music.SourceOf(Noise.Deal));
        var taken = Enumerable.Range(0, seatCount).Select(seat => SeatLayout.SideOf(seat, seatCount)).ToHashSet();
        cards =
        [
            .. from index in Enumerable.Range(0, Card.PerSuit)
               from side in DealingOrder
               select taken.Contains(side) ? Add(CardFor(side, index, back)) : null,
        ];
        Enabled += RestartCardDIstribute;
        Disabled += () => next?.Cancel();
    }

    /// <summary>Raised 2 s after the last card has left the deck.</summary>
    public event Action? distributeAnimationEvent;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Deals each new deck of this creator in its own back.</summary>
    public void Setup(IDeckCreator creator) => creator.OnDeckCreated = OnDeckCreated;

    public void OnDeckCreated(IDeck created)
    {
        deck.Picture = created.BackGround;
        Array.ForEach(cards, card => card?.Picture = created.BackGround);
    }

    public void RestartCardDIstribute()
    {
        Array.ForEach(cards, card => card?.PutBack());
        (currentCard, deck.Visible) = (0, true);
        next?.Cancel();
        next = this.Every(0.03f, SetCardActive, firstAfter: 0.1f);
    }

    private static DealCard CardFor(int side, int index, Picture back) => side == SeatLayout.Bottom
        ? new DealCard(back, HandFan.CardWidth, HandFan.PoseOf(index, Card.PerSuit))
        : new DealCard(back, OpponentRow.CardWidth, OpponentRow.PoseOf(index, Card.PerSuit).Within(SeatLayout.Sides[side].Fan));

    private void SetCardActive()
    {
        if (currentCard == 0 && prefs.IsSoundEnabled)
        {
            sound.Play();
        }

        if (currentCard < cards.Length)
        {
            cards[currentCard++]?.Visible = true;
            return;
        }

        deck.Visible = false;
        sound.Stop();
        next?.Cancel();
        next = this.After(2, () => distributeAnimationEvent?.Invoke());
    }
}
