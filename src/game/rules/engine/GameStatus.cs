namespace Dorvane.Rules;

/// <summary>The current trick, and what the table has learnt about who lacks which suit.</summary>
public sealed class GameStatus
{
    /// <summary>Each seat's card in play order: the first entry is the led card.</summary>
    public OrderedDictionary<int, ICard> DictOfCardsOnTable { get; } = [];

    public Dictionary<int, List<Suit>> DictOfSuitsPlayersNotHave { get; } = [];

    /// <summary>True until the table's very first card is thrown.</summary>
    public bool IsFirstMostTurn { get; set; } = true;

    /// <summary>True when the next card leads a trick.</summary>
    public bool IsFirstTimeTurn => DictOfCardsOnTable.Count == 0;

    /// <summary>A seat that already has a card on the table keeps its place in the play order.</summary>
    public void AddCardToList(IPlayer seat, ICard card) => DictOfCardsOnTable[seat.PlayerIndex] = card;

    public bool HasPlayed(IPlayer seat) => DictOfCardsOnTable.ContainsKey(seat.PlayerIndex);

    public List<ICard> GetListOfCardsOnTable() => [.. DictOfCardsOnTable.Values];

    public void Clear() => DictOfCardsOnTable.Clear();

    public Suit GetCurrentSuit() => DictOfCardsOnTable.GetAt(0).Value.Suit;

    /// <summary>The cards of <paramref name="hand"/> that follow the led suit; none when nothing has been led.</summary>
    public List<ICard> CardsThatFollowSuit(IEnumerable<ICard> hand) => IsFirstTimeTurn ? [] : hand.OfSuit(GetCurrentSuit());

    /// <summary>Whether the trick has been cut with another suit.</summary>
    public bool IsKAAT() => PlayerIndexWhoGivesKatt() >= 0;

    /// <summary>The last seat that did not follow suit, or -1.</summary>
    public int PlayerIndexWhoGivesKatt() =>
        DictOfCardsOnTable.Where(play => play.Value.Suit != GetCurrentSuit()).Select(play => play.Key).LastOrDefault(-1);

    /// <summary>The seat that played the highest card of the led suit.</summary>
    public int PlayerWithHighestCardOnTable() => PlayerWithHighestCardOf(GetCurrentSuit());

    public int PlayerWithHighestCardOf(Suit suit) =>
        DictOfCardsOnTable.Where(play => play.Value.Suit == suit).MaxBy(play => play.Value.Rank).Key;

    public void AddSuitToDict(IPlayer seat, Suit suit) =>
        DictOfSuitsPlayersNotHave[seat.PlayerIndex] = [.. PlayerToSuit(seat.PlayerIndex).Union([suit])];

    public void RemoveSuitFromDict(IPlayer seat, Suit suit) => PlayerToSuit(seat.PlayerIndex).Remove(suit);

    /// <summary>The suits that a seat is known to lack.</summary>
    public List<Suit> PlayerToSuit(int seatIndex) => DictOfSuitsPlayersNotHave.GetValueOrDefault(seatIndex) ?? [];
}
