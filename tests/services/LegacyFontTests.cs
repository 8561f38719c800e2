/*
 * Runs the game in Hindi on test devices and compares what its labels show with and without a font
 * of the legacy layout. Reach builds a device and clicks through to a screen, and Legacy supplies
 * the font settings. The tests hold glyph codes and the legacy font together, label by label, and
 * check that text leaving the game, for the clipboard or the desktop, stays in Devanagari.
 */
using Dorvane.State;

namespace Dorvane.Tests;

/// <summary>The real screens, with the setting that names a Hindi font of the legacy layout.</summary>
public class LegacyFontTests
{
    private const string Font = "Legacy Hindi";

    [Theory]
    [InlineData("SettingsButton")]
    [InlineData("HelpButton", "InfoButton")]
    [InlineData("HelpButton", "FaqButton")]
    [InlineData("ShopButton")]
    [InlineData("SinglePlayerButton")]
    public void Glyph_codes_appear_in_the_legacy_font_and_in_no_other(params string[] buttons)
    {
        using var unicode = Reach(new FontSettings(), buttons);
        using var legacy = Reach(Legacy(), buttons);
        // Labels are paired by position, so both devices must take the same clicks and show their
        // labels in the same order. Zip stops at the shorter list.
        var labels = legacy.Shown().OfType<Label>().Zip(unicode.Shown().OfType<Label>(), (shown, plain) => (shown, plain)).ToList();

        // At least one label has to differ, or the checks below could pass on a screen without any
        // converted text.
        Assert.Contains(labels, label => label.shown.Text != label.plain.Text);
        Assert.All(labels, label => Assert.Null(label.plain.Font));
        Assert.All(labels.Where(label => label.shown.Font != Font), label => Assert.Equal(label.plain.Text, label.shown.Text));
        Assert.All(labels.Where(label => label.shown.Font == Font), label => Assert.DoesNotMatch(@"\p{IsDevanagari}", label.shown.Text));
    }

    [Fact]
    public void A_label_changes_its_font_with_its_language()
    {
        using var device = Reach(Legacy());
        var label = device.Stage.Persistent.Add(device.App.Ui.Keyed("Yes"));
        Assert.Equal(("ãæ¡", Font), (label.Text, label.Font));

        device.App.Texts.SwitchTo(hindi: false);
        Assert.Equal(("Yes", null), (label.Text, label.Font));
    }

    [Fact]
    public void A_text_for_other_programs_stays_in_Unicode()
    {
        using var device = Reach(Legacy(), "SettingsButton", "ShareButton", "CopyShareButton");
        Assert.Contains("टार्नविक", device.Machine.Clipboard.Text);
    }

    [Theory]
    [InlineData("0", "चुनौती!")]
    [InlineData("1", "चुनौती ठुकरा दी गई")]
    [InlineData("2", "सिक्कों का इनाम")]
    public void A_push_reaches_the_desktop_in_Unicode_and_the_box_in_glyph_codes(string type, string title)
    {
        using var device = Reach(Legacy());
        // In the background the push goes to the desktop; the box is looked for after the return,
        // with a second for it to appear.
        device.Stage.SetBackground(true);
        device.App.Notifications.OnNotificationRecieved(new Dictionary<string, string> { [Constants.NOTIFICATION_TYPE] = type });
        device.Stage.SetBackground(false);
        device.Run(seconds: 1);

        var announced = Assert.Single(device.Machine.Notifications);
        Assert.Equal(title, announced.Title);
        Assert.Matches(@"\p{IsDevanagari}", announced.Text);
        Assert.Contains(Localization.Utility.ConvertToChanakya(title), device.Shown().OfType<Label>().Select(label => label.Text));
    }

    private static FontSettings Legacy() => new() { Hindi = Font, HindiEncoding = HindiEncoding.Legacy };

    /// <summary>
    /// The caller disposes the device. The two seconds after each click let the next button come
    /// within reach.
    /// </summary>
    private static TestDevice Reach(FontSettings fonts, params string[] buttons)
    {
        var device = TestDevice.Registered(hindi: true, settings: new GameSettings { Fonts = fonts });
        foreach (var button in buttons)
        {
            device.Click(button);
            device.Run(seconds: 2);
        }

        return device;
    }
}
