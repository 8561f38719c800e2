/*
 * Drives one device through an online match and its mishaps. Suffer starts a trouble, keeps the
 * way out of it in recover, and sets busyUntil. Act does nothing until that time has passed, then
 * recovers and goes on playing. CheckAccounts comes last, once the match is over for everybody.
 */
using Dorvane.Match;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>One person of an <see cref="OnlineSoak"/>, with the troubles that can befall their device.</summary>
internal sealed class SoakPlayer(TestDevice device, int seats, int arrival, Random random)
{
    private const int Coins = 1000;
    private const int Fee = 100;

    /// <summary>
    /// The first person may act at once; the one with arrival 2 waits 4 to 16 seconds.
    /// </summary>
    private double busyUntil = arrival * random.Between(2, 8);
    /// <summary>
    /// Not null while a trouble lasts, which also keeps a second one from starting.
    /// </summary>
    private Action? recover;
    private (MatchState? Match, int Moves) seen;
    private bool wasDealtIn;

    public TestDevice Device => device;

    public bool HasLeft { get; private set; }

    public bool IsDone => HasLeft || device.SeesResults;

    private double Now => device.World.Network.Now.TotalSeconds;

    /// <summary>
    /// Remembers what it is shown, so a second call for the same match and move returns false.
    /// </summary>
    public bool HasNews(MatchState match)
    {
        var isNew = seen != (match, match.Moves);
        seen = (match, match.Moves);
        return isNew;
    }

    public void Act()
    {
        if (Now < busyUntil)
        {
            return;
        }

        // Recovery comes before the checks below, since a killed device must run again before it
        // can be at a table or see results.
        recover?.Invoke();
        recover = null;
        Soak.Check(!device.App.MessageBox.IsOpen || !device.IsAtTable, () => $"nobody is sent away: {device}");
        if (IsDone)
        {
            return;
        }

        if (device.IsAtTable)
        {
            device.TakeTurn();
        }
        else if (device.Prefs.RoomName.Length == 0 && !device.App.Loading.Visible && device.App.NetVerifier.IsVerified)
        {
            // Either the first time, or a kill came before there was a match to go back to.
            device.AskForOnlineTable(seats);
        }

        busyUntil = Now + (random.Next(400) == 0 ? 25 : random.Between(0, 0.8f));
    }

    public void Suffer(bool mayLeave)
    {
        if (IsDone || recover is not null || !device.IsAtTable)
        {
            return;
        }

        // Lasts from 0.05 to about 84 seconds (70 * 1.2). It must be set before the switch,
        // because Hang adds to it.
        busyUntil = Now + random.Pick([0.1, 1, 4, 12, 25, random.Next(4) == 0 ? 70 : 8]) * random.Between(0.5f, 1.2f);
        // Shares are out of 28. Minimise() + Drop() starts both now, and the joined action undoes
        // both, in that order.
        recover = random.Next(28) switch
        {
            < 7 => Minimise(),
            < 14 => Drop(),
            < 16 => Minimise() + Drop(),
            < 22 => Kill(),
            < 24 => Quit(),
            < 27 => Hang(),
            _ => mayLeave ? Leave() : null,
        };
    }

    /// <summary>Whatever happened, the stored profile has one fee and the prize of the place, and a restart brings no more.</summary>
    public void CheckAccounts()
    {
        // The results may have come up during a trouble, which Act then had no chance to end.
        recover?.Invoke();
        var match = HasLeft ? seen.Match : device.Match;
        // Places count from 0, and no place means no prize. Second of four ends with 1000 - 100 +
        // 120 = 1020 coins.
        var place = match?.Standings.Final.FirstOrDefault(line => line.playerID == device.Prefs.PlayerID)?.winningRank;
        var prize = place is { } rank ? (seats == 2 ? new[] { 200, 0 } : [200, 120, 80, 0])[rank] : 0;
        device.Restart();
        device.Run(seconds: 3);

        var profile = device.Prefs.PlayerInfoReference;
        var played = profile.MultiPlayerGamesPlayed;
        // Only somebody who left before the match was under way may have played none, and then
        // pays no fee.
        Soak.Check(played == 1 || (played == 0 && HasLeft && !wasDealtIn), $"{profile.Name} has played one match, not {played}");
        Soak.Check(profile.Coins == Coins - (Fee * played) + prize, $"{profile.Name} pays once and wins {prize}: {profile.Coins}");
        // All places but the last count as won: 0 of two, 0 to 2 of four. A null place compares as
        // false.
        Soak.Check(profile.MultiPlayerGamesWon == (place < seats - 1 ? 1 : 0), $"{profile.Name} is credited for place {place}");
        Soak.Check(device.SceneName == Constants.MenuScreen, "a finished match is not rejoined");
    }

    private Action Minimise()
    {
        device.Stage.SetBackground(true);
        return () => device.Stage.SetBackground(false);
    }

    private Action Drop()
    {
        // Reachability and cut are drawn apart, so the device may report a network while its link
        // is dead.
        device.Machine.Reachability = random.Next(2) == 0 ? Reachability.NotReachable : Reachability.ViaLocalArea;
        device.Machine.Rooms.Cut(noticed: random.Next(2) == 0);
        return () => device.Machine.Reachability = Reachability.ViaLocalArea;
    }

    private Action Kill()
    {
        device.Kill(noticed: random.Next(2) == 0);
        return device.Start;
    }

    private Action Quit()
    {
        device.Quit();
        return device.Start;
    }

    private Action Hang()
    {
        device.IsHung = true;
        busyUntil += random.Pick([0, 40]);
        return () => device.IsHung = false;
    }

    /// <summary>
    /// The match is noted before quitting, for CheckAccounts to read the place from. Null means
    /// there is nothing to recover from.
    /// </summary>
    private Action? Leave()
    {
        (HasLeft, wasDealtIn, seen) = (true, device.Match.IsUnderWay, (device.Match, 0));
        device.InScene<TableExit>().Quit();
        return null;
    }
}
