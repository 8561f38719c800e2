using SkiaSharp;

namespace Dorvane.Tests;

public class AssetTests
{
    [Fact]
    public void Every_packaged_picture_draws_something()
    {
        var assets = AssetLoader.Packaged();
        var paths = assets.PicturePaths().ToList();

        Assert.Contains("Brand/Wordmark", paths);
        Assert.All(paths, path =>
        {
            using var image = assets.Picture(path).Rasterise(64, 64);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{path} is blank.");
        });
    }

    [Fact]
    public void All_assets_together_stay_under_ten_megabytes()
    {
        var files = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "assets")).EnumerateFiles("*", SearchOption.AllDirectories);

        Assert.InRange(files.Sum(file => file.Length), 1, 10_000_000);
    }
}
