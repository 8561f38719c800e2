namespace Localization;

/// <summary>Turns Unicode Devanagari into the glyph codes of a legacy Hindi font, which does no shaping of its own.</summary>
public static class Utility
{
    private const char ShortI = '\u093F';
    private const char Nukta = '\u093C';
    private const char Virama = '\u094D';
    private const string Reph = "र्";
    private const string Matras = "\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945";

    public static string ConvertToChanakya(string? originalText) => string.IsNullOrEmpty(originalText) ? "" : Replace_Symbols(originalText);

    public static string Replace_Symbols(string text)
    {
        text = MoveRephs(MoveShortIs(text));
        text = LegacyGlyphs.Pairs.Aggregate(text, ReplaceUntilGone);
        return LegacyGlyphs.FixUps.Aggregate(text, (mended, fixUp) => mended.Replace(fixUp.From, fixUp.To));
    }

    /// <summary>Moves each short-i sign in front of its letter and leaves the text in Unicode, its words one blank apart.</summary>
    public static string ChangeHindiGlyph(string originalString) =>
        string.Join(' ', originalString.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(MoveShortIsInWord));

    /// <summary>The short i is typed after its consonant but drawn before it, and before the whole of a conjunct.</summary>
    private static string MoveShortIs(string text)
    {
        var sign = text.IndexOf(ShortI);
        while (sign > 0)
        {
            var start = sign - 1;
            text = text.Replace($"{text[start]}{ShortI}", LegacyGlyphs.ShortI + text[start]);

            // A virama that opens the text has no letter before it to pass.
            while (start >= 2 && text[start - 1] == Virama)
            {
                start -= 2;
                var halfLetter = $"{text[start]}{Virama}";
                text = text.Replace(halfLetter + LegacyGlyphs.ShortI, LegacyGlyphs.ShortI + halfLetter);
            }

            sign = text.IndexOf(ShortI, start + 1);
        }

        return text;
    }

    /// <summary>The reph is typed before its cluster but drawn after it. Each round removes a virama, so this ends.</summary>
    private static string MoveRephs(string text)
    {
        // The two blanks keep every look ahead inside the text.
        text = (text + "  ").Replace("श्र्य", "\u0178Ø").Replace("त्र्य", "\u02DCØ");
        while (text.IndexOf(Reph, StringComparison.Ordinal) is > 0 and var reph)
        {
            var first = reph + Reph.Length;
            var last = first + text.AsSpan(first).IndexOfAnyExcept(Matras);
            while (text[last + 1] == Virama)
            {
                last += 2;
            }

            var cluster = text[first..(last + 1)];
            text = text.Replace(Reph + cluster, cluster + LegacyGlyphs.Reph);
        }

        return text[..^2];
    }

    private static string ReplaceUntilGone(string text, (string From, string To) pair)
    {
        for (var passes = 0; passes < text.Length && text.Contains(pair.From); passes++)
        {
            text = text.Replace(pair.From, pair.To);
        }

        return text;
    }

    private static string MoveShortIsInWord(string word)
    {
        var letters = word.ToList();
        for (var index = 0; index < letters.Count - 1; index++)
        {
            if (letters[index + 1] == ShortI)
            {
                letters.RemoveAt(index + 1);
                letters.Insert(letters[index] == Nukta && index > 0 ? index - 1 : index, ShortI);
            }
        }

        return string.Concat(letters);
    }
}
