using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>What a person does at a card table in a real window, knowing only what the screen shows.</summary>
public static class AtAWindowedTable
{
    /// <summary>Starts the game of a guest who has been through the first start.</summary>
    public static WindowedGame StartGuest(this VirtualDesktop desktop, string name, bool hindi = false, params string[] flags)
    {
        new PlayerPrefsManager(desktop.Folder(name)).StoreGuest(name, $"Guest-{name}", hindi: hindi);
        return desktop.Start(name, flags);
    }

    /// <summary>Makes the next click that the table is waiting for, if there is one: the offered bid, or the last legal card.</summary>
    public static void TakeTurn(this WindowedGame game)
    {
        var controls = game.Screen.Controls;
        var next = controls.FirstOrDefault(control => control.Name is "BidButton" or "PlaceButton")
            ?? controls.LastOrDefault(control => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal));
        if (next is not null)
        {
            game.Click(next);

            // The next report may still be from before the click had its effect.
            var clickedAt = game.Screen.Number;
            game.WaitUntil(screen => screen.Number > clickedAt + 1);
        }
    }
}
