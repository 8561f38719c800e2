namespace Dorvane.Rules;

/// <summary>Tarnwick: follow suit if you can, and spades are always trump.</summary>
public sealed class TarnwickGameLogic(
    IDeckCreator deckCreator,
    ICardDistributor cardDistributor,
    IPlayerCreator playerCreator,
    ICardActivator cardActivator,
    Random random) : GameLogic(deckCreator, cardDistributor, playerCreator, cardActivator, random)
{
    /// <summary>The highest spade takes the trick; without one, the highest card of the led suit.</summary>
    public override int PlayerWhoWonTheTurn() => GameStatus.DictOfCardsOnTable.Values.Any(card => card.Suit == Suit.Spades)
        ? GameStatus.PlayerWithHighestCardOf(Suit.Spades)
        : GameStatus.PlayerWithHighestCardOnTable();

    public override void OnTurnOver() => GameStatus.Clear();

    /// <summary>The seat itself, or the one after it when it is inactive.</summary>
    public int GetActivePlayerTurnWOnINdex(int seat) => Players[seat].IsActive ? seat : (seat + 1) % Players.Count;
}
