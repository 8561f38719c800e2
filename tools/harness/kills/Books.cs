using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>A player's coins, and all that coins were given or taken for.</summary>
/// <param name="Owned">The shop's entries, in order.</param>
internal sealed record Books(int Coins, string Owned, int MatchesPlayed, bool IsBonusReady)
{
    /// <summary>What a game that has just started finds stored.</summary>
    public static Books Of(TestDevice device)
    {
        var (prefs, items) = (device.Prefs, device.App.Catalogue.LoadFromXml());
        var owned = Enum.GetValues<ScreenType>()
            .SelectMany(tab => items[tab].Index().Where(entry => entry.Item.IsPurchased).Select(entry => $"{tab}{entry.Index}"));
        return new Books(
            prefs.Coins, InOrder(owned), prefs.PlayerInfoReference.SinglePlayerGamesPlayed, device.App.FreeCoinsCountdown.TimeCompleted);
    }

    /// <summary>What they ought to be after one of the deeds that a <see cref="Spender"/> announces.</summary>
    public Books After(string deed) => deed.Split(' ') switch
    {
        ["buy", var entry, var cost] => this with { Coins = Coins - int.Parse(cost), Owned = InOrder([.. Owned.Split(' '), entry]) },
        ["wait"] => this with { IsBonusReady = true },
        ["bonus"] => this with { Coins = Coins + 200, IsBonusReady = false },
        ["video"] => this with { Coins = Coins + 500 },
        ["fee"] => this with { Coins = Coins - 100, MatchesPlayed = MatchesPlayed + 1 },
        [Spender.Done] => this,
        _ => throw new InvalidOperationException($"\"{deed}\" is no deed."),
    };

    private static string InOrder(IEnumerable<string> entries) => string.Join(' ', entries.Order(StringComparer.Ordinal));
}
