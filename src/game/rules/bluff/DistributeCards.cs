namespace Dorvane.Rules;

/// <summary>A card lying in the horizontal plane of x and z, turned by <see cref="Yaw"/> degrees.</summary>
public sealed class CardPose
{
    public Vector3 Position { get; set; }

    public float Yaw { get; set; }
}

/// <summary>The motion of a Bluff deal: 26 cards slide out to the seats one after another, the top card first.</summary>
public sealed class DistributeCards(IReadOnlyList<CardPose> cards, Random random, int numberOfPlayers = 2)
{
    private const float UnitsPerSecond = 36;
    private const float MaxTurnPerFrame = 5;

    private Direction direction = Direction.Down;
    private int cardInFlight = 25;

    private enum Direction
    {
        Left,
        Right,
        Up,
        Down,
    }

    public bool IsOver => cardInFlight < 0;

    private Vector3 Heading => direction switch
    {
        Direction.Left => new(-1, 0, -1),
        Direction.Up => new(-1, 0, 1),
        Direction.Right => new(1, 0, 1),
        _ => new(1, 0, -1),
    };

    public void Step(float deltaTime)
    {
        if (IsOver)
        {
            return;
        }

        var card = cards[cardInFlight];
        card.Position += Heading * UnitsPerSecond * deltaTime;
        card.Yaw += random.Between(-MaxTurnPerFrame, MaxTurnPerFrame);
        if (DirectionAfterArrival(card.Position) is { } next)
        {
            direction = next;
            cardInFlight--;
        }
    }

    private Direction? DirectionAfterArrival(Vector3 position) => direction switch
    {
        Direction.Left when position.X < -15 => Direction.Up,
        Direction.Up when position.Z > 10 => numberOfPlayers is 2 or 3 ? Direction.Down : Direction.Right,
        Direction.Right when position.X > 15 => Direction.Down,
        Direction.Down when position.Z < -10 => numberOfPlayers == 2 ? Direction.Up : Direction.Left,
        _ => null,
    };
}
