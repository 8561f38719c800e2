namespace Dorvane.TableUi;

/// <summary>Turns its owner about the upright axis, which on a flat screen is a change of width.</summary>
public sealed class Rotate : Behaviour
{
    private const float DegreesPerSecond = 100;

    public Rotate()
    {
        var (width, angle) = (1f, 0f);
        Started += () => width = Owner.Scale.X;
        Stepped += () =>
        {
            angle = (angle + (DegreesPerSecond * Stage.Clock.Delta)) % 360;
            Owner.Scale = Owner.Scale with { X = width * MathF.Cos(float.DegreesToRadians(angle)) };
        };
    }
}

/// <summary>Moves its owner so many units in each step, the way that the owner's top points.</summary>
public sealed class IncreaseYForRotate : Behaviour
{
    public IncreaseYForRotate(float speed = 0.2f) => Stepped += () =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Owner.Rotation));
        Owner.Position += speed * new Vector2(-sin, cos);
    };
}

/// <summary>Carries its owner round an ellipse.</summary>
public sealed class Elliptical : Behaviour
{
    /// <param name="speed">Radians per second.</param>
    public Elliptical(Vector2? center = null, float radiusA = 5, float radiusB = 10, float speed = 1, float angle = 0) => Stepped += () =>
    {
        angle += speed * Stage.Clock.Delta;
        Owner.Position = (center ?? Vector2.UnitY) + new Vector2(radiusA * MathF.Cos(angle), radiusB * MathF.Sin(angle));
    };
}

/// <summary>Slides a gleam to the right, and jumps back by <c>initialPosition</c> once it is past <c>finalPosition</c>.</summary>
public sealed class ShineAnimation : Behaviour
{
    public ShineAnimation(float speed = 10, float finalPosition = 230, float initialPosition = -115) => Stepped += () =>
        Owner.WorldPosition += Vector2.UnitX * (Owner.Position.X <= finalPosition ? speed * Stage.Clock.Delta : initialPosition);
}

/// <summary>Pulses its owner between its own size and an enlarged one.</summary>
public sealed class SimplePopAnimation : Behaviour
{
    /// <param name="speed">Swellings or shrinkings per second.</param>
    public SimplePopAnimation(Vector2 scaleFactor, float speed)
    {
        var (originalSize, phase) = (Vector2.One, 0f);
        Started += () => originalSize = Owner.Scale;
        Stepped += () =>
        {
            Owner.Scale = Vector2.Lerp(originalSize, originalSize * scaleFactor, 1 - MathF.Abs(1 - phase));
            phase = (phase + (speed * Stage.Clock.Delta)) % 2;
        };
    }
}
