namespace Dorvane.Rules;

/// <summary>One seat of the rules engine.</summary>
public interface IPlayer
{
    /// <summary>Told the new count whenever <see cref="TurnsWon"/> is written.</summary>
    Action<int>? OnScoreChanged { get; set; }

    /// <summary>Tricks taken in this deal.</summary>
    int TurnsWon { get; set; }

    int Bid { get; set; }

    /// <summary>The seat's position in the engine's list; <see cref="IGameLogic.Reseat"/> keeps it so.</summary>
    int PlayerIndex { get; set; }

    /// <summary>The place on the screen that shows the seat.</summary>
    int ViewId { get; set; }

    string PlayerID { get; set; }

    /// <summary>False while the player is away or out of the game.</summary>
    bool IsActive { get; set; }

    List<ICard> ListOfCards { get; set; }

    IPlayerInfo PlayerInfo { get; }

    /// <summary>A person's seat has one too: it plays when their time runs out.</summary>
    IComputer AI { get; }

    void PlayAI(GameStatus status);

    /// <summary>Matches by unique number and skips cards that the hand does not hold.</summary>
    void RemoveCardsFromHand(IEnumerable<ICard> cards);
}
