/*
 * Keeps one seat's hand and trick count, and passes that same list to its computer player to
 * choose from.
 */
namespace Dorvane.Rules;

/// <inheritdoc cref="IPlayer"/>
public sealed class GenericPlayer(IPlayerInfo playerInfo, IComputer ai) : IPlayer
{
    public Action<int>? OnScoreChanged { get; set; }

    public int TurnsWon
    {
        get;
        set
        {
            // Stored before the call, so a receiver that reads the count back sees the new one.
            field = value;
            OnScoreChanged?.Invoke(value);
        }
    }

    public int Bid { get; set; }

    public int PlayerIndex { get; set; }

    public int ViewId { get; set; }

    public string PlayerID { get; set; } = "";

    public bool IsActive { get; set; }

    public List<ICard> ListOfCards { get; set; } = [];

    public IPlayerInfo PlayerInfo { get; } = playerInfo;

    public IComputer AI { get; } = ai;

    public void PlayAI(GameStatus status) => AI.Play(status, ListOfCards);

    public void RemoveCardsFromHand(IEnumerable<ICard> cards)
    {
        var numbers = cards.Select(card => card.UniqueNumber).ToHashSet();
        // A number is used up by its first match, so of two held cards sharing it one stays.
        ListOfCards.RemoveAll(held => numbers.Remove(held.UniqueNumber));
    }
}
