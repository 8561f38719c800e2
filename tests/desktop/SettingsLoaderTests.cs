/*
 * Checks how the game's settings are put together from defaults, the player's file, environment
 * variables and flags, and how bad input is refused. Load writes the given JSON into a temporary
 * data folder and runs the real loader on it with this test's variable prefix. Variables must
 * therefore be set before Load is called.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class SettingsLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();

    // Variables belong to the whole test process, so each test has a prefix of its own.
    private readonly string prefix = $"TEST{Guid.NewGuid():N}_";

    [Fact]
    public void The_packaged_file_lists_every_setting_with_its_default()
    {
        var comments = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        var packaged = JsonNode.Parse(File.ReadAllText(SettingsLoader.PackagedFile), documentOptions: comments);
        // Computed properties are left out because a file cannot set them, and enums are written
        // by name as in the file.
        var settable = new JsonSerializerOptions { IgnoreReadOnlyProperties = true, Converters = { new JsonStringEnumConverter() } };

        // Both sides become sorted lines, so order does not matter but a missing, extra or changed
        // setting does.
        Assert.Equal(Lines(JsonSerializer.SerializeToNode(new GameSettings(), settable)).Order(), Lines(packaged).Order());
        Assert.Equivalent(new GameSettings(), Load("{}"));

        // Descends into objects and gives one line per value, such as $.Table.Rounds = 2. A null
        // value throws.
        static IEnumerable<string> Lines(JsonNode? node) =>
            node is JsonObject group ? group.SelectMany(entry => Lines(entry.Value)) : [$"{node!.GetPath()} = {node}"];
    }

    [Fact]
    public void Flags_override_variables_and_those_override_the_players_file()
    {
        // The double underscore separates group from setting, and the case of letters does not
        // matter. 7.5 beats the file's 9, while Rounds keeps the file's 2.
        Environment.SetEnvironmentVariable(prefix + "TABLE__TURNSECONDS", "7.5");
        Environment.SetEnvironmentVariable(prefix + "Server", "http://variable");
        var settings = Load(
            """{ "Server": "http://file", "Links": {}, "Table": { "Rounds": 2, "TurnSeconds": 9 } }""", "--server", "http://flag");

        Assert.Equal("http://flag", settings.Server);
        Assert.Equal(new TableSettings { Rounds = 2, TurnSeconds = 7.5f }, settings.Table);
    }

    /// <summary>
    /// The second value is what the message must contain: the full path of the setting, or the file
    /// name when the whole file is unusable.
    /// </summary>
    [Theory]
    [InlineData("[]", "settings.json")]
    [InlineData("""{ "Table": { "Round": 3 } }""", "Table:Round")]
    [InlineData("""{ "Table": 3 }""", "Table")]
    [InlineData("""{ "Server": null }""", "Server")]
    [InlineData("""{ "Server": "localhost:80" }""", "Server")]
    [InlineData("""{ "ServerUri": "http://host" }""", "ServerUri")]
    [InlineData("""{ "LocalServer": "http://0.0.0.0:47615" }""", "LocalServer")]
    [InlineData("""{ "Table": { "Rounds": "many" } }""", "Table:Rounds")]
    [InlineData("""{ "Table": { "Rounds": 0 } }""", "Table:Rounds")]
    [InlineData("""{ "Table": { "TurnSeconds": "NaN" } }""", "Table:TurnSeconds")]
    [InlineData("""{ "Fonts": { "HindiEncoding": 7 } }""", "Fonts:HindiEncoding")]
    public void An_unknown_name_or_an_unusable_value_is_refused_by_name(string file, string named) =>
        Assert.Contains(named, Assert.Throws<CannotRunException>(() => Load(file)).Message);

    public void Dispose() => folder.Dispose();

    private GameSettings Load(string file, params string[] flags)
    {
        folder.Open().Write(SettingsLoader.FileName, file);
        return SettingsLoader.Load(CommandLine.Parse(["--data-dir", folder.Path, .. flags]), prefix);
    }
}
