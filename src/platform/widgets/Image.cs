namespace Dorvane.Platform;

public enum ImageFit
{
    /// <summary>The whole picture, in its proportions.</summary>
    Contain,

    /// <summary>The whole node, in the picture's proportions; the rest sticks out.</summary>
    Cover,

    Stretch,

    /// <summary>Cut to a disc, for portraits.</summary>
    Round,
}

public enum FillMethod
{
    Horizontal,
    Radial,
}

public class Image(Picture? picture = null, ImageFit fit = ImageFit.Contain) : Node
{
    private ShadowedPicture? shadowed;

    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>Lies beneath the picture while the whole of that shows.</summary>
    public Skin? Shadow { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if ((fit == ImageFit.Round ? Picture?.Round : Picture) is not { } shown || FillAmount == 0)
        {
            return;
        }

        var ratio = painter.Size / shown.Size;
        var size = fit switch
        {
            ImageFit.Stretch => painter.Size,
            ImageFit.Cover => shown.Size * MathF.Max(ratio.X, ratio.Y),
            _ => shown.Size * MathF.Min(ratio.X, ratio.Y),
        };
        if (FillAmount == 1)
        {
            painter.Scatter(WithShadow(shown), Vector2.Zero, size, 0, Color.White);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            painter.DrawSector(shown, size, FillAmount);
        }
        else
        {
            painter.DrawPart(shown, size, FillAmount);
        }
    }

    private IDrawable WithShadow(Picture shown) =>
        Shadow is null ? shown : shadowed?.Picture == shown ? shadowed : shadowed = new ShadowedPicture(shown, Shadow);
}
