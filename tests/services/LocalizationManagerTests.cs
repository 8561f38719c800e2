/*
 * Tests how LocalizationManager switches language, tells its listeners and changes single keys,
 * and how LocalizationData copes with damaged JSON. Preferences live in a temporary folder, made
 * anew for each test because xUnit builds a new instance every time. Most tests read the packaged
 * texts; the one about repeated keys writes its own English file into the folder.
 */
using System.Text.Json;
using CsCheck;
using Dorvane.Services;
using Dorvane.State;
using Localization;

namespace Dorvane.Tests;

public sealed class LocalizationManagerTests : BareStage, IDisposable
{
    private readonly TempFolder temp = new();
    private readonly PlayerPrefsManager prefs;

    public LocalizationManagerTests() => prefs = new PlayerPrefsManager(temp.Open());

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(HindiEncoding.Unicode, "हाँ")]
    [InlineData(HindiEncoding.Legacy, "ãæ¡")]
    public void Listeners_find_the_new_language_ready_for_its_font(HindiEncoding encoding, string yes)
    {
        var texts = new LocalizationManager(AssetLoader.Packaged(), prefs, encoding);
        var heard = new List<string>();
        // Reading the texts inside the listener proves that they are exchanged before the event is
        // raised. Pick takes its first argument as it stands in English and looks up its second as
        // a key in Hindi, so the two switches give "Sure" and the Hindi word for "Yes". An unknown
        // key gives an empty string.
        texts.changeLangEvent.Subscribe(Stage.Persistent, () =>
            heard.AddRange(texts.Pick("Sure", "Yes"), texts.GetLocalizedValue("no such key")));

        texts.SwitchTo(hindi: true);
        texts.SwitchTo(hindi: false);

        Assert.Equal([yes, "", "Sure", ""], heard);
        Assert.Equal("No Connection", texts.GetLocalizedValue("NoConnection"));
    }

    [Fact]
    public void A_new_scene_returns_to_the_stored_language_except_on_the_first_start()
    {
        var texts = new LocalizationManager(AssetLoader.Packaged(), prefs);
        texts.SwitchTo(hindi: true);
        // With fresh preferences this still counts as the first start, so the chosen Hindi
        // survives. Once IsFirstTime is false, the same call goes back to the stored language,
        // which SwitchTo has not changed.
        texts.OnLevelLoad();
        Assert.True(texts.IsHindiMode);

        prefs.IsFirstTime = false;
        texts.OnLevelLoad();
        Assert.Equal("Yes", texts.GetLocalizedValue("Yes"));
    }

    [Fact]
    public void Adding_never_replaces_a_key_and_resetting_never_adds_one()
    {
        var texts = new LocalizationManager(AssetLoader.Packaged(), prefs);
        texts.AddKey("Yes", "Aye");
        texts.AddKey("Added", "New");
        texts.ResetKey("No", "ना", "Nay");
        texts.ResetKey("Absent", "Here");
        Assert.Equal(["Yes", "New", "Nay", ""], "Yes Added No Absent".Split(' ').Select(texts.GetLocalizedValue));
    }

    [Fact]
    public void Loading_stops_at_a_repeated_key()
    {
        new DataFolder(Path.Combine(temp.Path, "text")).Write(
            "English.json", """{"items":[{"key":"A","value":"1","note":0},{"key":"A","value":"2"},{"key":"B","value":"3"}]}""");
        var texts = new LocalizationManager(new AssetLoader(temp.Path), prefs);
        // The second "A" ends the loading: the first value stays, "B" is never reached and the
        // manager does not report itself ready.
        Assert.Equal((false, "1", ""), (texts.GetIsReady(), texts.GetLocalizedValue("A"), texts.GetLocalizedValue("B")));
    }

    [Fact]
    public void A_cut_off_or_garbled_file_gives_items_or_the_one_error()
    {
        const string sound = """{"items":[{"key":"A\u0915","value":"1"},{"key":"B","value":null}]}""";
        // Every proper prefix of the sound file, the empty one included, must throw a
        // JsonException.
        Assert.All(Enumerable.Range(0, sound.Length), cut => Assert.ThrowsAny<JsonException>(() => LocalizationData.Parse(sound[..cut])));
        // Up to three characters are cut out and up to three inserted. A start of at most Length -
        // 4 keeps the cut inside the string. The result may parse or throw a JsonException, but no
        // other exception may escape.
        Gen.Select(Gen.Int[0, sound.Length - 4], Gen.Int[0, 3], Gen.String[Gen.Char["{}[]\",:\\uD81"], 0, 3]).Sample(
            (at, lost, noise) => Record.Exception(() => LocalizationData.Parse(sound.Remove(at, lost).Insert(at, noise)))
                is null or JsonException,
            iter: 3000,
            threads: 1);
    }
}
