/*
 * Composes sheets of pictures from the packaged assets for looking over by eye. Theme sheets lay a
 * table out with four seats and the current-card strips, while the others put whole folders into a
 * grid. Nothing is loaded until a sheet's function is called with the assets.
 */
using Dorvane.TableUi;

namespace Dorvane.Dev;

/// <summary>Sheets of everything drawn but the cards: each theme as a table, and the rest laid out by folder.</summary>
public sealed class ArtSheets : ISheets
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Vector2[] Seats = [new(640, 630), new(90, 360), new(640, 90), new(1190, 360)];

    public IEnumerable<Sheet> Sheets =>
    [
        .. Enumerable.Range(0, TableTheme.Count).Select(theme => new Sheet($"theme-{theme}", assets => Table(assets, theme))),
        Grid("avatars", columns: 4, cell: 220, "Avatars"),
        Grid("icons", columns: 12, cell: 72, "Icons"),
        Grid("props", columns: 7, cell: 190, "Props"),
        Grid("tiles", columns: 5, cell: 260, "Brand", "Menu", "Stakes", "TablesAndCards"),
        Grid("strips", columns: 7, cell: 170, "Strips", "CurrentCard"),
    ];

    private static LayeredPicture Table(AssetLoader assets, int theme)
    {
        var look = new TableTheme(theme);
        var centre = Screen / 2;
        // Layers are listed from back to front, so the background, stretched over the whole sheet,
        // has to come first.
        List<Layer> layers = [new(assets.Picture(look.TablePath("Background")), centre, Screen)];
        Add(look.TablePath("Table"), centre);
        Add(look.TablePath("Center"), centre);
        if (theme == 2)
        {
            Add("Theme2/Glow", centre);
        }

        // Seat 0, at the bottom, gets the high glow and the glowing star. At each seat the strip
        // goes over the avatar, and the star over both.
        foreach (var (seat, position) in Seats.Index())
        {
            Add(look.StripPath(seat == 0 ? "StripHighGlow" : "StripGlow"), position);
            // The remainder is taken before the sum: theme 1 shows avatars 1, 2, 3 and 1 around
            // the table.
            Add($"Avatars/Avatar{theme + seat % 3}", position, scale: 0.5f);
            Add(look.StripPath("Strip"), position);
            Add(look.StripPath(seat == 0 ? "GlowingStar" : "Star"), position + new Vector2(52, -52));
        }

        Add(look.CurrentCardPath("Parent"), new(360, 360));
        Add(look.CurrentCardPath("Child"), new(360, 360));
        Add($"TablesAndCards/Card{theme + 1}", new(920, 360));
        return new($"theme-{theme}", Screen, layers);

        void Add(string path, Vector2 position, float scale = 1) =>
            layers.Add(new(assets.Picture(path), position, assets.Picture(path).Size * scale));
    }

    private static Sheet Grid(string name, int columns, float cell, params string[] folders) => new(name, assets =>
    {
        var pictures = folders.SelectMany(assets.PicturePaths).Select(assets.Picture).ToList();
        // Rounds the row count up: 13 pictures in 12 columns give (13 + 11) / 12 = 2 rows.
        var size = new Vector2(columns, (pictures.Count + columns - 1) / columns) * cell;
        // Places each picture at the middle of its cell, row by row. Large ones shrink to leave 10
        // units free, small ones keep their size: in a cell of 220, a picture of 420 by 210 is
        // halved to 210 by 105.
        var cells = pictures.Select((picture, index) => new Layer(
            picture,
            new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell,
            picture.Size * MathF.Min(1, (cell - 10) / MathF.Max(picture.Size.X, picture.Size.Y))));
        return new LayeredPicture(name, size, [new(assets.Picture("Theme0/Background"), size / 2, size), .. cells]);
    });
}
