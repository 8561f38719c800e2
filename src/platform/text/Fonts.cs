/*
 * Turns strings into glyph runs that can be placed at any size, picking a typeface for each
 * character. Shape walks the text, asks FaceFor for a face and closes a run where the face or the
 * script changes. FaceFor finds its candidates through Load, and both remember their answers in
 * dictionaries. CanShow and Shape hold the one lock throughout, and the private methods rely on
 * that.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Dorvane.Platform;

/// <summary>Shaped glyphs of one typeface. Positions and width are for a font size of 1.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);

/// <summary>The system's fonts, tried in order for each character. Devices may share one.</summary>
public sealed class Fonts(IReadOnlyList<string> families)
{
    /// <summary>
    /// Results are divided by this size after shaping, so a width of 128 is stored as 0.5.
    /// </summary>
    private const float ShapingSize = 256;

    private readonly Lock gate = new();
    /// <summary>
    /// A null value records a family that the system did not match, so it is not looked up again.
    /// </summary>
    private readonly Dictionary<(string Family, bool Bold), Face?> byFamily = [];
    private readonly Dictionary<(int Character, bool Bold, string? Preferred), Face> byCharacter = [];

    /// <summary>Whether any installed font has the character.</summary>
    public bool CanShow(char character)
    {
        lock (gate)
        {
            // FaceFor can end on a fallback without the glyph, so the face itself has to be asked.
            return FaceFor(character, bold: false, preferred: null).Font.ContainsGlyph(character);
        }
    }

    internal List<GlyphRun> Shape(string text, bool bold, string? preferred)
    {
        lock (gate)
        {
            List<GlyphRun> runs = [];
            var pending = new StringBuilder();
            (Face Face, bool IsDevanagari)? current = null;
            foreach (var rune in text.EnumerateRunes())
            {
                // A run has one script, or the shaper would treat Hindi after a digit or a name as Latin.
                var needed = current is not null && Clings(rune)
                    ? current
                    : (FaceFor(rune.Value, bold, preferred), rune.Value is >= 0x900 and <= 0x97F);
                // Faces compare by reference, which works because Load hands out one instance per
                // family and weight. In "5कि" the digit is one run, क starts a second, and the
                // vowel sign stays with it.
                if (needed != current)
                {
                    EndRun();
                    current = needed;
                }

                pending.Append(rune.ToString());
            }

            EndRun();
            return runs;

            void EndRun()
            {
                // Nothing is pending before the first character, so an empty text gives an empty
                // list.
                if (current is var (face, _))
                {
                    runs.Add(face.Shape(pending.ToString()));
                    pending.Clear();
                }
            }
        }
    }

    /// <summary>
    /// A mark stays in the run of the letter before it, even if its own lookup would give another
    /// face. Split off, it could not be shaped together with its base.
    /// </summary>
    private static bool Clings(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    private Face FaceFor(int character, bool bold, string? preferred)
    {
        if (!byCharacter.TryGetValue((character, bold, preferred), out var face))
        {
            var listed = preferred is null ? families : families.Prepend(preferred);
            // The query is lazy: families behind the first match are not loaded. From the system's
            // suggestion only the family name is used, so that Load can ask for the wanted weight.
            face = listed.Select(family => Load(family, bold)).FirstOrDefault(candidate => candidate?.Font.ContainsGlyph(character) == true)
                ?? Load(SKFontManager.Default.MatchCharacter(character)?.FamilyName ?? SKTypeface.Default.FamilyName, bold)
                ?? new Face(SKTypeface.Default);
            byCharacter[(character, bold, preferred)] = face;
        }

        return face;
    }

    private Face? Load(string family, bool bold)
    {
        if (!byFamily.TryGetValue((family, bold), out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
            byFamily[(family, bold)] = face = typeface is null ? null : new Face(typeface);
        }

        return face;
    }

    private sealed class Face(SKTypeface typeface)
    {
        private SKShaper? shaper;

        public SKFont Font { get; } = new(typeface, ShapingSize);

        public GlyphRun Shape(string text)
        {
            var shaped = (shaper ??= new SKShaper(typeface)).Shape(text, Font);
            // After shaping, Codepoints holds glyph indices and not characters.
            return new GlyphRun(
                typeface,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                shaped.Width / ShapingSize);
        }
    }
}
