namespace Dorvane.Dev;

/// <summary>A page of art, the same in both languages.</summary>
public sealed record Sheet(string Name, Func<AssetLoader, Picture> Compose);

/// <summary>Implement this anywhere in the tool to add sheets to the gallery.</summary>
public interface ISheets
{
    IEnumerable<Sheet> Sheets { get; }
}

public static class Gallery
{
    public static int Write(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        var assets = AssetLoader.Packaged();
        foreach (var sheet in All<ISheets>().SelectMany(source => source.Sheets).Where(sheet => Wanted(sheet.Name)))
        {
            File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.png"), sheet.Compose(assets).EncodePng());
            File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.2x.png"), sheet.Compose(assets).EncodePng(2));
        }

        return 0;

        bool Wanted(string name) => names.Length == 0 || names.Any(name.StartsWith);
    }

    private static IEnumerable<T> All<T>() =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
