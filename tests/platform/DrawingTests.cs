/*
 * Checks text layout, markup and drawing, partly through measured sizes and partly through single
 * pixels of a rendered picture. Pixel positions follow from the stage's coordinates: the origin
 * lies in the middle of the window, y points up, and 1280 by 720 units are scaled to fit.
 */
using Dorvane.Services;
using SkiaSharp;

namespace Dorvane.Tests;

public sealed class DrawingTests : BareStage
{
    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Too long for a line, but two hold it", true, false)]
    [InlineData("यह वाक्य एक पंक्ति में पूरा नहीं आता है", true, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true, false)]
    [InlineData("No size that could still be read would make all of these very many words fit into so small a box as this one", true, true)]
    public void A_label_wraps_then_shrinks_and_only_then_cuts_its_text(string text, bool shrunk, bool cut)
    {
        var label = Add(new Label(text, Theme.Body).Sized(200, 44));
        // A fitted size below the theme's means that the text was shrunk; wrapping alone leaves it
        // unchanged.
        Assert.Equal((shrunk, cut), (label.FittedSize < Theme.Body.Size, label.IsCut));
        Assert.True(Vector2.LessThanOrEqualAll(label.TextSize, label.Size + new Vector2(0.1f)));
    }

    [Theory]
    [InlineData("ा", 3000)]
    [InlineData("\u0301", 3000)]
    [InlineData("\uFDFD", 20)]
    [InlineData("\n", 50_000)]
    [InlineData("علی \u202E\0\t🂡 ", 500)]
    public void No_text_from_a_stranger_gets_out_of_its_label(string piece, int times)
    {
        // The text begins with a base letter for the marks to pile up on and ends with half a
        // surrogate pair, which is not valid UTF-16. Both measuring and drawing have to cope with
        // it.
        var label = Add(new Label("क" + string.Concat(Enumerable.Repeat(piece, times)) + '\uD83C', Theme.Body).Sized(100, 44));
        using var renderer = new Renderer(Stage);
        renderer.DrawPng();
        Assert.True(Vector2.LessThanOrEqualAll(label.TextSize, label.Size + new Vector2(0.1f)), $"{label.TextSize}");
    }

    [Fact]
    public void Hindi_consonants_join_into_conjuncts_even_after_a_Latin_name()
    {
        Assert.True(Stage.Fonts.CanShow('क'));
        // Without the joining sign the two consonants stand side by side. Joined, they must save
        // more than half the width of the second.
        Assert.True(Width("Samक्ष") < Width("Samकष") - (Width("ष") / 2));

        float Width(string text) => Add(new Label(text, Theme.Body)).TextSize.X;
    }

    [Fact]
    public void Only_the_games_own_texts_are_read_as_markup()
    {
        // Stray closing tags vanish and the unknown tag stays as text. The name is added after
        // parsing, so its tags are shown as they are.
        var greeting = RichText.Parse("</b></color>Hi <color=yellow>dear <b>old</b></color> <i>") + "<b>Eve</b>";
        var yellow = Color.Hex(0xFFFF00);
        Assert.Equal([new("Hi "), new("dear ", false, yellow), new("old", true, yellow), new(" <i>"), new("<b>Eve</b>")], greeting.Spans);
    }

    [Theory]
    [InlineData(1280, 720, 740, 260)]
    [InlineData(2560, 1440, 1480, 520)]
    [InlineData(640, 640, 370, 270)]
    public void The_screen_is_scaled_into_any_window_and_the_backdrop_fills_the_rest(int width, int height, int x, int y)
    {
        Stage.Viewport = new Viewport(width, height);
        Add(new Box(new Skin(Color.Hex(0x0000FF))) { FillsWindow = true });
        Add(new Node { Opacity = 0.5f }).Add(new Box(new Skin(Color.Hex(0xFF0000), radius: 4)).Sized(20).At(100, 100));
        using var renderer = new Renderer(Stage);
        using var picture = SKBitmap.Decode(renderer.DrawPng());

        // In the square window this corner lies outside the scaled screen, so only a backdrop that
        // fills the window can colour it.
        Assert.Equal(SKColors.Blue, picture.GetPixel(0, 0));
        // Red at half opacity over blue gives about 127 of 255.
        Assert.InRange(picture.GetPixel(x, y).Red, 126, 129);
        Assert.Equal(new Vector2(100, 100), Stage.Viewport.FromPixels(x, y));
    }

    [Fact]
    public void A_turned_picture_has_smooth_edges()
    {
        Add(new Box(new Skin(Color.White, radius: 4)) { Rotation = 3 }.Sized(200));
        using var renderer = new Renderer(Stage);
        using var picture = SKBitmap.Decode(renderer.DrawPng());

        // The row at y = 260 runs along the tilted top edge. Hard edges would give only two shades
        // there, so a third proves smoothing.
        var shadesAlongTheTop = Enumerable.Range(600, 80).Select(x => picture.GetPixel(x, 260).Red).Distinct();
        Assert.True(shadesAlongTheTop.Count() > 2);
    }

    [Fact]
    public void A_hollow_glow_leaves_what_it_surrounds_as_it_is()
    {
        Add(new Box(new Skin(Color.Hex(0x0000FF))).Sized(200));
        Add(new Box(Theme.CardHalo with { Radius = 12 }).Sized(200));
        using var renderer = new Renderer(Stage);
        using var picture = SKBitmap.Decode(renderer.DrawPng());

        // The box spans 540 to 740 across, so these pixels lie inside it, while 535 below is just
        // outside, where the glow must show.
        Assert.All(Enumerable.Range(550, 180), x => Assert.Equal(SKColors.Blue, picture.GetPixel(x, 360)));
        Assert.NotEqual(SKColors.Black, picture.GetPixel(535, 360));
    }

    [Fact]
    public void A_frame_is_wanted_only_when_something_that_shows_has_changed()
    {
        var (shown, hidden) = (Add(new Label("same", Theme.Body)), Add(new Node().Hidden()));
        using var renderer = new Renderer(Stage);
        // Drawing settles the stage first; without it the changes made while building would still
        // ask for a frame.
        renderer.DrawPng();
        shown.Text = "same";
        hidden.At(5, 5);
        Run(10);
        Assert.False(Stage.NeedsDrawing);

        shown.Text = "new";
        Assert.True(Stage.NeedsDrawing);
    }
}
