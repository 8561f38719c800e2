/*
 * Runs a seeded soak test of the whole game in one simulated world. Play builds one or two
 * devices, each with a monkey, and then goes through the bouts. A bout may set the weather, seat
 * the players, let the monkeys romp and have a match played to its end. After each bout WayOut
 * must bring every device back to a usable menu, and at the end all of them restart to prove that
 * their stored state loads. World, monkeys and soak draw on the same seed, and a failure is
 * reported with the last deeds.
 */
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>One or two monkeys at the game while the server comes and goes. After each bout a patient player takes over.</summary>
public sealed class MonkeySoak
{
    private const int Bouts = 6;
    private const int TrailLength = 30;

    private readonly TestWorld world;
    private readonly Random random;
    private readonly ControlCoverage coverage;
    private readonly Queue<string> trail = [];
    private readonly List<Monkey> monkeys = [];

    private MonkeySoak(TestWorld world, int seed, ControlCoverage coverage) =>
        (this.world, random, this.coverage) = (world, new Random(seed), coverage);

    public static void Play(int seed, ControlCoverage coverage)
    {
        using var world = new TestWorld(seed);
        var soak = new MonkeySoak(world, seed, coverage);
        try
        {
            soak.Play();
        }
        catch (Exception fault)
        {
            // The trail shows what led up to the fault, which is kept as the inner exception.
            throw new InvalidOperationException($"after\n  {string.Join("\n  ", soak.trail)}\n", fault);
        }
    }

    private void Play()
    {
        // Short matches, so that some are played to their end.
        var settings = new GameSettings { Table = { Rounds = random.Pick([1, 1, 2, 5]) } };
        for (var devices = random.Next(1, 3); devices > 0; devices--)
        {
            var device = NewDevice(settings);
            // All monkeys share the soak's random source, so the order in which they act is part
            // of what the seed decides.
            monkeys.Add(new Monkey(device, random, coverage, deed => Note(device, deed)));
        }

        for (var bout = 0; bout < Bouts; bout++)
        {
            Bout();
            foreach (var device in world.Devices)
            {
                WayOut.Find(device, deed => Note(device, deed));
                // The menu has to show the stored number of coins, and is given ten seconds to
                // catch up.
                device.RunUntil(() => device.Find<Label>("CoinsText").Text == $"{device.Prefs.Coins}", withinSeconds: 10);
            }
        }

        foreach (var device in world.Devices)
        {
            device.Restart();
            Soak.Check(!device.HasSetAnythingAside, "whatever was stored loads again");
        }
    }

    private TestDevice NewDevice(GameSettings settings)
    {
        // One device in five starts without a registered player, so that registration is tried as
        // well.
        if (random.Next(5) == 0)
        {
            return new TestDevice(world: world, settings: settings);
        }

        var name = world.Devices.Count == 0 ? "Aishwarya Srinivasan" : "लक्ष्मी";
        // Books reckons 100 coins for a match, so 0 pays for none and 150 for just one.
        var coins = random.Pick([0, 150, 3000, 50_000, 9_999_999]);
        var device = TestDevice.Registered(coins, hindi: random.Next(2) == 0, name, world: world, settings: settings);

        // The third game is followed by the request for a rating.
        device.Prefs.NumberOfGamesCompleted = 2;
        return random.Next(3) > 0 ? device.LoggedIn() : device;
    }

    private void Bout()
    {
        var (isStormy, isEager) = (random.Next(3) == 0, random.Next(2) == 0);
        monkeys.ForEach(monkey => monkey.IsEager = isEager);
        // Otherwise the weather that the last bout left behind carries over.
        if (random.Next(3) > 0)
        {
            SetWeather(Weather.Fair);
        }

        if (isEager)
        {
            SitDown();
        }

        // The inner draw picks a bound and the outer a number below it, so a bout has from 0 to
        // 299 deeds.
        Romp(random.Next(random.Pick([20, 100, 300])), isStormy);
        if (isEager && random.Next(3) > 0)
        {
            // Cleared first, because the match that follows is required to end.
            SetWeather(Weather.Fair);
            Note(world.Devices[0], "plays on");
            PlayingOn.ToTheEnd(world);
            Romp(random.Next(40), isStormy);
        }
    }

    private void Romp(int deeds, bool isStormy)
    {
        for (; deeds > 0; deeds--)
        {
            if (isStormy && random.Next(25) == 0)
            {
                // Half the draws are fair outright, and the other half pick evenly among five
                // kinds, fair included. That makes 60% fair and 10% for each of the rest.
                SetWeather(random.Next(2) == 0 ? Weather.Fair : random.Pick(Enum.GetValues<Weather>()));
            }

            var monkey = random.Pick(monkeys);
            monkey.Act();
            // The pause moves every device, not just the one that acted. One in a hundred lasts 25
            // seconds, long enough for things to happen without input.
            world.Run(random.Next(100) switch { < 10 => 0, < 40 => 0.05, < 85 => 0.4, < 99 => 1.5, _ => 25 });
            Inspect(monkey.Device);
        }
    }

    /// <summary>By chance alone two monkeys would hardly ever sit at one table, and none at a table that no menu offers.</summary>
    private void SitDown()
    {
        // The menu route below is still tried after this. Buttons that are not there are simply
        // passed over.
        if (random.Next(8) == 0)
        {
            Note(world.Devices[0], "sits down to Bluff");
            world.Devices[0].AtBluffTable(new SceneData { IsMultiplayer = random.Next(2) == 0, TimeInSeconds = 90 });
        }

        // Each row is a path through successive screens, so the order of its buttons matters.
        string[][] ways =
        [
            ["SinglePlayerButton"], ["TutorialButton"], ["TwoPlayersButton"], ["MultiplayerButton"],
            ["PlayWithFriendsButton", "TwoFriendsButton", "ChallengeButton", "YesButton", "FriendsPlayButton"],
            ["PlayWithFriendsButton", "FourFriendsButton", "ChallengeButton", "YesButton", "FriendsPlayButton"],
        ];
        foreach (var button in random.Pick(ways))
        {
            // Buttons with "Friends" in their name are left to the first monkey. ChallengeButton
            // and YesButton are offered to all, so a second player can answer the first.
            var isForHost = button.Contains("Friends", StringComparison.Ordinal);
            monkeys.Take(isForHost ? 1 : monkeys.Count).ToList().ForEach(monkey => monkey.PressIfThere(button));
            world.Run(seconds: 4);
        }
    }

    private void SetWeather(Weather weather)
    {
        var device = random.Pick(world.Devices);
        Note(device, $"has weather {weather}");
        // Every setting is written each time, so a new weather also ends the old one. Server and
        // delay concern the whole world, while NoAnswers and NoNetwork strike only the device
        // drawn above.
        world.IsServerUp = weather != Weather.ServerDown;
        world.Network.MaxDelay = TimeSpan.FromMilliseconds(weather == Weather.Slow ? 1500 : 60);
        foreach (var each in world.Devices)
        {
            each.Machine.IsServerSilent = weather == Weather.NoAnswers && each == device;
            each.Machine.Reachability =
                weather == Weather.NoNetwork && each == device ? Reachability.NotReachable : Reachability.ViaLocalArea;
        }
    }

    private void Inspect(TestDevice device)
    {
        Soak.Check(device.Prefs.Coins >= 0, "nobody has less than no coins");
        if (device.Shown().OfType<Label>().FirstOrDefault(label => label.IsCut && !Scribbles.IsTooWide(label.Text)) is { } cut)
        {
            Soak.Check(false, $"no text is cut short: \"{cut.Text}\" in {string.Join(" < ", cut.Lineage())}");
        }

        // Only a sample, so a control that shows briefly may be missed here. One that is pressed
        // gets recorded anyway.
        if (random.Next(10) == 0)
        {
            coverage.NoteAllOn(device.Stage);
        }
    }

    private void Note(TestDevice device, string deed)
    {
        trail.Enqueue($"{world.Network.Now.TotalSeconds,7:0.00} {(device == world.Devices[0] ? "first" : "second")} {deed}");
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    /// <summary>
    /// SetWeather draws from all members, so a new one comes up by itself but acts like Fair until
    /// it is handled there.
    /// </summary>
    private enum Weather
    {
        Fair,
        Slow,
        ServerDown,
        NoAnswers,
        NoNetwork,
    }
}
