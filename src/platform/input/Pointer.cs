namespace Dorvane.Platform;

/// <summary>The mouse. Points are in screen units.</summary>
public sealed class Pointer(Stage stage)
{
    // How far a press may wander before it scrolls the list instead.
    private const float DragThreshold = 10;

    // The middle first, then ever nearer the edges, where a card in a fan still shows.
    private static readonly float[] Probes = [0, -0.25f, 0.25f, -0.4f, 0.4f, -0.47f, 0.47f];

    private Vector2? position;
    private Vector2 pressedAt;
    private Control? pressed;

    /// <summary>Raised for every button that is clicked, ahead of its own listeners.</summary>
    public Signal<Button> Clicked { get; } = new();

    public Control? Hovered { get; private set; }

    /// <summary>The control that a press at this point would reach, usable or not.</summary>
    public Control? ControlAt(Vector2 point) => Nearest<Control>(NodeAt(point));

    /// <summary>A point at which a press reaches the control; null when it is covered, off the screen or switched off.</summary>
    public Vector2? Reach(Control control)
    {
        stage.Arrange();
        var points = Probes.SelectMany(y => Probes.Select(x => control.LocalCentre + (new Vector2(x, y) * control.Extent)));
        return !control.IsUsable ? null : points
            .Select(point => Vector2.Transform(point, control.ToWorld))
            .Where(point => Vector2.LessThanAll(Vector2.Abs(point), Viewport.Screen / 2) && ControlAt(point) == control)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    public void Move(Vector2 point)
    {
        position = point;
        RefreshHover();
        if (pressed is { KeepsDrag: false } and not ScrollView
            && MathF.Abs(point.Y - pressedAt.Y) > DragThreshold
            && Nearest<ScrollView>(pressed) is { MaxOffset: > 0 } list)
        {
            Press(list, point);
        }

        if (pressed is { IsUsable: true })
        {
            pressed.OnDrag(point);
        }
    }

    public void Down(Vector2 point)
    {
        position = point;
        RefreshHover();
        if (Hovered is not TextInput)
        {
            stage.Keyboard.Focus(null);
        }

        Press(Hovered, point);
    }

    public void Up(Vector2 point)
    {
        Move(point);
        var released = pressed;
        Press(null, point);
        if (released is { IsUsable: true })
        {
            released.OnRelease(isInside: released == Hovered);
        }
    }

    /// <param name="notches">Positive rolls towards the top.</param>
    public void Wheel(float notches)
    {
        if (position is { } point && Nearest<ScrollView>(NodeAt(point)) is { IsUsable: true } list)
        {
            list.Roll(notches);
        }
    }

    /// <summary>The pointer is gone from the window; a press in progress comes to nothing.</summary>
    public void Leave()
    {
        position = null;
        Press(null, default);
        RefreshHover();
    }

    /// <summary>Things also move under a pointer that rests.</summary>
    internal void RefreshHover()
    {
        var under = position is { } point && ControlAt(point) is { IsUsable: true } control ? control : null;
        if (under != Hovered)
        {
            Hovered?.IsHovered = false;
            Hovered = under;
            Hovered?.IsHovered = true;
        }
    }

    private static T? Nearest<T>(Node? node)
        where T : Node => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    private static Node? Topmost(Node node, Vector2 point)
    {
        if (!node.IsShown || (node.ClipsChildren && !node.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return node.BlocksPointer && node.Contains(point) ? node : null;
    }

    private Node? NodeAt(Vector2 point)
    {
        stage.Arrange();
        return Topmost(stage.Root, point);
    }

    private void Press(Control? control, Vector2 point)
    {
        pressed?.IsPressed = false;
        (pressed, pressedAt) = (control, point);
        pressed?.IsPressed = true;
        pressed?.OnPress(point);
    }
}
