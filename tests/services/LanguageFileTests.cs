/*
 * Checks the English and Hindi text files against each other and against the keys that the game
 * uses. Keys come from two sources: those written out in the source code are found by searching
 * it, and those put together at run time are gathered from the tables and enums they are built
 * from. Checking the English keys is enough for both languages, because the first test proves that
 * the two files have the same ones.
 */
using System.Text.RegularExpressions;
using Dorvane.Bettings;
using Dorvane.Music;
using Dorvane.Services;
using Dorvane.State;
using Localization;

namespace Dorvane.Tests;

/// <summary>Beyond these, every test device fails when a screen asks for a key that the files lack.</summary>
public class LanguageFileTests
{
    [Fact]
    public void Both_files_hold_the_same_keys_once_each_with_a_text()
    {
        var (english, hindi) = (Items("English"), Items("Hindi"));
        // Compares the lists in file order, so the keys must also stand in the same order. The
        // pairing by position in the next test depends on this.
        Assert.Equal(english.Select(item => item.Key), hindi.Select(item => item.Key));
        Assert.Distinct(english.Select(item => item.Key));
        Assert.DoesNotContain(english.Concat(hindi), item => string.IsNullOrWhiteSpace(item.Value));
    }

    [Fact]
    public void Both_texts_of_a_key_have_the_same_tags_and_placeholders_and_a_legacy_font_keeps_them() =>
        Assert.All(Items("English").Zip(Items("Hindi")), pair =>
        {
            Assert.Equal(Marks(pair.First.Value), Marks(pair.Second.Value));
            // The conversion for the legacy font rewrites the text, and a tag or placeholder
            // altered by it would no longer be recognised.
            Assert.All(Marks(pair.Second.Value), mark => Assert.Contains(mark, Localization.Utility.ConvertToChanakya(pair.Second.Value)));
        });

    [Fact]
    public void Every_key_that_the_game_spells_out_is_in_the_files()
    {
        // A search that found nothing would pass the final check, so a known key for each way of
        // asking is looked for first.
        var keys = GameSources.PassedAs(@"key|\w+Key").Concat(GameSources.AssignedTo("Key")).ToHashSet();

        // Asked for directly, through a choice, through a view's own helper, and by assignment.
        Assert.Superset(new HashSet<string> { "RateUs", "VideoEndsSoon", "LinkNotOpened", "ChangeName" }, keys);
        Assert.Empty(keys.Except(Keys()));
    }

    [Fact]
    public void Every_key_that_the_game_works_out_is_in_the_files()
    {
        using var device = TestDevice.Registered();
        var catalogue = device.App.Catalogue.LoadFromXml();
        // Covers keys that no search of the source could find, such as "Place1" and onwards, built
        // from a number, or names read from the catalogue. The row for playing with friends is
        // left out because its text is not checked as a key.
        IEnumerable<string> keys =
        [
            .. StakeRows.Tiers.Concat(StakeRows.Online).Where(row => !row.IsPlayWithFriends).Select(row => row.Text),
            .. catalogue.ListOfCards.Concat(catalogue.ListOfThemes).Select(item => item.Name),
            .. device.App.Pictures.playerInfoList.Select(avatar => avatar.PlayerName),
            .. Campaign.All.SelectMany(campaign => (string[])[campaign.HeadlineKey, campaign.LineKey]),
            .. Enumerable.Range(1, Constants.MAX_PLAYERS).Select(place => $"Place{place}"),
            .. Enum.GetNames<VoiceOverCard>(),
        ];

        Assert.Empty(keys.Except(Keys()));
    }

    [Fact]
    public void A_test_device_fails_on_a_key_that_the_files_lack()
    {
        // Proves the safeguard that the other device tests rely on: a missing key throws instead
        // of showing a blank.
        using var device = TestDevice.Registered();
        Assert.Throws<KeyNotFoundException>(() => device.App.Ui.Keyed("NoSuchKey"));
    }

    private static IReadOnlyList<LocalizationItem> Items(string language) =>
        LocalizationData.Parse(AssetLoader.Packaged().Text(language + ".json")).Items;

    private static IEnumerable<string> Keys() => Items("English").Select(item => item.Key);

    /// <summary>
    /// Finds tags without spaces and names in braces. Sorting lets a translation change the word
    /// order: "{a} of {b}" and "{b} {a}" give equal lists. Repeats are kept, so a mark used twice
    /// in one language must appear twice in the other.
    /// </summary>
    private static IEnumerable<string> Marks(string text) => Regex.Matches(text, @"<\S+?>|\{\w+\}").Select(mark => mark.Value).Order();
}
