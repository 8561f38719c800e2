/*
 * Paints a rounded box in layers from back to front: shadow, fill, sheen, border. Draw picks the
 * layers from the properties; DrawShadow makes the first, and Paint the others as filled or
 * stroked shapes with a vertical gradient. The shadow alone may leave the given area, and Overhang
 * tells the caller how much room that takes.
 */
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>The look of a rounded box: a fill from top to bottom, a border, a lit upper edge and a soft shadow or glow.</summary>
public sealed record Skin(Color Top, Color Bottom, float Radius = 0) : IDrawable
{
    public Skin(Color fill, float radius = 0) : this(fill, fill, radius)
    {
    }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The strength, from 0 to 1, of the light that the upper edge catches.</summary>
    public float Sheen { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.Faded(0.45f);

    /// <summary>The shadow or glow leaves the inside of the box clear.</summary>
    public bool IsHollow { get; init; }

    /// <summary>
    /// The blur's sigma is half of ShadowBlur, so 1.5 times ShadowBlur is three sigmas, beyond
    /// which hardly anything shows. A blur of 8 and a drop of 4 need 12 + 4 = 16.
    /// </summary>
    public float Overhang => (ShadowBlur * 1.5f) + ShadowDrop;

    internal bool IsFlat => Top == Bottom && Radius == 0 && BorderWidth == 0 && Sheen == 0 && Overhang == 0;

    /// <summary>The same skin with its fill moved towards a colour.</summary>
    public Skin Towards(Color color, float amount) =>
        this with { Top = Top.Towards(color, amount), Bottom = Bottom.Towards(color, amount) };

    public void Draw(SKCanvas canvas, SKRect area)
    {
        // At most half the shorter side, where the ends become semicircles: a radius of 20 on a
        // box of 100 by 24 is cut to 12.
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Overhang > 0)
        {
            DrawShadow(canvas, area, radius);
        }

        Paint(canvas, area, radius, Top, Bottom, stroke: 0, inset: 0);
        if (Sheen > 0)
        {
            var light = Color.White.Faded(Sheen);
            // Half of the 1.5 stroke is 0.75, so the light starts where the border ends and is not
            // painted over by it.
            Paint(canvas, area, radius, light, light.Faded(0), stroke: 1.5f, inset: BorderWidth + 0.75f);
        }

        if (BorderWidth > 0)
        {
            Paint(canvas, area, radius, Border, Border, stroke: BorderWidth, inset: BorderWidth / 2);
        }
    }

    private void DrawShadow(SKCanvas canvas, SKRect area, float radius)
    {
        using var blur = ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2) : null;
        using var shadow = new SKPaint { IsAntialias = true, Color = ShadowColor.ToSkia(), MaskFilter = blur };
        canvas.Save();
        if (IsHollow)
        {
            // The cleared part ends under the middle of the border, so no gap opens between border
            // and shadow.
            using var inside = new SKRoundRect(area, radius);
            inside.Deflate(BorderWidth / 2, BorderWidth / 2);
            canvas.ClipRoundRect(inside, SKClipOperation.Difference);
        }

        canvas.DrawRoundRect(area with { Location = new SKPoint(area.Left, area.Top + ShadowDrop) }, radius, radius, shadow);
        canvas.Restore();
    }

    private static void Paint(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom, float stroke, float inset)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, IsStroke = stroke > 0, StrokeWidth = stroke };
        // A path moved inwards needs a tighter corner to stay concentric: a radius of 12 with an
        // inset of 2 gives 10.
        var corner = MathF.Max(0, radius - inset);
        canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), corner, corner, paint);
    }
}
