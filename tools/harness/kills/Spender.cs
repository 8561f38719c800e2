using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>
/// The process that a <see cref="KillSoak"/> kills. It spends and earns by clicks, and prints each deed before the click that does it,
/// and <see cref="Done"/> once the game has taken it.
/// </summary>
public sealed class Spender
{
    internal const string Done = "done";

    // Far more than it lives to see, and an end for one whose killer has gone.
    private const int MostDeeds = 100;

    private readonly TestDevice device;
    private readonly Random random;

    private Spender(TestDevice device, int seed) => (this.device, random) = (device, new Random(seed));

    public static void Play(string dataPath, int seed)
    {
        using var device = new TestDevice(seed: seed, dataPath: dataPath);
        var spender = new Spender(device, seed);
        for (var deeds = 0; deeds < MostDeeds; deeds++)
        {
            spender.random.Pick<Action>([spender.Buy, spender.Buy, spender.ClaimBonus, spender.WatchVideo, spender.PayFee])();
            device.Run(seconds: 2);
            WayOut.Find(device, note: _ => { });
        }
    }

    private void Buy()
    {
        var tab = random.Pick([ScreenType.Cards, ScreenType.Avatars, ScreenType.Chat, ScreenType.Themes]);
        var forSale = device.App.Catalogue.LoadFromXml()[tab].Index().Where(entry => !entry.Item.IsPurchased).ToList();
        if (forSale.Count > 0)
        {
            var (index, item) = random.Pick(forSale);
            device.Click("ShopButton");
            device.RunUntilScene(Constants.StoreScreen);
            device.Click($"{tab}Tab");
            Book($"buy {tab}{index} {item.Cost}", $"BuyButton{index}");
        }
    }

    private void ClaimBonus()
    {
        Console.WriteLine("wait");
        device.Stage.SetBackground(true);
        device.World.Skip(TimeSpan.FromSeconds(device.App.FreeCoinsCountdown.GetTime() + 60));
        device.Stage.SetBackground(false);
        device.Click("FreeCoinsButton");
        Book("bonus", "ClaimButton");
    }

    private void WatchVideo()
    {
        device.RunUntil(() => device.App.NetVerifier.IsVerified);
        device.Click("FreeCoinsButton");
        device.Run(seconds: 2);
        Book("video", "WatchVideoButton");
    }

    private void PayFee() => Book("fee", "SinglePlayerButton");

    private void Book(string deed, string button)
    {
        var coins = device.Prefs.Coins;
        Console.WriteLine(deed);
        device.Click(button);
        device.RunUntil(() => device.Prefs.Coins != coins, what: deed);
        Console.WriteLine(Done);
    }
}
