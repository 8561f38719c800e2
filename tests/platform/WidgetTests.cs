/*
 * Drives buttons, toggles, sliders, lists and text fields through the stage's pointer and
 * keyboard, as a player would, and checks what they report. Positions are measured from the middle
 * of the window with y pointing up, and a node without a place of its own sits in that middle.
 * Clicks and keys act at once, so no test here runs a step.
 */
using Dorvane.Services;

namespace Dorvane.Tests;

public sealed class WidgetTests : BareStage
{
    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_uncovered_button()
    {
        var group = Add(new Node().With(new Button("Go", Note("click")).Sized(100)));
        Stage.Pointer.Down(Vector2.Zero);
        // The button reaches 50 from its centre, so this release at 80 is outside and makes no
        // click. The click at (49, -49) further down is just inside its corner.
        Stage.Pointer.Up(new Vector2(80, 0));
        group.Interactable = false;
        Click(0, 0);
        group.Interactable = true;
        var cover = Add(new Node { FillsWindow = true, BlocksPointer = true });
        Click(0, 0);
        Assert.Empty(Heard);

        cover.Visible = false;
        Click(49, -49);
        Assert.Single(Heard);
    }

    [Fact]
    public void One_toggle_of_a_group_is_always_on()
    {
        var group = new ToggleGroup();
        // ToList matters: without it each enumeration would make new toggles and add them to the
        // group again.
        var toggles = new[] { 0, 200 }.Select(x => Add(group.Add(new Toggle("").Sized(100).At(x, 0)))).ToList();
        Click(0, 0);
        Click(200, 0);
        Click(200, 0);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end_and_reports_the_release()
    {
        var slider = Add(new Slider("", Theme.Slider).Sized(200, 40));
        slider.Released += Note("released");
        Stage.Pointer.Down(new Vector2(-50, 0));
        // The track runs from -100 to 100, so -50 gives 50 / 200 = 0.25.
        Assert.Equal(0.25f, slider.Value);
        // The release carries its own position, so the value follows it without a move in between
        // and stops at 1.
        Stage.Pointer.Up(new Vector2(400, 300));
        Assert.Equal((1, 1), (slider.Value, Heard.Count));
    }

    [Fact]
    public void A_long_list_keeps_few_rows_and_dragging_it_clicks_none()
    {
        var list = Add(new RecyclingList<Button>("", new Numbers(Heard)).Sized(300, 200));
        list.Reload();
        Stage.Pointer.Down(Vector2.Zero);
        Stage.Pointer.Move(new Vector2(0, 15));
        Stage.Pointer.Up(new Vector2(0, 20));
        // The move to 15 only begins the drag, and scrolling counts from there: 20 - 15 = 5.
        Assert.Equal(5, list.Offset);
        Stage.Pointer.Wheel(-10_000);
        // After scrolling to the end, the last row lies between -100 and -50, so this hits row
        // 999. The next click is above the list's upper edge at 100 and must reach no row, even
        // one kept ready there.
        Click(0, -90);
        Click(0, 110);

        Assert.Equal(["999"], Heard);
        // Four rows of 50 fill the height of 200, which leaves room for two spare ones.
        Assert.InRange(list.Content.Children.Count, 4, 6);
    }

    [Fact]
    public void Esc_goes_to_the_topmost_shown_node_that_wants_it()
    {
        var scene = Add(new Node { BackKey = Note("scene") });
        var dialog = scene.Add(new Node { BackKey = Note("dialog") });
        Stage.Keyboard.Press(Key.Escape);
        dialog.Visible = false;
        Stage.Keyboard.Press(Key.Escape);
        Assert.Equal(["dialog", "scene"], Heard);
    }

    [Theory]
    [InlineData("card", "Left Left Backspace", "c|rd")]
    [InlineData("card", "Home +Right +Right Cut End Paste", "rdca|")]
    [InlineData("card", "SelectAll Delete", "|")]
    [InlineData("सीता", "Left", "सी|ता")]
    [InlineData("सीता", "Backspace", "सीत|")]
    [InlineData("a🂡", "Backspace", "a|")]
    [InlineData("a\r\n\t\u2028b", "Home Backspace End Delete", "ab|")]
    [InlineData("123456789🂡", "Home", "|123456789")]
    public void A_field_edits_by_whole_letters_within_its_limit(string typed, string keys, string withCaret)
    {
        var field = Add(Ui.Input("", maxLength: 10));
        Click(0, 0);
        Stage.Keyboard.Type(typed);
        foreach (var key in keys.Split(' '))
        {
            // A leading plus means that Shift is held, so "+Right +Right" from the start selects
            // "ca".
            Stage.Keyboard.Press(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        }

        // The typed bar marks the caret and needs room itself. In the last row the card symbol
        // takes two UTF-16 units, 9 + 2 = 11, so it is refused whole and the bar becomes the
        // tenth.
        Stage.Keyboard.Type("|");
        Assert.Equal(withCaret, field.Text);
    }

    [Fact]
    public void A_secret_is_neither_shown_nor_copied_and_a_covered_field_takes_no_typing()
    {
        var field = Add(Ui.Input("", maxLength: 10));
        field.IsSecret = true;
        field.Focus();
        Stage.Keyboard.Type("hush");
        Stage.Keyboard.Press(Key.SelectAll);
        Stage.Keyboard.Press(Key.Copy);
        Add(new Node { FillsWindow = true, BlocksPointer = true });
        // The field had the focus before it was covered, and that alone must not let it take these
        // letters.
        Stage.Keyboard.Type("more");

        Assert.Equal(("hush", "", "••••"), (field.Text, Text, field.Subtree().OfType<Label>().Single().Text));
    }

    [Fact]
    public void An_unfinished_composition_goes_with_the_focus()
    {
        var field = Add(Ui.Input("", maxLength: 10));
        var label = field.Subtree().OfType<Label>().Single();
        Click(0, 0);
        Stage.Keyboard.Compose("सी");
        Stage.Arrange();
        Assert.Equal("सी", label.Text);

        // Leaving the field must drop the unfinished letters, not enter them as text.
        Click(0, 300);
        Stage.Arrange();
        Assert.Equal("", label.Text);
    }

    private sealed class Numbers(List<string> clicked) : IListSource<Button>
    {
        public int RowCount => 1000;

        public float RowHeight(int index) => 50;

        public Button CreateRow()
        {
            var row = new Button("").Sized(280, 50);
            // Reads the name at the time of the click, because rows are reused and Bind renames
            // them. Subscribing here and not in Bind gives each row one handler, however often it
            // is bound.
            row.Clicked += () => clicked.Add(row.Name);
            return row;
        }

        public void Bind(Button row, int index) => row.Name = $"{index}";
    }
}
