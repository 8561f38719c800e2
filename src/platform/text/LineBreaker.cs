/*
 * Measures a text once and lays it out as often as needed. The constructor cuts the spans into
 * paragraphs of words and shapes each piece; Break then only adds up stored widths, so trying
 * another width is cheap. SplitWordsWiderThan replaces stored words and takes effect in the next
 * Break, while Ellipsise edits a line that Break has already returned.
 */
using System.Globalization;

namespace Dorvane.Platform;

/// <summary>Glyphs that stay together on a line. Widths are for a font size of 1.</summary>
internal sealed class Word
{
    /// <summary>
    /// Holds several parts when the style changes inside a word.
    /// </summary>
    public List<(TextSpan Span, List<GlyphRun> Runs)> Parts { get; } = [];

    public float Width { get; private set; }

    /// <summary>The blanks ahead of the word, dropped where a line wraps.</summary>
    public float Gap { get; init; }

    public void Add(TextSpan span, List<GlyphRun> runs)
    {
        Parts.Add((span, runs));
        Width += runs.Sum(run => run.Width);
    }
}

internal sealed record Line(List<(Word Word, float Offset)> Words)
{
    /// <summary>
    /// Offsets count from the line's start and include gaps, so the last word alone gives the
    /// width.
    /// </summary>
    public float Width => Words is [.., var (word, offset)] ? offset + word.Width : 0;
}

/// <summary>Shapes a text word by word, once, and breaks it into lines of any width.</summary>
internal sealed class LineBreaker
{
    private readonly Func<TextSpan, List<GlyphRun>> shape;
    /// <summary>
    /// Starts with one empty paragraph, so there is a last one to append to, and an empty text
    /// still makes one line.
    /// </summary>
    private List<List<Word>> paragraphs = [[]];

    public LineBreaker(RichText text, TextStyle style, Fonts fonts)
    {
        shape = span => fonts.Shape(span.Text, style.Bold || span.Bold, style.Font);
        var blank = shape(new TextSpan(" "))[0].Width;
        // Lives across spans, so a blank at the end of one still separates it from the next.
        var gap = 0f;
        foreach (var span in text.Spans)
        {
            var lines = span.Text.ReplaceLineEndings("\n").Split('\n');
            for (var line = 0; line < lines.Length; line++)
            {
                if (line > 0)
                {
                    paragraphs.Add([]);
                    gap = 0;
                }

                foreach (var (index, piece) in lines[line].Split(' ').Index())
                {
                    // Each split after the first stands for one blank. "a  b" gives "a", "" and
                    // "b", so "b" gets a gap of two blanks.
                    gap += index > 0 ? blank : 0;
                    if (piece.Length > 0)
                    {
                        Append(span with { Text = piece }, gap);
                        gap = 0;
                    }
                }
            }
        }
    }

    public List<Line> Break(float width)
    {
        List<Line> lines = [];
        foreach (var paragraph in paragraphs)
        {
            lines.Add(new Line([]));
            foreach (var word in paragraph)
            {
                var offset = lines[^1].Width + word.Gap;
                // For a width of 10, words 4 wide with gaps of 1 start at 0 and 5; the third would
                // end at 14 and wraps to 0. A word too wide for an empty line stays there, which
                // avoids a blank line before it.
                if (offset + word.Width > width && lines[^1].Words.Count > 0)
                {
                    lines.Add(new Line([]));
                    offset = 0;
                }

                lines[^1].Words.Add((word, offset));
            }
        }

        return lines;
    }

    /// <summary>Lets words that no line can hold break between any two letters.</summary>
    public void SplitWordsWiderThan(float width) =>
        paragraphs = paragraphs.ConvertAll(words => words.SelectMany(word => word.Width > width ? Letters(word) : [word]).ToList());

    /// <summary>Ends the line with "…", dropping words until that fits.</summary>
    public void Ellipsise(Line line, float width)
    {
        var dots = NewWord(new TextSpan("…"), 0);
        while (line.Words.Count > 0 && line.Width + dots.Width > width)
        {
            line.Words.RemoveAt(line.Words.Count - 1);
        }

        // The width is read before the dots are added, so they start where the last kept word
        // ends.
        line.Words.Add((dots, line.Width));
    }

    private void Append(TextSpan piece, float gap)
    {
        // No gap means that the piece continues the previous word, as when only half of it is
        // bold.
        if (gap == 0 && paragraphs[^1] is [.., var unfinished])
        {
            unfinished.Add(piece, shape(piece));
        }
        else
        {
            paragraphs[^1].Add(NewWord(piece, gap));
        }
    }

    private Word NewWord(TextSpan span, float gap)
    {
        var word = new Word { Gap = gap };
        word.Add(span, shape(span));
        return word;
    }

    private IEnumerable<Word> Letters(Word word)
    {
        var gap = word.Gap;
        foreach (var (span, _) in word.Parts)
        {
            // Only the first letter keeps the word's gap. Text elements keep combining marks with
            // their base.
            for (var letters = StringInfo.GetTextElementEnumerator(span.Text); letters.MoveNext(); gap = 0)
            {
                // Going through Append would join the letters into one word again.
                yield return NewWord(span with { Text = letters.GetTextElement() }, gap);
            }
        }
    }
}
