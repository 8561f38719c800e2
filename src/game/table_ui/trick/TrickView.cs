using Dorvane.Music;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The cards in the middle of the table: thrown from the seats, then swept to whoever takes them.</summary>
public sealed class TrickView : Node
{
    private const float SlotGap = 30;
    private const int Slots = 4;

    // The slots are spread this much wider on the screen, to suit the large cards.
    private const float Spread = 3;

    private readonly MusicController music;
    private readonly SeatsView seats;
    private readonly int seatCount;
    private readonly ParticleEffect sparkles;
    private readonly Node leadTag;
    private readonly List<ThrownCard> onTable = [];
    private readonly List<ThrownCard> latest = [];
    private ScheduledCall? revealing;
    private ScheduledCall? clearing;

    public TrickView(TableKit kit, SeatsView seats, int seatCount) : base("Trick")
    {
        (music, this.seats, this.seatCount) = (kit.Music, seats, seatCount);
        this.At(0, 14);
        CardPool = Add(new CardPool(kit.Design.background));
        leadTag = Add(new Box(Theme.Progress).Sized(76, 26).At(RestOf(1) + new Vector2(-22, 104)).Hidden()
            .With(kit.Ui.Keyed("Lead", Theme.Strong.In(Theme.Ink) with { Size = 16 }).Stretched(6, 1)));
        sparkles = Add(new ParticleEffect(kit.Ui.Assets.Picture("Props/Sparkle"), 16) { StartColor = kit.Theme.Color, Speed = 260 });
    }

    public CardPool CardPool { get; }

    /// <summary>In the order they were thrown.</summary>
    public IReadOnlyList<ThrownCard> CardsOnTable => onTable;

    /// <summary>Marks the card that leads and who threw each. A face-down pile is better without.</summary>
    public bool IsAnnotated { get; set; } = true;

    /// <summary>The x of the n-th card on the table, from 1. A pile starts again from the left after every four.</summary>
    public static float SlotOf(int number) => SlotGap * (((number - 1) % Slots) - 1);

    public void ThrowCards(int count, int seat, Picture picture)
    {
        // A quick lead must not strand the trick that is still on its way to the winner.
        if (clearing is { IsPending: true })
        {
            RemoveCardsFromTable();
        }

        SetAnimatorOfCurrentCards(false);
        latest.Clear();
        for (var i = 0; i < count && CardPool.GetThrownCardFromPool() is { } card; i++)
        {
            latest.Add(card);
            onTable.Add(card);
            card.SetPositions(StartOf(seat), RestOf(onTable.Count));
            (card.Picture, card.Rotation) = (picture, seat == SeatLayout.Left ? 50 : -50);
            card.ShowThrower(IsAnnotated ? seats[seat].Picture : null);
        }

        SetAnimatorOfCurrentCards(true);
        revealing?.Cancel();
        revealing = this.Every(0.2f, ThrowCard, firstAfter: 0.1f);
    }

    /// <summary>Sweeps a trick to a seat. A pile of more than four cards just disappears.</summary>
    public void ShowCheckPanel(int seat)
    {
        SetAnimatorOfCurrentCards(false);
        leadTag.Visible = false;
        sparkles.Play();
        music.Play(Noise.Throw);
        if (onTable.Count <= Slots)
        {
            onTable.ForEach(card => card.ShowThrower(null));
            onTable.ForEach(card => card.SetPositions(Vector2.Zero, seats[seat].Layout.Portrait - Position, endScale: 0.4f));
        }

        clearing?.Cancel();
        clearing = this.After(0.3f, RemoveCardsFromTable);
    }

    public void RemoveCardsFromTable()
    {
        clearing?.Cancel();
        onTable.Clear();
        latest.Clear();
        leadTag.Visible = false;
        CardPool.ResetThrownCards();
    }

    /// <summary>Switches the highlight of the latest throw.</summary>
    public void SetAnimatorOfCurrentCards(bool on) => latest.ForEach(card => card.IsHighlighted = on);

    private Vector2 StartOf(int seat) => Constants.THROWN_CARDS_STARTING_POSITIONS[SeatLayout.SideOf(seat, seatCount)];

    /// <summary>A full trick lies in the middle, however many seats play to it.</summary>
    private Vector2 RestOf(int number) => new((SlotOf(number) - ((SlotOf(1) + SlotOf(seatCount)) / 2)) * Spread, 0);

    private void ThrowCard()
    {
        if (onTable.Find(card => !card.Visible) is { } next)
        {
            next.Visible = true;
            leadTag.Visible = IsAnnotated;
            music.Play(Noise.Throw);
        }
        else
        {
            revealing?.Cancel();
        }
    }
}
