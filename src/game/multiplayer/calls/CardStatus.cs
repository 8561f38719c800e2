namespace Dorvane.Multiplayer;

/// <summary>One seat's hand as three parallel lists of decimal texts. The fields' names and order are a sent form.</summary>
public sealed class CardStatus
{
    public string playerId = "";
    public List<string> playerCardRankLists = [];
    public List<string> playerCardSuitLists = [];
    public List<string> playerCardUniqueNoLists = [];
}
