/*
 * Tests the ways out of the game: web links, mail to support, the share sheet and the rating
 * popup. Nothing is really opened, as the test machine records the addresses in OpenedUrls. Each
 * test gets its own device with a store page and a support address set, and AskForRating puts a
 * new rating popup into the current scene.
 */
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class OutsideLinkTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered(settings: new GameSettings
    {
        Links = new LinkSettings { StorePage = "https://example.org/store", SupportMail = "help@example.org" },
    });

    public void Dispose() => device.Dispose();

    /// <summary>
    /// A bare path has to be refused by its scheme, because .NET on Unix parses "/bin/sh" as an
    /// absolute file address.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void A_link_that_is_missing_or_no_web_address_says_so_and_opens_nothing(string address)
    {
        Assert.False(device.App.Links.Open(address));
        Assert.True(device.ShowsText("has not been set up"));
        Assert.Empty(device.Machine.OpenedUrls);
    }

    [Fact]
    public void A_mail_to_support_needs_an_address()
    {
        // The address is cleared after the device was built, so it must be read at the time of the
        // call.
        device.App.Settings.Links.SupportMail = "";
        Assert.False(device.App.Links.MailSupport("Subject", "Body"));
        Assert.Empty(device.Machine.OpenedUrls);
    }

    [Fact]
    public void The_share_sheet_copies_or_mails_the_text_as_it_stands()
    {
        device.App.Share.Show("Title", "A & B", "<b>é\n&cc=x");
        device.Click("CopyShareButton");
        // The copy is verbatim: markup, line break and ampersand are neither escaped nor removed.
        Assert.Equal("<b>é\n&cc=x", device.Machine.Text);
        Assert.True(device.ShowsText("Copied"));

        device.Click("MailShareButton");
        // Escaping turns "&" into %26, which keeps "&cc=x" inside the body instead of adding a
        // recipient. The line break becomes %0A and é its two UTF-8 bytes. The title of the sheet
        // does not go into the mail.
        Assert.Equal(["mailto:?subject=A%20%26%20B&body=%3Cb%3E%C3%A9%0A%26cc%3Dx"], device.Machine.OpenedUrls);
        Assert.False(device.App.Share.IsOpen);
    }

    /// <summary>
    /// The boundary lies between three and four stars: four lead to the store, three to a feedback
    /// mail that states the number.
    /// </summary>
    [Theory]
    [InlineData("Star4", "Rate us", "https://example.org/store")]
    [InlineData("Star3", "Feedback", "mailto:help@example.org?subject=Dorvane%20Feedback%20-%203%20stars.&body=Please%20let%20us")]
    public void A_rating_leads_to_the_store_or_to_a_mail_and_is_never_asked_for_again(string star, string caption, string address)
    {
        device.Stage.Clock.TimeScale = 0;
        AskForRating();
        // Five stars are chosen first to show that the last choice decides.
        device.Click("Star5");
        device.Click(star);
        Assert.Equal(caption, device.Find<CaptionButton>("RateUsButton").Caption.Text);
        device.Click("RateUsButton");
        Assert.StartsWith(address, Assert.Single(device.Machine.OpenedUrls));

        // The answer has to outlive the process, so the question is asked again after a restart.
        device.Restart();
        Assert.False(AskForRating().IsOpen);
    }

    [Fact]
    public void In_Hindi_the_English_caption_leaves_the_legacy_font_and_the_next_popup_returns_to_it()
    {
        var fonts = new FontSettings { Hindi = "Legacy Hindi", HindiEncoding = HindiEncoding.Legacy };
        using var hindi = TestDevice.Registered(hindi: true, settings: new GameSettings { Fonts = fonts });
        var rater = hindi.Stage.Scenes.Current!.Add(new TYAppRater(hindi.App.Ui, hindi.Prefs, hindi.App.Links, hindi.Machine));
        rater.ShowRateUsPopUp(true);
        hindi.Click("Star2");
        var caption = hindi.Find<CaptionButton>("RateUsButton").Caption;
        // "Feedback" is English even in Hindi mode, so the label must drop the legacy font, which
        // would draw its letters as Hindi glyphs. The caption object is kept to see the same label
        // change back later.
        Assert.Equal(("Feedback", null), (caption.Text, caption.Font));

        hindi.Press(Key.Escape);
        hindi.Run(seconds: 1);
        rater.ShowRateUsPopUp(true);
        Assert.Equal((hindi.App.Texts.GetLocalizedValue("RateUs"), fonts.Hindi), (caption.Text, caption.Font));
    }

    [Fact]
    public void A_closed_rating_popup_may_come_again_with_no_star_chosen()
    {
        var rater = AskForRating();
        device.Click("Star5");
        device.Press(Key.Escape);
        device.Run(seconds: 1);
        rater.ShowRateUsPopUp(true);
        device.Run(seconds: 1);
        // Escape is no answer, so the popup comes back, but without the earlier five stars: the
        // button stays disabled until a star is chosen.
        Assert.True(device.CanClick("Star1") && !device.CanClick("RateUsButton"));

        device.Click("NeverRateButton");
        Assert.False(AskForRating().IsOpen);
    }

    /// <summary>
    /// Every call adds a new popup, so a refusal to open comes from the stored preferences and not
    /// from the state of an earlier popup.
    /// </summary>
    private TYAppRater AskForRating()
    {
        var rater = device.Stage.Scenes.Current!.Add(new TYAppRater(device.App.Ui, device.Prefs, device.App.Links, device.Machine));
        rater.ShowRateUsPopUp(true);
        return rater;
    }
}
