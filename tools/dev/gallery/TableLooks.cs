using Dorvane.TableUi;

namespace Dorvane.Dev;

/// <summary>A trick in each theme with its matching cards, and the moments of a turn that the other screens leave out.</summary>
public sealed class TableLooks : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        .. Enumerable.Range(0, TableTheme.Count).Select(theme => At($"table-{theme}", theme, device => device.Run(seconds: 4 * theme))),
        At("card-selected", 0, device =>
        {
            device.Click(device.Table.Hand.Toggles.Last(toggle => toggle.IsUsable));
            device.Run(seconds: 13);
        }),
        At("scores-in-play", 0, device =>
        {
            device.Click("ScoreBoardButton");
            device.Run(seconds: 0.5);
        }),
    ];

    private static Screen At(string name, int theme, Action<TestDevice> play) => new(name, hindi =>
    {
        var device = TestDevice.Registered(
            hindi: hindi, seed: theme + 2, prepare: prefs => prefs.SelectedThemeIndex = prefs.SelectedCardIndex = theme);
        MatchScreens.PlayToFullTrick(device.AtSinglePlayerTable());
        play(device);
        return device;
    });
}
