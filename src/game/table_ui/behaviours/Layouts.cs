namespace Dorvane.TableUi;

/// <summary>Stretches its owner over the owner's parent.</summary>
public sealed class ResetCanvasRectTransform : Behaviour
{
    public ResetCanvasRectTransform() => Started += () => Owner.Stretched();
}

/// <summary>Holds its owner on the line y = 0.</summary>
public sealed class ResetY : Behaviour
{
    public ResetY() => Stepped += () => Owner.At(Owner.Position.X, 0);
}

/// <summary>Holds a sliding strip between its two ends.</summary>
public sealed class RestrictPos : Behaviour
{
    private const float Leftmost = -335;
    private const float Rightmost = -47;

    public RestrictPos() => Stepped += () => Owner.At(Math.Clamp(Owner.Position.X, Leftmost, Rightmost), Owner.Position.Y);
}

/// <summary>Gives its owner a width in proportion to the window's shape at the start.</summary>
public sealed class SetWidthAccordingToScreen : Behaviour
{
    private const float WidthAt16By9 = 911;

    public SetWidthAccordingToScreen() => Started += () =>
    {
        var aspect = (float)Stage.Viewport.PixelWidth / Stage.Viewport.PixelHeight;
        Owner.Sized(aspect / (16f / 9) * WidthAt16By9, Owner.Size.Y);
    };
}

/// <summary>Keeps its owner as large as the owner's widest and tallest children, plus a padding.</summary>
public sealed class FitParentToChildren(float horizontalPadding = 0, float verticalPadding = 0) : Behaviour
{
    protected override void Arrange()
    {
        Vector2? largest = null;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not Behaviour and var child)
            {
                largest = Vector2.Max(largest ?? Vector2.Zero, child.PreferredSize);
            }
        }

        Owner.Size = largest + new Vector2(horizontalPadding, verticalPadding) ?? Vector2.Zero;
    }
}
