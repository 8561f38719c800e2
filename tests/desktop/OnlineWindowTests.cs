/*
 * Plays a networked game between two real windows, with no separate server started by the test.
 * Both games start as guests, meet at one table, and take turns until each screen shows a trick.
 * The final checks compare the two screens with each other.
 */
using Dorvane.Desktop;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public class OnlineWindowTests
{
    [Fact]
    public void Two_games_meet_on_the_server_that_one_of_them_hosts_and_play_a_trick()
    {
        using var desktop = VirtualDesktop.Unhurried();
        var (asha, ravi) = (desktop.StartGuest("Asha"), desktop.StartGuest("Ravi"));
        WindowedGame[] games = [asha, ravi];
        ravi.WaitUntil(screen => screen.CanClick("TwoPlayersButton"));

        // A minimised game seats no computer player, so the second seat waits for as long as Ravi takes.
        asha.Click("TwoPlayersButton");
        asha.WaitUntil(screen => screen.ShowsText("Waiting for players") && screen.ShowsText("Asha"));
        asha.Minimise();
        ravi.Click("TwoPlayersButton");
        ravi.WaitUntil(screen => screen.ShowsText("Asha"));
        asha.Restore();

        Patience.Until(
            () =>
            {
                // A game that already shows a trick stops playing, so the count cannot run on to 2
                // while the other catches up.
                Array.ForEach(games, game => game.TakeTurn(unless: screen => TricksOf(screen).Sum() > 0));
                return games.All(game => TricksOf(game.Screen).Sum() > 0);
            },
            () => $"both see a trick taken\n{asha}\n{ravi}",
            withinSeconds: 3 * Patience.Seconds);

        Assert.True(asha.Screen.ShowsText("Ravi"));
        Assert.Equal(1, TricksOf(asha.Screen).Sum());
        // Each screen lists the counts in the opposite order, such as 1, 0 against 0, 1.
        Assert.Equal(TricksOf(asha.Screen), TricksOf(ravi.Screen).Reverse());
        Assert.All(games, game => Assert.Equal(new Ending(0, "", ""), game.Quit()));
    }

    private static IEnumerable<int> TricksOf(ScreenReport screen) => screen.NumbersUnder("Won");
}
