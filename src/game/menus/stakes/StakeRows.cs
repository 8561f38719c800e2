namespace Dorvane.Bettings;

/// <summary>The two lists of the stake screen.</summary>
public static class StakeRows
{
    public static IReadOnlyList<BettingScreenData> Tiers { get; } =
    [
        Public("Rookie", "Stakes/Stake1", fee: 150),
        Public("Casual", "Stakes/Stake3", fee: 250),
        Public("Expert", "Stakes/Stake5", fee: 500),
    ];

    public static IReadOnlyList<BettingScreenData> Online { get; } =
    [
        Public("Random", "Stakes/Random", fee: 100),
        new("", "Stakes/Friends3", 200, new Prizes(500, 300, 200)) { IsPlayWithFriends = true, NumberOfPlayers = 3 },
        new("", "Stakes/Friends4", 300, new Prizes(1000, 600, 400)) { IsPlayWithFriends = true, NumberOfPlayers = 4 },
    ];

    public static int LowestTierFee => Tiers.Min(tier => tier.CoinsRequiredToPlay);

    // The prizes are worked out as the table's are, so that a row promises what is paid.
    private static BettingScreenData Public(string title, string picture, int fee) =>
        new(title, picture, fee, Prizes.For(fee, Constants.MAX_PLAYERS));
}
