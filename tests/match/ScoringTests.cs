/*
 * Checks how bids and tricks become points, and how a finished match is booked into the player's
 * profile and those of the computer players. Score turns a short text of deals into a ScoreTable
 * by opening a round, setting bid and tricks, and calculating, in that order for each deal. The
 * booking tests use real preferences in a temporary folder and compare what is stored afterwards.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.State;

namespace Dorvane.Tests;

public class ScoringTests
{
    /// <summary>
    /// A bid that is met scores itself plus a tenth for each extra trick: 3:5 gives 3.2. A missed
    /// bid is subtracted, so 2:5 and then 4:1 give 2.3 - 4 = -1.7. A bid of nought adds nothing.
    /// </summary>
    [Theory]
    [InlineData("4:4", "4")]
    [InlineData("3:5", "3.2")]
    [InlineData("1:13", "2.2")]
    [InlineData("5:3", "-5")]
    [InlineData("2:5 4:1", "-1.7")]
    [InlineData("3:3 0:6", "3")]
    public void The_stored_total_follows_from_bids_and_tricks(string deals, string total) =>
        Assert.Contains($"\"totalPoints\":{total},", RecordJson.Write(Score(deals).Rounds[^1]));

    [Fact]
    public void Equal_totals_are_equal_whatever_their_float_noise()
    {
        // Both come to 3.3, but adding 1.1 three times leaves a different rounding error. Counted
        // in tenths, both are 33, so ties must be judged by TenthsOf.
        var (one, other) = (Score("1:2 1:2 1:2"), Score("3:6"));

        Assert.NotEqual(one.RecordOf("A").totalPoints, other.RecordOf("A").totalPoints);
        Assert.Equal(one.TenthsOf("A"), other.TenthsOf("A"));
    }

    /// <summary>
    /// The streak starts at 3. Offline, place 0 raises it, place 2 counts as a win but resets it,
    /// and place 3 leaves it alone. Online, place 1 is a win among four seats but not among two,
    /// and resets it both times.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 0, 1, 4)]
    [InlineData(false, 4, 2, 1, 0)]
    [InlineData(false, 4, 3, 0, 3)]
    [InlineData(true, 4, 1, 1, 0)]
    [InlineData(true, 2, 1, 0, 0)]
    public void A_place_is_booked_once_with_its_win_and_streak(bool online, int seatCount, int place, int gamesWon, int streak)
    {
        using var folder = new TempFolder();
        var prefs = new PlayerPrefsManager(folder.Open()) { SinglePlayerStreakCounter = 3, MultiPlayerStreakCounter = 3 };
        prefs.UpdateProfile(profile => profile.Coins = 500);
        var terms = new MatchTerms(new SceneData(isMultiplayer: online) { NumberOfPlayers = seatCount, CoinsRequiredToPlay = 100 }, new());
        var ledger = new Ledger(prefs, terms, new RejoinData(prefs, TimeProvider.System), new BotProfiles(prefs, new Random(1)));
        WinnerData[] places = [new("Asha", "A", place, winCoins: 70, winXp: 5, level: 1)];

        ledger.Settle(places, new Seats("A"));
        // Settling again must change nothing: 500 coins less the fee of 100 plus 70 won stay 470,
        // and the points stay 5.
        ledger.Settle(places, new Seats("A"));

        var stored = prefs.PlayerInfoReference;
        Assert.Equal((470, 5), (stored.Coins, stored.PointsEarned));
        Assert.Equal(gamesWon, online ? stored.MultiPlayerGamesWon : stored.SinglePlayerGamesWon);
        Assert.Equal(streak, online ? prefs.MultiPlayerStreakCounter : prefs.SinglePlayerStreakCounter);
    }

    [Fact]
    public void A_computer_player_keeps_its_profile_and_never_runs_out_of_coins()
    {
        using var folder = new TempFolder();
        var prefs = new PlayerPrefsManager(folder.Open()) { BotInfo = """[{"botName":"Sam","totalCoins":300,"level":7}]""" };
        var bots = new BotProfiles(prefs, new Random(1));

        // This takes all 300 coins, yet the balance must end between 100 and 800, with the level
        // still 7.
        bots.UpdateBotData("Sam", isCoindAdd: false, 300);
        bots.UpdateBotData("Nobody", isCoindAdd: true, 100);

        Assert.InRange(bots.GetBotDetails("Sam")!.totalCoins, 100, 800);
        Assert.Null(bots.GetBotDetails("Nobody"));
        Assert.Equal(7, bots.SaveBotInfo("Sam").level);
    }

    /// <param name="deals">"bid:tricks" for each deal.</param>
    private static ScoreTable Score(string deals)
    {
        var scores = new ScoreTable();
        var seat = new GenericPlayer(new GenericPlayerInfo("Asha", null), new TarnwickComputer()) { PlayerID = "A" };
        foreach (var deal in deals.Split(' ').Select(deal => Array.ConvertAll(deal.Split(':'), int.Parse)))
        {
            // The round has to be open before RecordOf can be given its bid. The seat is reused,
            // so its tricks are overwritten for each deal.
            scores.OpenRound([seat]);
            (scores.RecordOf("A").bid, seat.TurnsWon) = (deal[0], deal[1]);
            scores.CalculateRoundPoints([seat]);
        }

        return scores;
    }
}
