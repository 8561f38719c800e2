using Dorvane.Desktop;

namespace Dorvane.Harness;

/// <summary>Reads and plays a Tarnwick table in a real window.</summary>
public static class AtTheWindowTable
{
    extension(ScreenReport screen)
    {
        public bool IsAskedToPlay => screen.ShowsText("Your turn") && screen.Controls.Any(IsCard);
    }

    extension(WindowedGame game)
    {
        /// <summary>Waits for the person's turn, and plays the last legal card.</summary>
        public void PlayCard()
        {
            game.Click(game.WaitUntil(screen => screen.IsAskedToPlay).Controls.Last(IsCard));
            game.Click("PlaceButton");
        }
    }

    private static bool IsCard(ReportedControl control) => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal);
}
