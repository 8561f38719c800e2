/*
 * Stacks the room, the table, its centre and a glow, and swaps their pictures in SetTheme, which
 * the constructor also calls for the first theme.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The room and the table, in a theme's pictures.</summary>
public sealed class ThemeController : Node
{
    private const float CentreSide = 260;
    private const int GlowingTheme = 2;

    private readonly AssetLoader assets;
    private readonly Image background = new(fit: ImageFit.Cover) { FillsWindow = true };
    private readonly Image table = new Image().Sized(1160, 600);
    private readonly Image centre = new();
    private readonly Image glow;

    public ThemeController(Ui ui, TableTheme theme) : base("Table")
    {
        assets = ui.Assets;
        // Loaded once from the only theme that shows it, so SetTheme just switches its visibility.
        glow = ui.Image($"Theme{GlowingTheme}/Glow", 1160, 600);
        this.With(background, table, centre, glow);
        SetTheme(theme);
    }

    public void SetTheme(TableTheme theme)
    {
        background.Picture = assets.Picture(theme.TablePath("Background"));
        table.Picture = assets.Picture(theme.TablePath("Table"));
        centre.Picture = assets.Picture(theme.TablePath("Center"));
        var widening = theme.Index switch
        {
            0 => 0,
            1 => 30,
            _ => 20,
        };
        // The widening counts once for each side: theme 0 gives 260, theme 1 gives 260 + 2 * 30 =
        // 320, and the others give 300.
        centre.Sized(CentreSide + (2 * widening));
        glow.Visible = theme.Index == GlowingTheme;
    }
}
