using System.Globalization;
using System.Text;

namespace Dorvane.Platform;

/// <summary>One line of text with a caret and a selection. The caret never stands inside a syllable or an emoji.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public string Selected => Text[Selection.Start..Selection.End];

    /// <summary>Every place where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int position, bool select) => (Caret, anchor) = (position, select ? anchor : position);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void MoveLeft(bool select) =>
        MoveTo(!select && anchor != Caret ? Selection.Start : Stops.LastOrDefault(stop => stop < Caret), select);

    public void MoveRight(bool select) =>
        MoveTo(!select && anchor != Caret ? Selection.End : Stops.FirstOrDefault(stop => stop > Caret, Text.Length), select);

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as the limit allows, on one line.</summary>
    public void Insert(string typed, int maxLength)
    {
        var (start, end) = Selection;
        var room = maxLength - (Text.Length - (end - start));
        var taken = string.Concat(typed.EnumerateRunes()
            .Where(rune => Rune.GetUnicodeCategory(rune)
                is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
        Text = Text[..start] + taken + Text[end..];
        MoveTo(start + taken.Length, select: false);
    }

    /// <summary>Takes back one code point, so that a wrong vowel sign does not cost the whole syllable.</summary>
    public void Backspace()
    {
        if (anchor == Caret && Caret > 0)
        {
            anchor -= char.IsLowSurrogate(Text[Caret - 1]) && Caret > 1 ? 2 : 1;
        }

        Insert("", int.MaxValue);
    }

    public void Delete()
    {
        if (anchor == Caret)
        {
            MoveRight(select: true);
        }

        Insert("", int.MaxValue);
    }
}
