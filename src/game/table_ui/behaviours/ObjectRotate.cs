namespace Dorvane.TableUi;

/// <summary>Spins its owner by so many degrees in each step, also while the game is paused.</summary>
public sealed class ObjectRotate : Behaviour
{
    /// <param name="isLeft">Lowers the angle instead of raising it.</param>
    public ObjectRotate(bool isLeft = false, float speed = 5) =>
        Stepped += () => Owner.Rotation = (Owner.Rotation + (isLeft ? -speed : speed)) % 360;
}
