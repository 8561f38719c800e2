using Dorvane.Desktop;

namespace Dorvane.Harness;

/// <summary>What a person does at a card table in a real window, knowing only what the screen shows.</summary>
public static class AtAWindowedTable
{
    /// <summary>Starts the game of a guest who has been through the first start.</summary>
    public static WindowedGame StartGuest(this VirtualDesktop desktop, string name)
    {
        desktop.Register(name);
        return desktop.Start(name);
    }

    /// <summary>Makes the next click that the table is waiting for, if there is one: the offered bid, or the last legal card.</summary>
    public static void TakeTurn(this WindowedGame game, Func<ScreenReport, bool> unless)
    {
        var screen = game.Screen;
        var next = screen.Controls.FirstOrDefault(control => control.Name is "BidButton" or "PlaceButton")
            ?? screen.Controls.LastOrDefault(IsCard);
        if (next is not null && !unless(screen))
        {
            game.Click(next);

            // The next report may still be from before the click had its effect.
            var clickedAt = game.Screen.Number;
            game.WaitUntil(later => later.Number > clickedAt + 1);
        }
    }

    /// <summary>Waits for the person's turn, and plays the last legal card.</summary>
    public static void PlayCard(this WindowedGame game)
    {
        game.Click(game.WaitUntil(screen => screen.IsAskedToPlay).Controls.Last(IsCard));
        game.Click("PlaceButton");
    }

    extension(ScreenReport screen)
    {
        public bool IsAskedToPlay => screen.ShowsText("Your turn") && screen.Controls.Any(IsCard);
    }

    public static bool IsCard(ReportedControl control) => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal);

    /// <summary>One for each seat, the person's first.</summary>
    public static IEnumerable<int> NumbersUnder(this ScreenReport screen, string caption) =>
        screen.Texts.Zip(screen.Texts.Skip(1)).Where(pair => pair.First == caption).Select(pair => int.Parse(pair.Second));
}
