namespace Dorvane.TableUi;

/// <summary>A face-down card that slides from the deck to a hand, taking on that hand's size as it goes.</summary>
public sealed class DealCard : CardImage
{
    public const float DeckWidth = 84;

    private const float WayPerStep = 0.04f;
    private const float NearEnough = 10;

    private readonly Pose target;

    public DealCard(Picture back, float width, Pose target) : base(width, back)
    {
        this.target = target;
        PutBack();
        Stepped += Slide;
    }

    public void PutBack() => (Visible, Position, Rotation, Scale) = (false, Vector2.Zero, 0, new Vector2(DeckWidth / Size.X));

    private void Slide()
    {
        if (Stage.Clock.Delta > 0 && Vector2.Distance(Position, target.Position) > NearEnough)
        {
            Position = Vector2.Lerp(Position, target.Position, WayPerStep);
            Rotation = float.Lerp(Rotation, target.Rotation, 3 * WayPerStep);
            Scale = Vector2.Lerp(Scale, Vector2.One, 2 * WayPerStep);
        }
    }
}
