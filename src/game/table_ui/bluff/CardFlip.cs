namespace Dorvane.TableUi;

/// <summary>Turns a card over, or back again, while it slides to its place among the checked cards.</summary>
public sealed class CardFlip : Behaviour
{
    private const float WayPerStep = 0.1f;

    private readonly CardImage card;
    private readonly Picture? back;
    private readonly float spread;
    private Picture? picture;
    private Vector2 destination;
    private float angle;
    private float destinationAngle;

    /// <param name="spread">How much wider than their nominal places the cards lie.</param>
    public CardFlip(CardImage card, float spread = 1)
    {
        (this.card, back, this.spread, Visible) = (card, card.Picture, spread, false);
        Stepped += Turn;
    }

    /// <param name="index">Which of the four places it goes to when turned up; the middle when negative.</param>
    public void Flip(bool faceUp, Picture? face, int index)
    {
        if (faceUp)
        {
            destination = index < 0 ? Vector2.Zero : Constants.FLIP_CARDS_POSITIONS[index] * spread;
        }

        (picture, destinationAngle, Visible) = faceUp ? (face, 180, true) : (back, 0, true);
    }

    public void ResetFlip() => (Visible, angle, card.Picture, card.Scale) = (false, 0, back, Vector2.One);

    private void Turn()
    {
        Visible = MathF.Abs(destinationAngle - angle) > 0.1f;
        angle = Visible ? float.Lerp(angle, destinationAngle, WayPerStep) : destinationAngle;
        card.Position = Vector2.Lerp(card.Position, destination, WayPerStep);
        card.Scale = new Vector2(MathF.Abs(MathF.Cos(float.DegreesToRadians(angle))), 1);
        if (MathF.Abs(destinationAngle - angle) < 90)
        {
            card.Picture = picture;
        }
    }
}
