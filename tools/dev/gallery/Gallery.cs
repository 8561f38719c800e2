namespace Dorvane.Dev;

/// <summary>A page of art, the same in both languages.</summary>
public sealed record Sheet(string Name, Func<AssetLoader, Picture> Compose);

/// <summary>A state of the real game. <paramref name="Reach"/> is told whether to speak Hindi, and plays a device up to it.</summary>
public sealed record Screen(string Name, Func<bool, TestDevice> Reach)
{
    /// <summary>The menu of a registered player, a second after <paramref name="show"/> has acted on it.</summary>
    public static Screen Showing(string name, Action<TestDevice> show) => new(name, hindi =>
    {
        var device = TestDevice.Registered(hindi: hindi);
        show(device);
        device.Run(seconds: 1);
        return device;
    });
}

/// <summary>Implement this anywhere in the tool to add sheets to the gallery.</summary>
public interface ISheets
{
    IEnumerable<Sheet> Sheets { get; }
}

/// <summary>Implement this anywhere in the tool to add screens to the gallery.</summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}

public static class Gallery
{
    private const float SmallestLegibleSize = 13;

    /// <summary>Fails when any text on a screen is cut short or too small to read.</summary>
    public static int Write(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        var assets = AssetLoader.Packaged();
        foreach (var sheet in All<ISheets>().SelectMany(source => source.Sheets).Where(sheet => Wanted(sheet.Name)))
        {
            var picture = sheet.Compose(assets);
            var atPlaySize = picture.EncodePng();
            File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.en.png"), atPlaySize);
            File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.hi.png"), atPlaySize);
            File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.2x.png"), picture.EncodePng(2));
        }

        var flaws = All<IScreens>().SelectMany(source => source.Screens).Where(screen => Wanted(screen.Name))
            .AsParallel()
            .SelectMany(screen => Write(folder, screen, hindi: false).Concat(Write(folder, screen, hindi: true)))
            .ToList();
        flaws.ForEach(Console.Error.WriteLine);
        return flaws.Count == 0 ? 0 : 1;

        bool Wanted(string name) => names.Length == 0 || names.Any(name.StartsWith);
    }

    private static List<string> Write(string folder, Screen screen, bool hindi)
    {
        var file = $"{screen.Name}.{(hindi ? "hi" : "en")}.png";
        var device = screen.Reach(hindi);
        using var world = device.World;
        File.WriteAllBytes(Path.Combine(folder, file), device.Screenshot());
        return
        [
            .. device.Shown().OfType<Label>()
                .Where(label => label.Text.Length > 0 && (label.IsCut || label.FittedSize < SmallestLegibleSize))
                .Select(label => $"{file}: \"{label.Text}\" does not fit"),
        ];
    }

    private static IEnumerable<T> All<T>() =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
