/*
 * Routes keys and text to one focused field, which it remembers here. Text and editing keys pass
 * through Listening, so they are lost while the field is unusable or covered; Escape and Tab are
 * handled in Press and work without a focused field.
 */
namespace Dorvane.Platform;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>Hands typing to the focused field, and Esc to the topmost node that wants it.</summary>
public sealed class Keyboard(Stage stage, IClipboard clipboard)
{
    private TextInput? focused;

    /// <summary>
    /// An unusable field is hidden from callers but not forgotten, so it has the focus again once
    /// it is usable.
    /// </summary>
    public TextInput? Focused => focused is { IsUsable: true } ? focused : null;

    /// <summary>The focused field, unless a dialog has opened over it.</summary>
    private TextInput? Listening => Focused is { } input && IsUncovered(input) ? input : null;

    public void Type(string text) => Listening?.Type(text);

    public void Compose(string text) => Listening?.Compose(text);

    public void Press(Key key, bool shift = false)
    {
        if (key == Key.Escape)
        {
            stage.Root.Subtree().LastOrDefault(node => node is { IsShown: true, BackKey: not null })?.BackKey?.Invoke();
        }
        else if (key == Key.Tab)
        {
            var fields = stage.Root.Subtree().OfType<TextInput>().Where(input => input.IsUsable && IsUncovered(input)).ToList();
            // Takes the field after the focused one, or else the first: with A, B and C, B leads
            // to C and C to A. With no fields, the focus is cleared.
            Focus(fields.SkipWhile(input => input != focused).Skip(1).Concat(fields).FirstOrDefault());
        }
        else
        {
            Listening?.Press(key, shift, clipboard);
        }
    }

    internal void Focus(TextInput? input)
    {
        if (input != focused)
        {
            focused = input;
            stage.Invalidate();
        }
    }

    /// <summary>
    /// Another field's focus is left alone, as Focus ignores the field that already has it.
    /// </summary>
    internal void Release(TextInput input) => Focus(focused == input ? null : focused);

    /// <summary>
    /// Only the centre is tested, so a field covered just at its edge still listens.
    /// </summary>
    private bool IsUncovered(TextInput input) => stage.Pointer.ControlAt(Vector2.Transform(input.LocalCentre, input.ToWorld)) == input;
}
