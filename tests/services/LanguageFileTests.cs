using System.Text.RegularExpressions;
using Localization;

namespace Dorvane.Tests;

public partial class LanguageFileTests
{
    // One argument: texts, bracketed groups, and anything else short of a comma.
    private const string Argument =
        """(?>"(?:\\.|[^"\\])*"|(?<open>[(\[])|(?<-open>[)\]])|(?(open)[^"()\[\]]|[^",()\[\]]))+(?(open)(?!))""";

    [Fact]
    public void Both_files_hold_the_same_keys_once_each_with_a_text()
    {
        var (english, hindi) = (Items("English"), Items("Hindi"));
        Assert.Equal(english.Select(item => item.Key), hindi.Select(item => item.Key));
        Assert.Distinct(english.Select(item => item.Key));
        Assert.DoesNotContain(english.Concat(hindi), item => string.IsNullOrWhiteSpace(item.Value));
    }

    [Fact]
    public void Every_key_that_the_game_spells_out_is_in_the_files()
    {
        var known = Items("English").Select(item => item.Key).ToHashSet();
        var missing = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeysIn(File.ReadAllText(file)).Except(known).Select(key => $"{Path.GetFileName(file)}: {key}"))
            .ToList();
        Assert.True(missing.Count == 0, "Keys that the language files lack:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void The_search_for_keys_sees_every_way_of_asking_for_one()
    {
        const string source = """
            Show(texts.GetLocalizedValue("A"), texts.Pick("Yes, \"sir\" :)", "B"), Ui.Keyed("C", 20));
            Show(texts.Pick(
                $"Pay {Price(item, 2)} coins" + texts.Pick(name, "E"),
                "D"));
            Show(random.Pick(names), "no key", texts.Pick(english, key), "nor this", texts.GetLocalizedValue("Tip" + number));
            """;
        Assert.Equal(["A", "B", "C", "D", "E"], KeysIn(source));
    }

    private static IReadOnlyList<LocalizationItem> Items(string language) =>
        LocalizationData.Parse(AssetLoader.Packaged().Text(language + ".json")).Items;

    private static IEnumerable<string> KeysIn(string source) => KeyUse().Matches(source).Select(use => use.Groups["key"].Value);

    private static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Dorvane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        }

        return Path.Combine(folder.FullName, "src", "game");
    }

    // All of it looks ahead, so that a lookup inside another one's argument is found too.
    [GeneratedRegex($"""\b(?=(?:GetLocalizedValue\(|Keyed\(|Pick\({Argument},)\s*"(?<key>[^"]+)"\s*[,)])""")]
    private static partial Regex KeyUse();
}
