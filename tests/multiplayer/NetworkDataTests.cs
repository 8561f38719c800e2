/*
 * Pins down the text form in which call arguments travel: plain text, lists of numbers and JSON,
 * all inside one outer encoding. Most tests write a value, compare the exact result and read it
 * back, because devices must agree on it to the letter. The last one checks that bad input ends in
 * a FormatException.
 */
using Dorvane.Multiplayer;
using Dorvane.PlayerProfile;
using Dorvane.State;

namespace Dorvane.Tests;

public class NetworkDataTests
{
    /// <summary>
    /// In Base64, 256 bytes make 344 characters and 512 make 684. So 231 one-byte letters still fit
    /// the smaller buffer and 232 do not. The Hindi letter takes three bytes in UTF-8, and 78 × 3 =
    /// 234 is too many as well.
    /// </summary>
    [Theory]
    [InlineData('x', 0, 344)]
    [InlineData('x', 231, 344)]
    [InlineData('x', 232, 684)]
    [InlineData('न', 78, 684)]
    public void A_text_travels_in_a_buffer_that_doubles(char letter, int count, int length)
    {
        var text = new string(letter, count);
        var argument = NetworkData.SerializeToString(text);

        Assert.Equal((length, text), (argument.Length, NetworkData.DeserializeFromString(argument)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("7|", 7)]
    [InlineData("-1|14|", -1, 14)]
    public void Every_item_of_a_list_is_closed_by_a_bar(string payload, params int[] items)
    {
        var argument = NetworkData.WriteInts(items);

        Assert.Equal(payload, NetworkData.DeserializeFromString(argument));
        Assert.Equal(items, NetworkData.ReadInts(argument));
    }

    [Fact]
    public void A_computer_player_travels_with_every_member_in_order()
    {
        const string counters = """
            "SinglePlayerGamesPlayed":0,"SinglePlayerGamesWon":0,"SinglePlayerWinStreak":0,
            "MultiPlayerGamesPlayed":0,"MultiPlayerGamesWon":0,"MultiPlayerWinStreak":0
            """;
        // The line breaks are only for reading and are removed before comparing. Member order and
        // odd spellings are part of the format.
        const string expected = $$"""
            {"playerInfo":{"ID":null,"SocialID":null,"Name":null,"ReferenceCode":null,{{counters}},
            "PointsEarned":0,"XpCounter":0,"PointsToAchieveForLevel":50,"Level":1,"Coins":0},
            "playerName":"Ravi","totalCoins":0,"isPlayingWithFriends":false,"isBot":false,"socialID":null,"playerlID":"Bot-1",
            "profileURL":null,"loginType":"GUEST","avatarIndex":0,"level":3,"playerSelectedCardIndex":0,"playerSelectedThemeIndex":0,
            {{counters}}}
            """;

        var model = new PlayerDataModel { playerName = "Ravi", playerlID = "Bot-1", loginType = LoginType.GUEST, level = 3 };
        var argument = NetworkData.WriteJson(model);

        Assert.Equal(expected.ReplaceLineEndings(""), NetworkData.DeserializeFromString(argument));
        Assert.Equal(argument, NetworkData.WriteJson(NetworkData.ReadJson<PlayerDataModel>(argument)));
    }

    [Fact]
    public void Whatever_is_wrong_with_an_argument_is_a_format_error()
    {
        // Wraps each payload in a valid outer encoding, so the error must come from the reader
        // under test.
        static void Refuses(Func<string, object> read, params string[] payloads) =>
            Assert.All(payloads, payload => Assert.Throws<FormatException>(() => read(NetworkData.SerializeToString(payload))));

        string[] undecodable = ["", "not Base64", "AAAA", PlayerInfo.SerializeToString(new PlayerInfo())];
        Assert.All(undecodable, argument => Assert.Throws<FormatException>(() => NetworkData.DeserializeFromString(argument)));
        // The last number exceeds the range of an int, and must still give a FormatException
        // instead of an OverflowException.
        Refuses(NetworkData.ReadInts, "x|", "|", "99999999999|");
        Refuses(NetworkData.ReadJson<PlayerDataModel>, "null", "[]", "{", """{"playerInfo":null}""", """{"loginType":9}""");
    }
}
