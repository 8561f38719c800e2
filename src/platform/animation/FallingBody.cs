/*
 * Each step changes the velocity first and then moves the node by the new value, both by game
 * time.
 */
namespace Dorvane.Platform;

/// <summary>Lets its node fall.</summary>
public sealed class FallingBody : Behaviour
{
    public FallingBody(float gravity = 300) =>
        Stepped += () =>
        {
            Velocity -= new Vector2(0, gravity * Stage.Clock.Delta);
            Owner.Position += Velocity * Stage.Clock.Delta;
        };

    public Vector2 Velocity { get; set; }
}
