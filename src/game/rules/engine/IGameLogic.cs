namespace Dorvane.Rules;

/// <summary>
/// The rules of a trick game. Seat 0 is the person at this device.
/// Every callback is the last step of the operation that raises it, so its receiver may call straight back in.
/// </summary>
public interface IGameLogic
{
    Action? OnPlayerTurnChanged { get; set; }

    GameStatus GameStatus { get; }

    IDeckCreator DeckCreator { get; }

    /// <summary>The deck that <see cref="CreateDeck"/> made last.</summary>
    IDeck Deck { get; }

    IReadOnlyList<IPlayer> Players { get; }

    int CurrentPlayerIndex { get; set; }

    IPlayer CurrentPlayer { get; }

    bool IsLocalPlayersTurn { get; }

    /// <summary>The seat that led the current trick.</summary>
    int PlayerWhoStartedTurn { get; }

    void CreatePlayers();

    /// <summary>Replaces the seat list between tricks, numbering each seat's index and view by its new position.</summary>
    void Reseat(IEnumerable<IPlayer> seats);

    void CreateDeck();

    /// <summary>Shuffles and adds 13 cards to every hand.</summary>
    void DistributeCards();

    void DistributeCardsWithoutShuffle();

    /// <summary>Chooses who leads a deal's first trick and announces the turn.</summary>
    void DeterminePlayerTurn();

    /// <summary>The cards that <paramref name="seat"/> may play to the trick as it lies.</summary>
    IReadOnlyList<ICard> LegalCards(IPlayer seat);

    /// <summary>Lets the person pick the legal cards of their hand.</summary>
    void ActivateCards();

    void DeactivateCards();

    /// <summary>Asks the current seat's computer player, which answers through its <see cref="IComputer.OnAIDecision"/>.</summary>
    void PlayAI();

    /// <summary>Moves a card from the current seat's hand to the trick. The turn stays where it is.</summary>
    void PlayCard(ICard card);

    /// <summary>Whether the trick is complete. Online it does not wait for players who came back while it was being played.</summary>
    TurnStatus CheckTurn(IReadOnlyCollection<string> returnedPlayerIds, bool isMultiplayer);

    /// <summary>
    /// Gives the turn to seat <paramref name="forceTurn"/>, or for -1 to the next seat that has not played to the trick,
    /// passing over inactive seats and empty hands. False, with nothing changed or announced, when nobody can take it.
    /// </summary>
    bool SwitchTurn(int forceTurn);

    /// <summary>The first active seat after the current one; the current seat itself when there is no other.</summary>
    IPlayer NextActivePlayer();

    int PlayerWhoWonTheTurn();

    /// <summary>Takes a complete trick off the table. Crediting the winner is up to the caller.</summary>
    void OnTurnOver();

    /// <summary>Whether the deal is over; asked after a complete trick.</summary>
    bool IsGameOver();

    IPlayer WhoWonTheGame();
}
