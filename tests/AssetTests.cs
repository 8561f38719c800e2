/*
 * Checks that the pictures and sounds the game refers to can be loaded, that no packaged picture
 * is blank and that the whole set stays small. Paths come from two places: texts and arguments
 * found by scanning the game's sources, and lists rebuilt with the game's own path methods and
 * constants. Loading is the check itself, so a missing asset shows up as an exception. The tests
 * share one loader but do not depend on each other's order.
 */
using Dorvane.Music;
using Dorvane.Services;
using Dorvane.State;
using Dorvane.TableUi;
using SkiaSharp;

namespace Dorvane.Tests;

public class AssetTests
{
    private readonly AssetLoader assets = AssetLoader.Packaged();

    [Fact]
    public void Every_picture_and_icon_that_the_game_spells_out_loads()
    {
        // The excluded constants are only the beginnings of paths, to which a number is added, so
        // alone they name no picture; the next test adds the numbers. An icon passed without a
        // folder, such as Gift, is looked up as Icons/Gift.
        var paths = GameSources.Texts("[A-Z]\\w+(/\\w+)+").Except([Constants.AVATARS_PATH, Constants.BACKSIDE_IMAGE_PATH])
            .Where(path => !Constants.CARD_PATHS.Contains(path))
            .Concat(GameSources.PassedAs("icon").Select(icon => icon.Contains('/') ? icon : $"Icons/{icon}"))
            .ToHashSet();

        // Assert.All passes on an empty set, so these known paths prove that both scans still find
        // something.
        Assert.Superset(new HashSet<string> { "Brand/Icon", "Stakes/Random", "Icons/Close", "Icons/Pause", "Icons/Gift" }, paths);
        Assert.All(paths, path => assets.Picture(path));
    }

    [Fact]
    public void Every_picture_whose_path_the_game_works_out_loads()
    {
        var registry = new ResourceManager(assets);
        var themes = Enumerable.Range(0, TableTheme.Count).Select(index => new TableTheme(index)).ToList();
        // Mind where each count starts: with two card designs, GetCardPath is asked for 1 and 2,
        // but the backs end in 0 and 1. Faces run from 0 to 51, and places from 1 to MAX_PLAYERS.
        IEnumerable<string> paths =
        [
            .. themes.SelectMany(theme => Parts("TablePath").Select(theme.TablePath)),
            .. themes.SelectMany(theme => Parts("StripPath").Select(theme.StripPath)),
            .. themes.SelectMany(theme => Parts("CurrentCardPath").Select(theme.CurrentCardPath)),
            .. themes.Select(theme => Utility.GetTablePath(theme.Index + 1)),
            .. registry.cards.Select((_, design) => Utility.GetCardPath(design + 1)),
            .. registry.cards.Select((_, design) => Constants.BACKSIDE_IMAGE_PATH + design),
            .. Constants.CARD_PATHS.SelectMany(faces => Enumerable.Range(0, 52).Select(face => faces + face)),
            .. Enumerable.Range(0, Constants.NUMBER_OF_AVATARS).Select(avatar => Constants.AVATARS_PATH + avatar),
            .. Enumerable.Range(1, Constants.MAX_PLAYERS).Select(place => $"Props/Place{place}"),
            "Theme2/Glow", "Icons/MusicOff", "Icons/SoundOff",
        ];

        Assert.All(paths, path => assets.Picture(path));

        static List<string> Parts(string method)
        {
            var parts = GameSources.PassedTo(method).ToList();
            // If the method were renamed, the scan would find no calls and its paths would drop
            // out of the test unnoticed.
            Assert.NotEmpty(parts);
            return parts;
        }
    }

    [Fact]
    public void Every_sound_that_the_game_can_ask_for_loads()
    {
        using var device = TestDevice.Registered();
        var music = device.App.Music;

        // Nothing is compared here: a sound passes if playing it does not throw. Voice-overs are
        // tried in every pairing of count and card.
        Assert.All(Enum.GetValues<BackgroundMusicType>(), music.Play);
        Assert.All(Enum.GetValues<GamePlayMusicType>(), music.Play);
        Assert.All(Enum.GetValues<Noise>(), music.Play);
        Assert.All(Enum.GetValues<VoiceOverCount>(), count => Assert.All(Enum.GetValues<VoiceOverCard>(), card => music.Play(count, card)));
    }

    [Fact]
    public void The_servers_portraits_show_the_avatars_as_they_are_drawn_now() =>
        Assert.All(new ResourceManager(assets).avatars.Index(), avatar =>
        {
            using var drawn = SKBitmap.Decode(avatar.Item.EncodePng());
            using var served = SKBitmap.Decode(Path.Combine(GameSources.Root, "server", "portraits", $"Avatar{avatar.Index}.png"));

            // Edges may be smoothed a little differently on another processor.
            var unlike = drawn.Bytes.Zip(served.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 16);
            // The values are single colour channels, so one changed pixel can count several times.
            // A difference of 16 is ignored, and up to 99 larger ones are let through.
            Assert.True(unlike < 100, $"{unlike} values differ: run tools/render-portraits.");
        });

    [Fact]
    public void Every_packaged_picture_draws_something()
    {
        var paths = assets.PicturePaths().ToList();

        Assert.Contains("Brand/Wordmark", paths);
        Assert.All(paths, path =>
        {
            // A small raster is enough, since a single pixel that is not fully transparent passes.
            using var image = assets.Picture(path).Rasterise(64, 64);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{path} is blank.");
        });
    }

    [Fact]
    public void All_assets_together_stay_under_ten_megabytes()
    {
        var files = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "assets")).EnumerateFiles("*", SearchOption.AllDirectories);

        // Both ends are inclusive and a megabyte is a million bytes here. The lower bound of 1
        // makes an empty folder fail.
        Assert.InRange(files.Sum(file => file.Length), 1, 10_000_000);
    }
}
