/*
 * Translates between RoomCall values and the name and text arguments that travel between devices.
 * Encode and Decode mirror each other: what one writes, in number, order and form, the other must
 * match, so a change to either needs the same change in its partner. NetworkData wraps and unwraps
 * each argument, and RecordJson handles the lists of records. Decode deals with the calls about
 * the room itself and hands the rest to DecodeMove. Bad input travels as a FormatException up to
 * Decode, which turns it into null.
 */
using Dorvane.Match;
using Dorvane.Rules;
using static Dorvane.Multiplayer.NetworkData;

namespace Dorvane.Multiplayer;

/// <summary>The twelve remote calls on the wire: their names, and the order and form of their arguments.</summary>
public static class RemoteCalls
{
    /// <summary>
    /// The constant's name is also its value on the wire, so renaming one of these changes what
    /// peers receive and stops them from recognising the call.
    /// </summary>
    public const string SetCardOrderToOthers = nameof(SetCardOrderToOthers);
    public const string SetBidToOthers = nameof(SetBidToOthers);
    public const string MakeMoveAtOthers = nameof(MakeMoveAtOthers);
    public const string SetTurnToOthers = nameof(SetTurnToOthers);
    public const string SetTurnWonToOthers = nameof(SetTurnWonToOthers);
    public const string CardsStatusToOthers = nameof(CardsStatusToOthers);
    public const string SetRoundComplete = nameof(SetRoundComplete);
    public const string WinnerPlayerToOthers = nameof(WinnerPlayerToOthers);
    public const string AddAIPlayerAtOthers = nameof(AddAIPlayerAtOthers);
    public const string SetPlayerInBackground = nameof(SetPlayerInBackground);
    public const string ShowChatToOthers = nameof(ShowChatToOthers);
    public const string CollectDeckCardsToPlayerToOthers = nameof(CollectDeckCardsToPlayerToOthers);

    // Only Bluff numbers its moves.
    private const int NoMoveCode = -1;

    /// <summary>
    /// A thrown card goes out three times over: card 17 becomes the list "17|", the move code "-1"
    /// and the single number "17". DecodeMove checks these against each other. A call without an
    /// arm here throws, so a new kind of RoomCall needs one, and a matching arm for decoding.
    /// </summary>
    public static (string Name, string[] Arguments) Encode(RoomCall call) => call switch
    {
        RoomCall.Move(TableMove.Deal deal) => (SetCardOrderToOthers, WriteDeal(deal.Hands)),
        RoomCall.Move(TableMove.Bid bid) => (SetBidToOthers, [WriteRecords(bid.Bids)]),
        RoomCall.Move(TableMove.Throw(var card)) => (MakeMoveAtOthers, [WriteInts([card]), WriteInt(NoMoveCode), WriteInt(card)]),
        RoomCall.Move(TableMove.GiveTurn turn) => (SetTurnToOthers, [SerializeToString(turn.PlayerId)]),
        RoomCall.Move(TableMove.TakeTrick trick) => (SetTurnWonToOthers, [SerializeToString(trick.PlayerId), WriteInt(trick.Round)]),
        RoomCall.Move(TableMove.CompleteRound) => (SetRoundComplete, []),
        RoomCall.Move(TableMove.Finish finish) => (WinnerPlayerToOthers, [WriteRecords(finish.Places)]),
        RoomCall.CardsStatus(var hands, var target) =>
            (CardsStatusToOthers, [WriteRecords(hands.Select(ToStatus)), SerializeToString(target)]),
        RoomCall.SeatComputer computer => (AddAIPlayerAtOthers, [WriteJson(computer.Player)]),
        RoomCall.Background(var id, var isPause) =>
            (SetPlayerInBackground, [SerializeToString(id), WriteFlag(isPause), WriteFlag(isPause)]),
        RoomCall.Chat(var id, var message) => (ShowChatToOthers, [SerializeToString(id), SerializeToString(message)]),
        RoomCall.CollectCards collect => (CollectDeckCardsToPlayerToOthers, [SerializeToString(collect.PlayerId)]),
        _ => throw new ArgumentOutOfRangeException(nameof(call)),
    };

    /// <summary>Null for an unknown name, and for arguments that do not decode or contradict each other.</summary>
    public static RoomCall? Decode(string name, string[] arguments)
    {
        // Catching FormatException alone is enough for the argument readers, because NetworkData
        // turns serialization and JSON errors into it. Another kind of exception would pass
        // through to the caller.
        try
        {
            // The patterns match the exact number of arguments. A room call with too few or too
            // many falls to the last arm, finds no match in DecodeMove either, and so ends as
            // null.
            return (name, arguments) switch
            {
                (CardsStatusToOthers, [var hands, var target]) =>
                    new RoomCall.CardsStatus(ReadRecords<CardStatus>(hands).ConvertAll(ToHand), DeserializeFromString(target)),
                (AddAIPlayerAtOthers, [var player]) => new RoomCall.SeatComputer(ReadJson<PlayerDataModel>(player)),
                (SetPlayerInBackground, [var id, var isPause, var canShowTimer]) => ReadBackground(id, isPause, canShowTimer),
                (ShowChatToOthers, [var id, var message]) => new RoomCall.Chat(DeserializeFromString(id), DeserializeFromString(message)),
                (CollectDeckCardsToPlayerToOthers, [var id]) => new RoomCall.CollectCards(DeserializeFromString(id)),
                _ => new RoomCall.Move(DecodeMove(name, arguments)),
            };
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Selects by name and exact argument count. For a throw, the list must hold one card and the
    /// third argument must repeat it; the move code has to be an integer, but its value is not
    /// compared. If that guard fails, the last arm throws, just as for an unknown name.
    /// </summary>
    private static TableMove DecodeMove(string name, string[] arguments) => (name, arguments) switch
    {
        (SetCardOrderToOthers, [var ids, var ranks, var suits, var numbers, var startId]) =>
            ReadDeal(ReadList(ids), ReadInts(ranks), ReadInts(suits), ReadInts(numbers), DeserializeFromString(startId).Trim()),
        (SetBidToOthers, [var bids]) => new TableMove.Bid(ReadRecords<BidDataModel>(bids)),
        (MakeMoveAtOthers, [var cards, var code, var first])
            when (ReadInts(cards), ReadInt(code)) is ([var card], _) && ReadInt(first) == card => new TableMove.Throw(card),
        (SetTurnToOthers, [var id]) => new TableMove.GiveTurn(DeserializeFromString(id)),
        (SetTurnWonToOthers, [var id, var round]) => new TableMove.TakeTrick(DeserializeFromString(id), ReadInt(round)),
        (SetRoundComplete, []) => new TableMove.CompleteRound(),
        (WinnerPlayerToOthers, [var places]) => new TableMove.Finish(ReadRecords<WinnerData>(places)),
        _ => throw new FormatException("No such call."),
    };

    /// <summary>
    /// Needs at least one hand, since the first hand's player is sent as the starting one. Hand
    /// sizes are not sent: the reader cuts the flat card list into equal pieces, so each hand must
    /// hold CardsPerHand cards.
    /// </summary>
    private static string[] WriteDeal(IReadOnlyList<Hand> hands)
    {
        // The ranks, suits and numbers are all drawn from this one flat list, so that the same
        // position means the same card in each.
        var cards = hands.SelectMany(hand => hand.Cards).ToList();
        return
        [
            WriteList(hands.Select(hand => hand.PlayerId)),
            WriteInts(cards.Select(RankOf)),
            WriteInts(cards.Select(SuitOf)),
            WriteInts(cards),
            SerializeToString(hands[0].PlayerId),
        ];
    }

    /// <summary>
    /// Ranks and suits are worked out again from the card numbers and must agree with the lists
    /// received. The length check comes first and ensures that Zip pairs every id with a full hand:
    /// three ids need three times CardsPerHand cards, and the second id gets the second chunk. The
    /// starting id must be among the ids, which also rejects an empty deal; after that it is not
    /// kept.
    /// </summary>
    private static TableMove.Deal ReadDeal(string[] ids, int[] ranks, int[] suits, int[] cards, string startId) =>
        cards.Length == ids.Length * GenericCardDistributor.CardsPerHand
        && ranks.SequenceEqual(cards.Select(RankOf))
        && suits.SequenceEqual(cards.Select(SuitOf))
        && ids.Contains(startId)
            ? new TableMove.Deal([.. ids.Zip(cards.Chunk(GenericCardDistributor.CardsPerHand), (id, hand) => new Hand(id, hand))])
            : throw new FormatException("The lists of the deal do not match.");

    // Whoever is away is counted down, whatever they ask: a pause without a countdown could hold the table for ever.
    private static RoomCall.Background ReadBackground(string id, string isPause, string canShowTimer) =>
        (ReadInt(isPause), ReadInt(canShowTimer)) is ((0 or 1) and var flag, 0 or 1)
            ? new RoomCall.Background(DeserializeFromString(id), flag == 1)
            : throw new FormatException("Not a flag.");

    /// <summary>
    /// Writes 1 or 0, the two values that ReadBackground accepts.
    /// </summary>
    private static string WriteFlag(bool flag) => WriteInt(flag ? 1 : 0);

    private static string WriteRecords<T>(IEnumerable<T> records) => SerializeToString(RecordJson.Write(records));

    /// <summary>
    /// A null result from RecordJson becomes a FormatException here, so that Decode answers null
    /// instead of passing on a call without records.
    /// </summary>
    private static List<T> ReadRecords<T>(string argument)
        where T : class => RecordJson.ReadList<T>(DeserializeFromString(argument)) ?? throw new FormatException("Not such records.");

    private static CardStatus ToStatus(Hand hand) => new()
    {
        playerId = hand.PlayerId,
        playerCardRankLists = Texts(hand.Cards.Select(RankOf)),
        playerCardSuitLists = Texts(hand.Cards.Select(SuitOf)),
        playerCardUniqueNoLists = Texts(hand.Cards),
    };

    /// <summary>
    /// The unique numbers suffice to rebuild the hand, since RankOf and SuitOf derive a card's rank
    /// and suit from its number. A text that is no integer throws and makes the whole call
    /// undecodable.
    /// </summary>
    private static Hand ToHand(CardStatus status) => new(status.playerId, status.playerCardUniqueNoLists.ConvertAll(Parse));

    private static List<string> Texts(IEnumerable<int> numbers) => [.. numbers.Select(Digits)];

    /// <summary>
    /// Unique numbers run through one suit after another, beginning at Rank.Two, and the integer
    /// division counts the full suits before the card. If Rank.Two were 2 and PerSuit 13, then 14
    /// would give 12 / 13 = 0 and 15 would give 13 / 13 = 1.
    /// </summary>
    private static int SuitOf(int uniqueNumber) => (uniqueNumber - (int)Rank.Two) / Card.PerSuit;

    /// <summary>
    /// Takes away the suits before the card. With the same figures, 14 stays 14 in suit 0, and 15
    /// becomes 15 - 13 = 2 in suit 1.
    /// </summary>
    private static int RankOf(int uniqueNumber) => uniqueNumber - (SuitOf(uniqueNumber) * Card.PerSuit);
}
