/*
 * Enforces the design by two separate means: a text search through the game's source folders for
 * references to later layers, and reflection over the built assemblies for static fields that can
 * be reassigned. Both collect the offenders and expect none, so a failure names them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Dorvane.Tests;

/// <summary>The two rules of ARCHITECTURE.md that the compiler does not enforce.</summary>
public sealed class DesignTests
{
    /// <summary>
    /// Order is the rule: a folder may use only those above it. A new folder is unchecked until it
    /// is listed here.
    /// </summary>
    private static readonly (string Folder, string Namespaces)[] Layers =
    [
        ("state", "State"),
        ("rules", "Rules"),
        ("services", "Services|Music|Localization"),
        ("table_ui", "TableUi"),
        ("match", "Match"),
        ("multiplayer", "Multiplayer"),
        ("menus", "Menus|Bettings|Settings"),
        ("scenes", "Scenes"),
    ];

    [Fact]
    public void A_folder_of_the_game_uses_only_those_before_it_and_only_scenes_see_the_app()
    {
        var offenders = Layers[..^1].SelectMany((layer, index) =>
        {
            // For "match" this gives Multiplayer|Menus|Bettings|Settings|Scenes. The last layer is
            // left out of the loop, as nothing follows it and it may see the app. The search reads
            // plain text, so a comment can offend too.
            var later = string.Join('|', Layers[(index + 1)..].Select(next => next.Namespaces));
            var forbidden = $@"\b(using |Dorvane\.)({later})\b|\bApp app\b";
            return Directory.EnumerateFiles(Path.Combine(GameSources.Root, "game", layer.Folder), "*.cs", SearchOption.AllDirectories)
                .Where(file => Regex.IsMatch(File.ReadAllText(file), forbidden));
        });
        Assert.Empty(offenders);
    }

    [Fact]
    public void No_static_field_can_be_assigned()
    {
        // Each type stands for its whole assembly. Types that the compiler adds are skipped, since
        // its caches for lambdas are assignable static fields.
        var fields = new[] { typeof(App), typeof(Stage), typeof(Protocol.RoomMember), typeof(Server.DorvaneServer) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        // A static property with a setter is caught through its backing field.
        Assert.Empty(fields.Where(field => !field.IsLiteral && !field.IsInitOnly).Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
