/*
 * Measures children and places them along one axis. Both steps work in (along, across) pairs, so
 * the same code serves rows and columns, and both ask TakesPart, which keeps the size and the
 * positions in step. Arrange sets the size first, because the line starts half of it before the
 * centre.
 */
namespace Dorvane.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines its visible children up, left to right or top to bottom, and takes the size of the line.</summary>
public class Stack(Axis axis, float spacing) : Node
{
    public override Vector2 PreferredSize
    {
        get
        {
            // Starting one gap short cancels the gap after the last child: widths 100 and 50 with
            // spacing 10 give -10 + 110 + 60 = 160.
            var (along, across) = (-spacing, 0f);
            for (var i = 0; i < Children.Count; i++)
            {
                if (TakesPart(Children[i]))
                {
                    var size = Oriented(Children[i].PreferredSize);
                    (along, across) = (along + size.X + spacing, MathF.Max(across, size.Y));
                }
            }

            return Oriented(new Vector2(MathF.Max(along, 0), across));
        }
    }

    public static Stack Row(float spacing, params ReadOnlySpan<Node> children) => new Stack(Axis.Horizontal, spacing).With(children);

    public static Stack Column(float spacing, params ReadOnlySpan<Node> children) => new Stack(Axis.Vertical, spacing).With(children);

    protected internal override void Arrange()
    {
        Size = PreferredSize;
        var cursor = -Oriented(Size).X / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is var child && TakesPart(child))
            {
                var size = child.PreferredSize;
                var middle = cursor + (Oriented(size).X / 2);
                // Y points up, so a column counts down. The pivot term keeps the child's middle on
                // the spot wherever its pivot lies.
                child.Position = (axis == Axis.Horizontal ? new Vector2(middle, 0) : new Vector2(0, -middle))
                    + ((child.Pivot - new Vector2(0.5f)) * size);
                cursor += Oriented(size).X + spacing;
            }
        }
    }

    /// <summary>
    /// A hidden child leaves no gap, and one anchored elsewhere keeps its own position.
    /// </summary>
    private static bool TakesPart(Node child) => child.Visible && child is not Behaviour && child.Anchors == Anchors.Centre;

    /// <summary>Swaps between (width, height) and (along, across).</summary>
    private Vector2 Oriented(Vector2 size) => axis == Axis.Horizontal ? size : new Vector2(size.Y, size.X);
}
