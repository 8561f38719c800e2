namespace Dorvane.TableUi;

/// <summary>Where something lies and how it is turned, in degrees anticlockwise.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation = 0)
{
    public Pose(float x, float y, float rotation = 0) : this(new Vector2(x, y), rotation)
    {
    }

    /// <summary>A place so far along the top of a circle whose highest point is the origin.</summary>
    public static Pose OnArch(float distance, float radius)
    {
        var (sin, cos) = MathF.SinCos(distance / radius);
        return new Pose(radius * sin, radius * (cos - 1), -float.RadiansToDegrees(distance / radius));
    }

    /// <summary>This pose, measured from <paramref name="parent"/>, as the parent's own parent sees it.</summary>
    public Pose Within(Pose parent) => new(
        parent.Position + Vector2.Transform(Position, Matrix3x2.CreateRotation(float.DegreesToRadians(parent.Rotation))),
        parent.Rotation + Rotation);

    public Pose Towards(Pose target, float amount) =>
        new(Vector2.Lerp(Position, target.Position, amount), float.Lerp(Rotation, target.Rotation, amount));

    public void ApplyTo(Node node) => (node.Position, node.Rotation) = (Position, Rotation);
}
