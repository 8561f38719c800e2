/*
 * Plays one online match per seed and throws at the first broken rule. The constructor draws table
 * size, network delay, fault rate and number of people from the seed. The loop then lets each
 * player act, compares that player's view of the match with the other devices', perhaps strikes
 * somebody, and moves the world on by one tick. It ends when everybody has left or sees the
 * results, and only then are the accounts checked.
 */
using Dorvane.Match;

namespace Dorvane.Harness;

/// <summary>A whole online match on a bad day: any device, the master most, may be minimised, cut off, killed, hang or leave.</summary>
public sealed class OnlineSoak
{
    private const double Tick = 0.1;
    private const double LongestMatch = 2 * 3600;

    private readonly TestWorld world;
    private readonly Random random;
    private readonly SoakPlayer[] players;
    private readonly double secondsBetweenFaults;
    /// <summary>
    /// The first device to show a given move of a room records its summary here, and each later
    /// device must match it.
    /// </summary>
    private readonly Dictionary<(string Room, int Moves), string> agreed = [];

    private OnlineSoak(TestWorld world, int seed)
    {
        (this.world, random) = (world, new Random(seed));
        // Two seats one time in three, else four. Between one person and a full table take part.
        var seats = random.Next(3) == 0 ? 2 : 4;
        world.Network.MaxDelay = TimeSpan.FromMilliseconds(random.Pick([10, 60, 60, 400]));
        secondsBetweenFaults = random.Pick([12, 40, 40, 150]);
        players = [.. Enumerable.Range(0, random.Next(seats) + 1).Select(index => new SoakPlayer(world.AddGuest(), seats, index, random))];
    }

    public static void Play(int seed)
    {
        using var world = new TestWorld(seed);
        new OnlineSoak(world, seed).Play();
    }

    private void Play()
    {
        while (!players.All(player => player.IsDone))
        {
            var isInTime = world.Network.Now.TotalSeconds < LongestMatch;
            Soak.Check(isInTime, () => $"everyone who stays sees the results\n{string.Join("\n", world.Devices)}");
            foreach (var player in players)
            {
                player.Act();
                CheckAgreement(player);
            }

            // The chance is per tick: with 40 seconds between faults it is 0.1 / 40 = 0.0025.
            if (random.NextDouble() < Tick / secondsBetweenFaults)
            {
                Strike();
            }

            world.Run(Tick);
        }

        world.Run(seconds: 5);
        Array.ForEach(players, player => player.CheckAccounts());
    }

    private void Strike()
    {
        // The master is struck at least half the time, since the other half may pick it too. The
        // last person who has not left may not leave, so somebody remains to see the results.
        var master = Array.Find(players, player => player.Device.IsSeated && player.Device.Session.IsMaster);
        var victim = master is not null && random.Next(2) == 0 ? master : random.Pick(players);
        victim.Suffer(mayLeave: players.Count(player => !player.HasLeft) > 1);
    }

    private void CheckAgreement(SoakPlayer player)
    {
        var device = player.Device;
        // HasNews stands last because it marks the state as seen, which must not happen for a
        // state that is skipped here.
        if (!device.IsSeated || device.Match is not { Phase: not MatchPhase.Seating } match || !player.HasNews(match))
        {
            return;
        }

        var (moment, summary) = ((device.Session.Gateway.Room!.Name, match.Moves), match.Summary());
        agreed.TryAdd(moment, summary);
        Soak.Check(agreed[moment] == summary, () => $"all devices agree after move {match.Moves}:\n{agreed[moment]}\nand\n{summary}");
        // Phase and summary are compared even for a minimised device, but its screen is not.
        if (match.Phase == MatchPhase.Playing && !device.Stage.IsInBackground && !player.HasLeft)
        {
            CheckScreen(device, match);
        }
    }

    private static void CheckScreen(TestDevice device, MatchState match)
    {
        var shownCards = device.Table.Hand.Toggles.Where(toggle => toggle.IsShown).Select(toggle => toggle.Card!.UniqueNumber);
        Soak.Check(shownCards.SequenceEqual(match.Dealing.Hands[Seats.Own].Cards), "the screen shows the hand");
        foreach (var (view, seat) in device.Table.Seats.All.Zip(match.Engine.Players))
        {
            Soak.Check((view.BidPanel.Bid.Value, view.BidPanel.Won.Value) == (seat.Bid, seat.TurnsWon), "the screen shows bids and tricks");
            Soak.Check(view.Marker.Visible == (match.Tricks.Turn == seat.PlayerIndex && !match.IsHeld), "the screen shows the turn");
        }
    }
}
