/*
 * Tests the conversion of Hindi text into glyph codes, by fixed examples and by random strings,
 * and the helpers that spell Latin letters in Hindi and read a translation page. Page answers the
 * HTTP request itself, so the translation test needs no network.
 */
using System.Net;
using CsCheck;
using Localization;
using Conversion = Localization.Utility;

namespace Dorvane.Tests;

public class LegacyHindiTests
{
    /// <summary>
    /// Codes follow the order of drawing, not of typing. In "कि" the vowel sign comes second but is
    /// drawn first, so "ç" precedes "·¤"; in "धर्म" the र् typed before म becomes the "ü" after
    /// "×". Null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("nx: ०९", "_&Ñ 09")]
    [InlineData("कि", "ç·¤")]
    [InlineData("क्कि", "çvU·¤")]
    [InlineData("धर्म", "Ï×ü")]
    [InlineData("कर्मा", "·¤×æü")]
    [InlineData("वर्त्स", "ß\u02C6âü")]
    [InlineData("र्क धर्म", "ÚU÷·¤ ÏÚU÷×")]
    [InlineData("ड\u093Cि", "çÇ¸")]
    [InlineData("\u094Dकि", "÷ç·¤")]
    public void Hindi_becomes_glyph_codes_in_drawing_order(string? text, string codes) =>
        Assert.Equal(codes, Conversion.ConvertToChanakya(text));

    [Fact]
    public void No_jumble_of_letters_and_marks_breaks_the_conversion() =>
        Gen.String[Gen.Char["ररकतशय\u094D\u094D\u094D\u093F\u093F\u093C\u093E\u0902: çü"], 0, 12].Sample(
            text =>
            {
                Assert.DoesNotContain('\u094D', Conversion.ConvertToChanakya(text));
                // Equal sorted characters mean that the reordering neither loses nor invents one.
                // Spaces are left out because it trims and merges them, as the next test shows.
                Assert.Equal(text.Replace(" ", "").Order(), Conversion.ChangeHindiGlyph(text).Replace(" ", "").Order());
            },
            iter: 50_000,
            threads: 1);

    [Fact]
    public void The_short_i_can_be_moved_without_leaving_Unicode() =>
        Assert.Equal("\u093Fकताब \u093Fज\u093Cद", Conversion.ChangeHindiGlyph(" किताब  ज\u093Cिद"));

    [Fact]
    public void Latin_letters_are_spelt_out()
    {
        Assert.Equal("बीओबी 7 जैड", Translate.GethindiString("Bob 7 z"));
        // The 7 passes unchanged through a whole string, but looked up alone it has no entry and
        // throws.
        Assert.Throws<KeyNotFoundException>(() => Translate.GethindiCharacter('7'));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, """<SPAN id="result_box" class="short_text" lang="hi"><span class="a">पत्ते</span></span>""", "पत्ते")]
    [InlineData(HttpStatusCode.OK, "<head></head>", "")]
    [InlineData(HttpStatusCode.NotFound, "", "")]
    public void A_translation_page_gives_its_result_or_nothing(HttpStatusCode status, string page, string result)
    {
        using var http = new HttpClient(new Page(status, page));
        Assert.Equal(result, Translate.TranslateText("cards", "http://localhost/?text=", http, new Log()));
    }

    private sealed class Page(HttpStatusCode status, string text) : HttpClientHandler
    {
        /// <summary>
        /// Only the synchronous Send is replaced, so TranslateText has to send synchronously to get
        /// this answer.
        /// </summary>
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new(status) { Content = new StringContent(text) };
    }
}
