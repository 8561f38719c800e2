/*
 * Keeps the profiles as one JSON list in the player preferences and holds no copy between calls.
 * Each lookup or update reads the list anew, and a change lasts only if the whole list is written
 * back, so altering a returned profile stores nothing.
 */
using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>The stored profiles of computer opponents, by name. They change from table to table as a person's would.</summary>
public sealed class BotProfiles(PlayerPrefsManager prefs, Random random)
{
    private const int NearlyBroke = 200;

    public BotDetails? GetBotDetails(string name) => Stored().Find(bot => bot.botName == name);

    /// <summary>Finds or makes the profile. A known one turns up with other coins, as if it had played elsewhere.</summary>
    public BotDetails SaveBotInfo(string name)
    {
        var all = Stored();
        if (all.Find(known => known.botName == name) is { } bot)
        {
            bot.totalCoins = Draw(500, 9999);
        }
        else
        {
            all.Add(bot = GetNewBotData(name));
        }

        prefs.BotInfo = RecordJson.Write(all);
        return bot;
    }

    public void UpdateBotData(string botName, bool isCoindAdd, int winCoins)
    {
        var all = Stored();
        // An unknown name changes nothing and writes nothing.
        if (all.Find(known => known.botName == botName) is not { } bot)
        {
            return;
        }

        bot.totalCoins += isCoindAdd ? winCoins : -winCoins;
        // Only a loss can trigger the refill: 500 coins less 350 leaves 150, which is replaced by
        // 100 to 800 in whole hundreds.
        if (!isCoindAdd && bot.totalCoins <= NearlyBroke)
        {
            bot.totalCoins = 100 * Draw(1, 8);
        }

        // These counters grow by chance after a win and a loss alike, each with its own draw.
        bot.SinglePlayerGamesPlayed += Draw(1, 14);
        bot.SinglePlayerGamesWon += Draw(1, 9);
        bot.SinglePlayerWinStreak += Draw(1, 4);
        bot.MultiPlayerGamesPlayed += Draw(1, 14);
        bot.MultiPlayerGamesWon += Draw(1, 9);
        bot.MultiPlayerWinStreak += Draw(1, 4);
        prefs.BotInfo = RecordJson.Write(all);
    }

    private BotDetails GetNewBotData(string name) => new()
    {
        botName = name,
        totalCoins = 100 * Draw(2, 10),
        SinglePlayerGamesPlayed = Draw(50, 299),
        SinglePlayerGamesWon = Draw(10, 99),
        SinglePlayerWinStreak = Draw(5, 19),
        MultiPlayerGamesPlayed = Draw(50, 299),
        MultiPlayerGamesWon = Draw(10, 199),
        MultiPlayerWinStreak = Draw(5, 19),
        level = Draw(2, 19),
    };

    private List<BotDetails> Stored() => RecordJson.ReadList<BotDetails>(prefs.BotInfo) ?? [];

    /// <summary>
    /// Next leaves out its upper bound, so adding 1 makes highest reachable: Draw(1, 8) gives 1 to
    /// 8.
    /// </summary>
    private int Draw(int lowest, int highest) => random.Next(lowest, highest + 1);
}
