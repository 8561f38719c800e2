using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>One toggle of the person's hand. It glides to its place, rises to meet the pointer and lifts when selected.</summary>
public sealed class HandCard : Toggle
{
    private const float LiftHeight = 13;
    private const float LiftPerStep = 0.4f;
    private const float GlidePerStep = 0.25f;

    private readonly CardImage image;
    private Pose target;
    private float lift;

    public HandCard(string name, Picture back) : base(name)
    {
        image = Add(new CardImage(HandFan.CardWidth, back) { BlocksPointer = true });
        this.Sized(image.Size).Hidden();
        (IsSilent, Interactable, DisabledTint) = (true, false, Color.White);
        LookChanged += on => image.Halo.Visible = on;
        Stepped += Move;
    }

    public ICard? Card { get; private set; }

    /// <summary>Where it lies now, leaving out the lift.</summary>
    public Pose Pose { get; private set; }

    public bool IsDimmed
    {
        get => image.Tint != Color.White;
        set => image.Tint = value ? Theme.DimmedCard : Color.White;
    }

    protected override float FeedbackScale => 1;

    /// <summary>The lift is slow, so the picture also moves by itself, at once, to answer the pointer.</summary>
    private float Rise => IsOn ? 24 : IsHovered ? 20 : Interactable ? 8 : 0;

    public void Show(ICard card, Pose from, Pose to)
    {
        (Card, image.Picture, Pose, target, lift) = (card, card.Sprite, from, to, 0);
        image.At(0, 0);
        from.ApplyTo(this);
        Visible = true;
    }

    public void Hide() => (Card, Visible) = (null, false);

    /// <summary>Ends the turn from back to face, as the dealt cards become the hand.</summary>
    public void TurnUp() => this.Tween(0.3f, t => image.Scale = new Vector2(t, 1), Ease.OutCubic, realTime: true);

    private void Move()
    {
        lift = Math.Clamp(lift + (IsOn ? LiftPerStep : -LiftPerStep), 0, LiftHeight);
        Pose = Vector2.Distance(Pose.Position, target.Position) < 0.2f ? target : Pose.Towards(target, GlidePerStep);
        new Pose(0, lift).Within(Pose).ApplyTo(this);
        image.At(0, MathF.Abs(Rise - image.Position.Y) < 0.2f ? Rise : float.Lerp(image.Position.Y, Rise, GlidePerStep));
    }
}
