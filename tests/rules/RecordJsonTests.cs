/*
 * Pins the JSON form of stored records and how RecordJson treats bad input. One valid score table
 * serves as the expected output, and then as the raw material that is cut short or damaged.
 * Reading must return null for text it cannot accept, without throwing, and whatever it does
 * accept must survive being written and read again.
 */
using CsCheck;
using Dorvane.Rules;

namespace Dorvane.Tests;

public class RecordJsonTests
{
    /// <summary>
    /// The comparison is by exact text, so member order, letter case, unescaped Hindi letters and
    /// short number forms such as -1.7 all count. The second entry is a record with nothing set,
    /// whose win defaults to -1.
    /// </summary>
    private const string ScoreTable =
        """[{"playersList":[{"playerID":"Bot-1","bid":4,"win":2,"round":1,"playerName":"आशा","totalPoints":-1.7,"isLosing":true"""
        + ""","isRoundFinish":false},{"playerID":null,"bid":0,"win":-1,"round":0,"playerName":null,"totalPoints":0,"isLosing":false"""
        + ""","isRoundFinish":false}]}]""";

    [Fact]
    public void Records_keep_their_stored_form()
    {
        const string bots =
            """[{"botName":"Sam","totalCoins":700,"level":5,"SinglePlayerGamesPlayed":120,"SinglePlayerGamesWon":40"""
            + ""","SinglePlayerWinStreak":7,"MultiPlayerGamesPlayed":200,"MultiPlayerGamesWon":60,"MultiPlayerWinStreak":9}]""";
        var deal = new PlayersRoundWonDataList { playersList = [new("Bot-1", 4, 2, 1, "आशा", -1.7f) { isLosing = true }, new()] };

        Assert.Equal(ScoreTable, RecordJson.Write(new[] { deal }));
        // Reading and writing back must reproduce the text, which shows that no member is dropped
        // on the way in.
        Assert.Equal(ScoreTable, RecordJson.Write(RecordJson.ReadList<PlayersRoundWonDataList>(ScoreTable)));
        Assert.Equal(bots, RecordJson.Write(RecordJson.ReadList<BotDetails>(bots)));
        Assert.Equal(
            """{"playerName":"Sam","playerID":"Bot-1","winningRank":1,"winCoins":120,"winXp":26,"level":3}""",
            RecordJson.Write(new WinnerData("Sam", "Bot-1", 1, 120, 26, 3)));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_their_defaults()
    {
        var record = RecordJson.Read<BidDataModel>("""{"$type":"System.IO.FileInfo","bid":3}""");
        Assert.Equal((3, -1), (record?.bid, record?.win));
        // An empty list is a valid result and must stay distinct from null, which means
        // unreadable.
        Assert.Equal([], RecordJson.ReadList<BotDetails>("[]")!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"playersList":null}]""")]
    [InlineData("""[{"playersList":[null]}]""")]
    [InlineData("""[{"playersList":[{"bid":"3"}]}]""")]
    [InlineData("""[{"playersList":[{"totalPoints":"3"}]}]""")]
    [InlineData("""[{"playersList":[{"totalPoints":1e99}]}]""")]
    [InlineData("""[{"playersList":[{"playerID":"\ud800"}]}]""")]
    [InlineData("""[{"\ud800":1}]x""")]
    public void Text_that_is_no_score_table_reads_as_none(string json) => Assert.Null(RecordJson.ReadList<PlayersRoundWonDataList>(json));

    [Fact]
    public void Cut_off_or_endlessly_nested_text_reads_as_none() => Assert.All(
        Enumerable.Range(0, ScoreTable.Length).Select(length => ScoreTable[..length]).Append("[{\"x\":" + new string('[', 100_000)),
        json => Assert.Null(RecordJson.ReadList<PlayersRoundWonDataList>(json)));

    [Fact]
    public void Damaged_text_reads_as_none_or_as_a_table_that_can_be_stored_again()
    {
        // Half the generators draw arbitrary text; the other favours JSON's own punctuation,
        // escape letters and a lone surrogate, which are likelier to leave something almost valid.
        var damage = Gen.OneOf(Gen.String[0, 4], Gen.String[Gen.Char["[]{}\",:\\nul09e-\ud800"], 0, 4]);
        // The start stops 8 short of the end, so removing up to 8 characters stays within the
        // text.
        Gen.Select(Gen.Int[0, ScoreTable.Length - 8], Gen.Int[0, 8], damage).Sample(
            (position, length, text) =>
            {
                if (RecordJson.ReadList<PlayersRoundWonDataList>(ScoreTable.Remove(position, length).Insert(position, text)) is { } table)
                {
                    Assert.NotNull(RecordJson.ReadList<PlayersRoundWonDataList>(RecordJson.Write(table)));
                }
            },
            iter: 10_000,
            threads: 1);
    }
}
