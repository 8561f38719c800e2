/*
 * Joins a text editor to the keyboard, the pointer and the nodes that show the result. Typing,
 * keys, presses and set text go through Edit, which drops any unfinished composition, asks for a
 * redraw and reports a changed text. Arrange then rebuilds the label, selection and caret from the
 * editor's state, and slides the line so that the caret stays in view.
 */
namespace Dorvane.Platform;

public sealed record InputSkins(Skin Normal, Skin Focused, Skin Selection, TextStyle Text);

/// <summary>A one-line text field. While not interactable it shows its text without a frame.</summary>
public class TextInput : Control
{
    private const float Padding = 16;

    private readonly InputSkins skins;
    private readonly TextEditor editor = new();
    private readonly Node line;
    private readonly Label label;
    private readonly Box selection;
    private readonly Box caret;
    /// <summary>
    /// Shown at the caret but not part of Text, so it raises no Changed. An edit or the loss of
    /// focus discards it.
    /// </summary>
    private string composition = "";

    public TextInput(string name, InputSkins skins) : base(name)
    {
        this.skins = skins;
        selection = new Box(skins.Selection).Pinned(Anchors.Left).Hidden();
        label = new Label("", skins.Text.Left).Pinned(Anchors.Left);
        caret = new Box(new Skin(skins.Text.Color)).Pinned(Anchors.Left).Hidden();
        line = new Node().Stretched().With(selection, label, caret);
        Add(new Node { ClipsChildren = true }.Stretched(Padding).With(line));
        Disabled += () => Stage.Keyboard.Release(this);
    }

    /// <summary>Raised for every change of the text, typed or set.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>
    /// Limits typing and pasting; setting Text does not pass it on.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shows dots, and gives nothing to the clipboard.</summary>
    public bool IsSecret { get; set; }

    /// <summary>A child that shows only while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    public bool HasFocus => IsOnStage && Stage.Keyboard.Focused == this;

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    protected internal override bool KeepsDrag => true;

    public void Focus() => Stage.Keyboard.Focus(this);

    internal void Type(string text) => Edit(() => editor.Insert(text, MaxLength));

    /// <summary>Shows what an input method has put together but not yet handed over.</summary>
    internal void Compose(string text) => Change(ref composition, text);

    internal void Press(Key key, bool shift, IClipboard clipboard)
    {
        // The "or" belongs to the pattern, so both conditions after it hold for Copy as well as
        // Cut. This must run before the edit below, which changes the selection it reads.
        if (key is Key.Copy or Key.Cut && !IsSecret && editor.Selected.Length > 0)
        {
            clipboard.Text = editor.Selected;
        }

        // Keys without an edit, such as Copy and Enter, give null; Edit then still clears the
        // composition.
        Edit(key switch
        {
            Key.Left => () => editor.MoveLeft(shift),
            Key.Right => () => editor.MoveRight(shift),
            Key.Home => () => editor.MoveTo(0, shift),
            Key.End => () => editor.MoveTo(Text.Length, shift),
            Key.Backspace => editor.Backspace,
            Key.Delete => editor.Delete,
            Key.SelectAll => editor.SelectAll,
            Key.Cut => () => editor.Insert("", MaxLength),
            Key.Paste => () => editor.Insert(clipboard.Text, MaxLength),
            _ => null,
        });
        if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        Edit(() => editor.MoveTo(StopNearest(point), select: false));
    }

    protected internal override void OnDrag(Vector2 point) => Edit(() => editor.MoveTo(StopNearest(point), select: true));

    protected internal override void Arrange()
    {
        composition = HasFocus ? composition : "";
        label.Text = Shown(Text.Insert(editor.Caret, composition));
        // Judged by the label rather than Text, so a composition hides the placeholder too.
        Placeholder?.Visible = label.Text.Length == 0;
        caret.Visible = selection.Visible = HasFocus;
        if (!HasFocus)
        {
            // Without focus the line slides back to show the start of the text.
            line.At(0, 0);
            return;
        }

        var height = skins.Text.Size * 1.3f;
        var (start, end) = (Width(Text[..editor.Selection.Start]), Width(Text[..editor.Selection.End]));
        selection.At(start, 0).Sized(end - start, height);
        caret.At(Width(Text[..editor.Caret] + composition), 0).Sized(2, height);
        line.At(MathF.Min(0, line.Extent.X - caret.Position.X - caret.Size.X), 0);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Interactable)
        {
            painter.Draw(HasFocus ? skins.Focused : skins.Normal);
        }
    }

    private void Edit(Action? edit)
    {
        // Comparing before and after keeps Changed silent when only the caret moves or the same
        // text is set again.
        var before = Text;
        composition = "";
        edit?.Invoke();
        Invalidate();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    /// <summary>
    /// Compares widths measured from the start of the text, so with stops at 0, 10 and 20 a point
    /// at 14 picks 10. A tie goes to the earlier stop in the list.
    /// </summary>
    private int StopNearest(Vector2 point) => editor.Stops.MinBy(stop => MathF.Abs(Width(Text[..stop]) - label.FromWorld(point).X));

    /// <summary>
    /// One dot per UTF-16 unit keeps the length equal, so a character made of two units shows two
    /// dots.
    /// </summary>
    private string Shown(string text) => IsSecret ? new string('•', text.Length) : text;

    /// <summary>
    /// Masks the text itself, so callers pass it plain and a secret field is measured in dots, as
    /// it is drawn.
    /// </summary>
    private float Width(string text) =>
        Stage.Fonts.Shape(Shown(text), skins.Text.Bold, skins.Text.Font).Sum(run => run.Width) * skins.Text.Size;
}
