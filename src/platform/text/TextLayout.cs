/*
 * Settles the font size and line breaks of a text in the constructor, then draws the result on
 * request. Sizes are tried from the style's downwards with one LineBreaker; if none fits, long
 * words are split, surplus lines dropped and an ellipsis added. Lines and glyphs are measured for
 * a size of 1, so their numbers are multiplied by FontSize on use. Draw reaches DrawRun through
 * DrawLines, with an extra pass first if there is a shadow.
 */
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>A text fitted into a box: wrapped, then shrunk, and cut short only if even that fails.</summary>
internal sealed class TextLayout : IDrawable
{
    // Roomy enough for the vowel signs above and below a line of Hindi.
    private const float LineHeight = 1.36f;

    // A single line needs no room between lines.
    private const float FirstLineHeight = 1.1f;
    private const float BaselineBelowMiddle = 0.35f;
    /// <summary>
    /// At a style size of 30 the limit is 16.5, so 17 is the last size tried.
    /// </summary>
    private const float SmallestShare = 0.55f;

    private readonly TextStyle style;
    private readonly List<Line> lines;

    /// <param name="box">A side of 0 has no limit.</param>
    public TextLayout(RichText text, TextStyle style, Vector2 box, Fonts fonts)
    {
        this.style = style;
        Box = box;
        // The extra 0.01 lets a text that exactly fills its box pass despite rounding.
        var room = new Vector2(box.X > 0 ? box.X + 0.01f : float.MaxValue, box.Y > 0 ? box.Y + 0.01f : float.MaxValue);
        var breaker = new LineBreaker(text, style, fonts);
        for (FontSize = style.Size; ; FontSize -= 1)
        {
            // The breaker works at size 1, so a room of 200 at size 20 is 10 wide to it. Size
            // reads both FontSize and lines, so both must be set before the check below.
            lines = breaker.Break(room.X / FontSize);
            if (Vector2.LessThanOrEqualAll(Size, room))
            {
                return;
            }

            if (FontSize - 1 < style.Size * SmallestShare)
            {
                break;
            }
        }

        breaker.SplitWordsWiderThan(room.X / FontSize);
        lines = breaker.Break(room.X / FontSize);
        // Counted before lines are dropped, to tell later whether the last one left needs an
        // ellipsis.
        var all = lines.Count;
        // One line stays even if it is taller than the room.
        while (Height > room.Y && lines.Count > 1)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        foreach (var (row, line) in lines.Index())
        {
            // With enough marks on it, a single letter is wider than any box.
            if (line.Width > room.X / FontSize || (row == lines.Count - 1 && lines.Count < all))
            {
                breaker.Ellipsise(line, room.X / FontSize);
                IsCut = true;
            }
        }
    }

    public Vector2 Box { get; }

    public float FontSize { get; }

    public bool IsCut { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size
    {
        get
        {
            var width = 0f;
            foreach (var line in lines)
            {
                width = MathF.Max(width, line.Width);
            }

            return new Vector2(width * FontSize, Height);
        }
    }

    public float Overhang => FontSize * 0.45f;

    /// <summary>
    /// Three lines at size 10 take (1.1 + 2 × 1.36) × 10 = 38.2.
    /// </summary>
    private float Height => (FirstLineHeight + ((lines.Count - 1) * LineHeight)) * FontSize;

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (style.Shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, FontSize / 16);
            using var shadow = new SKPaint { IsAntialias = true, MaskFilter = blur };
            // Drawn before the text, or it would cover it. The fixed colour overrides those of the
            // spans.
            DrawLines(canvas, area with { Location = new SKPoint(area.Left, area.Top + (FontSize / 14)) }, shadow, Color.Black.Faded(0.7f));
        }

        using var ink = new SKPaint { IsAntialias = true };
        DrawLines(canvas, area, ink, null);
    }

    private void DrawLines(SKCanvas canvas, SKRect area, SKPaint paint, Color? only)
    {
        foreach (var (row, line) in lines.Index())
        {
            // Relies on the order of TextAlign: Left is 0, Centre 1, Right 2. With 60 to spare,
            // the line moves by 0, 30 or 60.
            var left = area.Left + ((area.Width - (line.Width * FontSize)) * (int)style.Align / 2);
            // The first baseline lies 0.55 + 0.35 = 0.9 font sizes below the top, which is 18 at
            // size 20.
            var baseline = area.Top + (((FirstLineHeight / 2) + BaselineBelowMiddle + (row * LineHeight)) * FontSize);
            foreach (var (word, offset) in line.Words)
            {
                var x = left + (offset * FontSize);
                foreach (var (span, run) in word.Parts.SelectMany(part => part.Runs.Select(run => (part.Span, run))))
                {
                    paint.Color = (only ?? span.Color ?? style.Color).ToSkia();
                    DrawRun(canvas, run, x, baseline, paint);
                    // Positions in a run start from its own origin, so the next run begins after
                    // this one's width.
                    x += run.Width * FontSize;
                }
            }
        }
    }

    private void DrawRun(SKCanvas canvas, GlyphRun run, float x, float baseline, SKPaint paint)
    {
        // Glyph indices mean something only in the typeface that shaped them. Without hinting and
        // with subpixel placing, glyphs keep to the scaled positions.
        using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        var positions = Array.ConvertAll(run.Positions, point => new SKPoint(point.X * FontSize, point.Y * FontSize));
        builder.AddPositionedRun(run.Glyphs, font, positions);
        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, x, baseline, paint);
        }
    }
}
