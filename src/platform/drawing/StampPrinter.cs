/*
 * Redraws one area of a canvas from a list of stamps, the first lying at the bottom. The public
 * Print clips to the area, lays down a backdrop or black, and passes each stamp that touches the
 * area to the private Print, which places it for Fill to colour. One paint is shared by all
 * stamps, so each must set or reset what it relies on.
 */
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>Puts stamps on a canvas.</summary>
internal sealed class StampPrinter : IDisposable
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Dictionary<Color, SKColorFilter> tints = [];

    /// <summary>Draws <paramref name="area"/> anew, and leaves the rest of the canvas as it is.</summary>
    public void Print(SKCanvas canvas, ReadOnlySpan<Stamp> stamps, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (stamps is [var backdrop, ..] && backdrop.Covers(area))
        {
            // Copying it saves both the clearing and the blending.
            Print(canvas, backdrop, SKBlendMode.Src);
            stamps = stamps[1..];
        }
        else
        {
            canvas.Clear(SKColors.Black);
        }

        foreach (var stamp in stamps)
        {
            if (stamp.Bounds.IntersectsWith(area))
            {
                Print(canvas, stamp, SKBlendMode.SrcOver);
            }
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        paint.Dispose();
    }

    private void Print(SKCanvas canvas, Stamp stamp, SKBlendMode blend)
    {
        var (m, size) = (stamp.ToPixels, stamp.Size);
        canvas.Save();
        canvas.ClipRect(stamp.Clip);
        // The stamp's clip is set before this, since it is in canvas pixels and not in the stamp's
        // own. Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change
        // places.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        // ToPixels counts from the middle: a stamp of 40 by 20 starts at -20, -10.
        canvas.Translate(-size.X / 2, -size.Y / 2);
        paint.BlendMode = blend;
        Fill(canvas, SKRect.Create(size.X, size.Y), stamp);
        canvas.Restore();
    }

    private void Fill(SKCanvas canvas, SKRect rectangle, Stamp stamp)
    {
        if (stamp.Sprite is not { } sprite)
        {
            (paint.Color, paint.ColorFilter) = (stamp.Tint.ToSkia(), null);
            canvas.DrawRect(rectangle, paint);
            return;
        }

        (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha(stamp.Tint.A), FilterFor(stamp.Tint with { A = 255 }));
        if (stamp.Sector < 1)
        {
            paint.Shader = sprite.Shader;
            // Skia measures angles clockwise from three o'clock, so -90 is twelve. A sector of
            // 0.25 sweeps -90 degrees, showing the quarter from nine to twelve.
            canvas.DrawArc(rectangle, -90, -360 * stamp.Sector, useCenter: true, paint);
            // Left in place, it would fill the next flat rectangle with this sprite.
            paint.Shader = null;
        }
        else
        {
            canvas.DrawImage(sprite.Image, rectangle, stamp.IsSharp ? Exact : Smooth, paint);
        }
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White)
        {
            return null;
        }

        if (!tints.TryGetValue(tint, out var filter))
        {
            // All go at once, and those still needed are made again when next asked for.
            if (tints.Count == MostTints)
            {
                ForgetTints();
            }

            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
