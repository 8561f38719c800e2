/*
 * Plays one single-player match per seed with random clicks, pauses and key presses among sensible
 * turns, then audits the stored profile. Play loops over Fidget until the results show, goes home
 * and restarts the device. Only then does it compare coins, experience and match counts with the
 * place and deals that the referee reports.
 */
namespace Dorvane.Harness;

/// <summary>A whole single-player match, played by somebody who cannot keep still.</summary>
public sealed class SingleSoak
{
    private const int Coins = 1000;
    private const int Fee = 100;
    private const double LongestMatch = 2 * 3600;

    /// <summary>
    /// Indexed by place, counted from 0. The winner ends with 1000 - 100 + 200 = 1100 coins, the
    /// last with 900.
    /// </summary>
    private static readonly int[] Prizes = [200, 120, 80, 0];
    private static readonly int[] Experience = [10, 35, 35, 11];

    private readonly TestDevice device;
    private readonly Random random;

    private SingleSoak(TestDevice device, int seed) => (this.device, random) = (device, new Random(seed));

    public static void Play(int seed)
    {
        using var device = TestDevice.Registered(Coins, hindi: seed % 4 == 0, seed: seed).AtSinglePlayerTable();
        var referee = new Referee(device);
        var player = new SingleSoak(device, seed);
        while (!device.SeesResults)
        {
            Soak.Check(device.Stage.Clock.RealNow < LongestMatch, "the match ends");
            player.Fidget();
        }

        device.GoHomeFromResults();
        // Reading the profile after a restart also catches a prize that the restart books again.
        device.Restart();
        var profile = device.Prefs.PlayerInfoReference;
        Soak.Check(referee.DealsScored == 5, "five deals are played");
        Soak.Check(profile.Coins == Coins - Fee + Prizes[referee.Place], $"fee and prize are booked once, not to {profile.Coins}");
        Soak.Check(profile.PointsEarned == Experience[referee.Place], "the experience is that of the place");
        // Places 0 to 2 count as won, so only the last of four has no win.
        Soak.Check((profile.SinglePlayerGamesPlayed, profile.SinglePlayerGamesWon) == (1, referee.Place < 3 ? 1 : 0),
            "the match is counted once");
    }

    private void Fidget()
    {
        // The first bound that fits wins, so each arm's share is the gap to the bound before it:
        // 30 in 100 take a turn, 57 to 74 close what is open.
        Action act = random.Next(100) switch
        {
            < 30 => device.TakeTurn,
            < 45 => () => Poke(new Vector2(random.Between(-420, 620), random.Between(-350, -200))),
            < 50 => () => Poke(new Vector2(random.Between(-640, 640), random.Between(-360, 360))),
            < 53 => () => Poke(new Vector2(random.Between(-640, 640), 322)),
            < 55 => () => device.Press(Key.Escape),
            < 56 => Minimise,
            < 57 => () => device.Run(random.Next(3) == 0 ? 25 : 3),
            < 75 => CloseWhatIsOpen,
            _ => () => device.Run(random.Between(0, 1.5f)),
        };
        act();
        device.World.Step();
    }

    /// <summary>Clicks or double-clicks whatever is there, short of giving the match up.</summary>
    private void Poke(Vector2 point)
    {
        // One or two clicks. The conditions are tested before each, because the first click may
        // end the match or open the message box.
        for (var clicks = random.Next(1, 3); clicks > 0 && !device.SeesResults && !device.App.MessageBox.IsOpen; clicks--)
        {
            var control = device.Stage.Pointer.ControlAt(point);
            // Controls with "Home" in their name are left alone, except the top bar's button. An
            // empty spot gives null and is still clicked.
            if (control == device.Table.TopBar.HomeButton || control?.Name.Contains("Home", StringComparison.Ordinal) != true)
            {
                device.ClickAt(point);
            }
        }
    }

    private void CloseWhatIsOpen()
    {
        // Escape is pressed only while time stands still or the score board is open; otherwise
        // this act does nothing.
        if (device.Stage.Clock.TimeScale == 0 || device.Table.ScoreBoard.IsOpen)
        {
            device.Press(Key.Escape);
        }
    }

    private void Minimise()
    {
        device.Stage.SetBackground(true);
        device.Run(random.Between(0, 4));
        device.Stage.SetBackground(false);
    }
}
