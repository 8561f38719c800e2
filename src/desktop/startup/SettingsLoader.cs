/*
 * Binds one source after another onto the same GameSettings, so a later source replaces only what
 * it names. Apply checks names before binding and values after it, and turns a failure into a
 * CannotRunException that names the source at hand.
 */
using Microsoft.Extensions.Configuration;

namespace Dorvane.Desktop;

/// <summary>Lays the packaged settings file, the player's own, the environment and the flags over each other, in that order.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";

    public static string PackagedFile => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <exception cref="CannotRunException">A source is broken. The message names it.</exception>
    public static GameSettings Load(CommandLine command, string variablePrefix = "DORVANE_")
    {
        var settings = new GameSettings();
        foreach (var file in new[] { PackagedFile, Path.Combine(command.DataDir, FileName) }.Where(File.Exists))
        {
            // The file is read inside Apply's try, so one that cannot be read is reported like one
            // that cannot be parsed.
            Apply(settings, file, source => source.AddJsonStream(new MemoryStream(File.ReadAllBytes(file))));
        }

        Apply(settings, $"the {variablePrefix} variables", source => source.AddEnvironmentVariables(variablePrefix));
        if (command.Server is { } server)
        {
            Apply(settings, "--server", source => source.AddInMemoryCollection([new(nameof(GameSettings.Server), server)]));
        }

        return settings;
    }

    private static void Apply(GameSettings settings, string sourceName, Func<IConfigurationBuilder, IConfigurationBuilder> addSource)
    {
        try
        {
            var source = addSource(new ConfigurationBuilder()).Build();
            SettingsRules.CheckNames(source, typeof(GameSettings));
            source.Bind(settings);
            // Checks the whole object after each source, so a Table:Rounds of 0 in a settings file
            // stops the load even if DORVANE_Table__Rounds would set it to 3.
            SettingsRules.CheckValues(settings);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException or IOException or UnauthorizedAccessException
            or System.Text.Json.JsonException)
        {
            throw new CannotRunException($"broken settings in {sourceName}: {error.Message}");
        }
    }
}
