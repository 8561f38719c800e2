namespace Dorvane.TableUi;

/// <summary>Lets a card tumble off the screen, again and again, from where it first lay.</summary>
public sealed class CardFallingAnimationController : Behaviour
{
    private const float Floor = -400;

    private Vector2 startPosition;

    public CardFallingAnimationController(FallingBody body)
    {
        Started += () => startPosition = Owner.Position;
        Stepped += () =>
        {
            Owner.Rotation = (Owner.Rotation + 1) % 360;
            if (Owner.Position.Y < Floor)
            {
                (Owner.Position, body.Velocity) = (startPosition, Vector2.Zero);
            }
        };
    }
}
