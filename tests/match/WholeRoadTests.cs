/*
 * Takes a new player along one continuous path on a test device: registration, a single-player
 * game of five scored deals, the results screen, and a restart after which the winnings must still
 * be there. A Referee attached at the table before play starts supplies the final place, and the
 * prize, experience and win counters are checked against it. A second test runs a short soak of
 * single-player play and expects an empty result.
 */
using Dorvane.Rules;
using Dorvane.State;

namespace Dorvane.Tests;

public class WholeRoadTests
{
    [Theory]
    [InlineData("EnglishToggle", 1)]
    [InlineData("HindiToggle", 2)]
    public void A_new_player_registers_plays_five_deals_and_finds_the_winnings_after_a_restart(string language, int seed)
    {
        using var device = new TestDevice(seed: seed);
        device.Click(language);
        device.Click("LanguageOkButton");
        device.TypeInto("NameInput", "Meera");
        device.Click("NameOkButton");
        device.Click("GirlButton");
        var referee = new Referee(device.AtSinglePlayerTable());

        device.RunUntil(() => device.IsAskedToBid);
        // A newcomer starts with 200 coins, so 100 left here shows that the entry fee was taken
        // before the first bid.
        Assert.Equal(100, device.Prefs.Coins);
        device.PlayUntil(() => device.SeesResults);

        var (prize, experience) = (new[] { 200, 120, 80, 0 }[referee.Place], new[] { 10, 35, 35, 11 }[referee.Place]);
        Assert.Equal(5, referee.DealsScored);
        Assert.Equal(referee.Place == 0, device.Table.WinnerScreen.IsWon);
        Assert.Equal($"{prize}", device.Find<Label>("WinnerCoins").Text);

        device.GoHomeFromResults();
        device.Restart();
        var profile = device.Prefs.PlayerInfoReference;
        Assert.Equal($"{100 + prize}", device.Find<Label>("CoinsText").Text);
        // Places 0 to 2 count as a game won, but only place 0 starts a streak: place 2 gives (35,
        // 2, 1, 1, 0).
        Assert.Equal(
            (experience, 2, 1, referee.Place < 3 ? 1 : 0, referee.Place == 0 ? 1 : 0),
            (profile.PointsEarned, profile.Level, profile.SinglePlayerGamesPlayed, profile.SinglePlayerGamesWon,
                profile.SinglePlayerWinStreak));
        Assert.Equal(Constants.AVATAR_NAMES.Take(3), RecordJson.ReadList<BotDetails>(device.Prefs.BotInfo)!.Select(bot => bot.botName));
        Assert.Equal(("", 0), (device.Prefs.PlayersRoundWonDataListData, device.Prefs.PlayersRoundCounter));
    }

    [Fact]
    public void A_restless_player_breaks_nothing() => Assert.Empty(Soak.Run(SingleSoak.Play, 1, 4));
}
