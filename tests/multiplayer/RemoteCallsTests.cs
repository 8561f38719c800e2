/*
 * Pins down the names and payloads by which devices tell each other about moves and room events.
 * Table moves are wrapped in RoomCall.Move and take the same path as the other calls: encode,
 * compare the readable payloads with the expected text, then decode and encode again. A changed
 * name, separator or JSON field fails here before it can separate devices that must understand
 * each other.
 */
using Dorvane.Match;
using Dorvane.Multiplayer;
using Dorvane.Rules;

namespace Dorvane.Tests;

public class RemoteCallsTests
{
    [Fact]
    public void Every_call_has_its_name_and_arguments_on_the_wire_and_reads_back()
    {
        // Cards 2 to 13 and 53 go out as ranks, suits and numbers. The number is suit times 13
        // plus rank, so 53 is rank 14 of suit 3 (39 + 14), and 27 below is rank 14 of suit 1.
        var clubs = new Hand("A", [.. Enumerable.Range(2, 12), 53]);
        Check(
            new TableMove.Deal([clubs]),
            "SetCardOrderToOthers", "A|", "2|3|4|5|6|7|8|9|10|11|12|13|14|", "0|0|0|0|0|0|0|0|0|0|0|0|3|",
                "2|3|4|5|6|7|8|9|10|11|12|13|53|", "A");
        Check(
            new TableMove.Bid([new BidDataModel("A", 3, 0, 1, "Asha", 0)]),
            "SetBidToOthers",
            """[{"playerID":"A","bid":3,"win":0,"round":1,"playerName":"Asha","totalPoints":0,"isLosing":false,"isRoundFinish":false}]""");
        Check(new TableMove.Throw(27), "MakeMoveAtOthers", "27|", "-1", "27");
        Check(new TableMove.GiveTurn("A"), "SetTurnToOthers", "A");
        Check(new TableMove.TakeTrick("A", 2), "SetTurnWonToOthers", "A", "2");
        Check(new TableMove.CompleteRound(), "SetRoundComplete");
        Check(
            new TableMove.Finish([new WinnerData("Asha", "A", 0, 200, 50, 3)]),
            "WinnerPlayerToOthers",
            """[{"playerName":"Asha","playerID":"A","winningRank":0,"winCoins":200,"winXp":50,"level":3}]""");
        Check(
            new RoomCall.CardsStatus([new Hand("A", [27])], "null"),
            "CardsStatusToOthers",
            """[{"playerId":"A","playerCardRankLists":["14"],"playerCardSuitLists":["1"],"playerCardUniqueNoLists":["27"]}]""",
            "null");
        Check(new RoomCall.Background("A", IsPause: true), "SetPlayerInBackground", "A", "1", "1");
        Check(new RoomCall.Chat("A", "नमस्ते"), "ShowChatToOthers", "A", "नमस्ते");
        Check(new RoomCall.CollectCards("A"), "CollectDeckCardsToPlayerToOthers", "A");
        // Only the name is compared for this call; its payload is not checked.
        Assert.Equal("AddAIPlayerAtOthers", RemoteCalls.Encode(new RoomCall.SeatComputer(new PlayerDataModel())).Name);
    }

    private static void Check(TableMove move, string name, params string[] payloads) => Check(new RoomCall.Move(move), name, payloads);

    private static void Check(RoomCall call, string name, params string[] payloads)
    {
        var sent = RemoteCalls.Encode(call);
        Assert.Equal([name, .. payloads], sent.Arguments.Select(NetworkData.DeserializeFromString).Prepend(sent.Name));
        // Compares encoded arguments rather than the calls themselves, so the check does not
        // depend on how calls holding lists define equality.
        Assert.Equal(sent.Arguments, RemoteCalls.Encode(RemoteCalls.Decode(sent.Name, sent.Arguments)!).Arguments);
    }
}
