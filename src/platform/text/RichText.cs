/*
 * Holds a text as spans with their own weight and colour, next to the same text without styling.
 * Parse cuts markup at its tags and gives each stretch the state that held before the tag; the
 * other ways in wrap or join strings without reading them.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dorvane.Platform;

/// <summary>
/// Without a colour of its own, a span is drawn in the style's colour.
/// </summary>
public readonly record struct TextSpan(string Text, bool Bold = false, Color? Color = null);

/// <summary>
/// Text with bold and coloured stretches. A string becomes one as it stands: only <see cref="Parse"/> reads tags,
/// so what a person or a peer wrote is never taken for markup.
/// </summary>
public sealed partial class RichText
{
    private RichText(TextSpan[] spans)
    {
        Spans = spans;
        Plain = spans is [var only] ? only.Text : string.Concat(spans.Select(span => span.Text));
    }

    public IReadOnlyList<TextSpan> Spans { get; }

    public string Plain { get; }

    public static implicit operator RichText(string text) => new([new TextSpan(text)]);

    public static RichText operator +(RichText first, RichText second) => new([.. first.Spans, .. second.Spans]);

    public static RichText Colored(string text, Color color) => new([new TextSpan(text, Color: color)]);

    /// <summary>
    /// Reads <c>&lt;b&gt;</c> and <c>&lt;color=name&gt;</c> or <c>&lt;color=#rrggbb&gt;</c>. For the game's own texts only.
    /// </summary>
    public static RichText Parse(string markup)
    {
        List<TextSpan> spans = [];
        // The null at the bottom means no colour and is not popped, so Peek has a value even after
        // a stray closing tag.
        Stack<Color?> colors = new([null]);
        var (boldDepth, position) = (0, 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            spans.Add(new TextSpan(markup[position..tag.Index], boldDepth > 0, colors.Peek()));
            position = tag.Index + tag.Length;
            if (tag.Value is "<b>" or "</b>")
            {
                // Depth is counted, so in "<b>a<b>b</b>c</b>" the "c" is still bold.
                boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
            }
            else if (tag.Value != "</color>")
            {
                // An unknown name pushes the current colour again, so that its closing tag does
                // not end an outer colour.
                colors.Push(ColorNamed(tag.Groups[1].Value) ?? colors.Peek());
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        // The rest keeps whatever is still open. Adjacent tags leave empty spans, which are
        // dropped below.
        spans.Add(new TextSpan(markup[position..], boldDepth > 0, colors.Peek()));
        return new RichText([.. spans.Where(span => span.Text.Length > 0)]);
    }

    public override string ToString() => Plain;

    private static Color? ColorNamed(string name)
    {
        if (name.StartsWith('#'))
        {
            return SKColor.TryParse(name, out var parsed) ? new Color(parsed.Red, parsed.Green, parsed.Blue) : null;
        }

        // FromName answers unknown names with a colour that is not a known one, hence the check.
        return System.Drawing.Color.FromName(name) is { IsKnownColor: true } known ? new Color(known.R, known.G, known.B) : null;
    }

    /// <summary>
    /// Anything else in angle brackets, including "&lt;B&gt;", does not match and stays visible as
    /// text.
    /// </summary>
    [GeneratedRegex(@"</?b>|</color>|<color=(#?\w+)>")]
    private static partial Regex Tag();
}
