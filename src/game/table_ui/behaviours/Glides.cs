/*
 * Two behaviours that ease a position by calling Glide.Towards once in each step. The text mover
 * records its starting state when it starts and restores it when hidden. The toggle mover splits
 * the work: the change event picks a direction and a goal, and the step handler then moves towards
 * it.
 */
namespace Dorvane.TableUi;

/// <summary>Draws its owner to the origin and fades the text as it arrives. Hiding puts both back.</summary>
public sealed class TextMoveAnimation : Behaviour
{
    private const float MoveSpeed = 0.07f;
    private const float FadeSpeed = 0.1f;
    private const float FadeWithin = 10;

    public TextMoveAnimation(Label text)
    {
        Started += () =>
        {
            var initial = (Owner.Position, text.Opacity);
            // Subscribed only once the initial values are known, so hiding before the start
            // restores nothing.
            Disabled += () => (Owner.Position, text.Opacity) = initial;
        };
        Stepped += () =>
        {
            // The length is the distance left to the origin: at (6, 8) it is exactly 10 and the
            // fade has not begun.
            if (Owner.Position.Length() < FadeWithin)
            {
                text.Opacity = Glide.Towards(text.Opacity, 0, FadeSpeed);
            }

            Owner.Position = Glide.Towards(Owner.Position, Vector2.Zero, MoveSpeed);
        };
    }
}

/// <summary>Slides a toggle to where its marker child is when it is switched on, and home again when it is switched off.</summary>
public sealed class ToggleAnimationController : Behaviour
{
    private const float Speed = 0.1f;

    private readonly Toggle toggle;
    private readonly Node target;
    private Vector2 startPosition;
    private Vector2 targetPosition;

    public ToggleAnimationController(Toggle toggle, Node target)
    {
        (this.toggle, this.target) = (toggle, target);
        toggle.Changed += _ => OnValueChange();
        Started += () => startPosition = toggle.Position;
        Stepped += () =>
        {
            // Until the first change the direction is None, so an untouched toggle stays where it
            // is.
            if (animationDirection != AnimationDirection.None)
            {
                var goal = animationDirection == AnimationDirection.Up ? startPosition : targetPosition;
                toggle.Position = Glide.Towards(toggle.Position, goal, Speed);
            }
        };
    }

    public enum AnimationDirection
    {
        None,
        Up,
        Down,
    }

    public AnimationDirection animationDirection { get; private set; }

    public void OnValueChange()
    {
        animationDirection = toggle.IsOn ? AnimationDirection.Down : AnimationDirection.Up;
        if (toggle is { IsOn: true, Parent: { } parent })
        {
            // Both world points are converted to the parent's space, and their difference is added
            // to the toggle's position: from x = 100 with the marker 40 further right, the goal is
            // 140. It is worked out once per change, since a marker that moves with the toggle
            // would keep pushing the goal ahead.
            targetPosition = toggle.Position + parent.FromWorld(target.WorldPosition) - parent.FromWorld(toggle.WorldPosition);
        }
    }
}
