using Dorvane.State;

namespace Dorvane.Rules;

/// <summary>
/// Bhabhi: shed your hand. A trick that all followed is thrown away; a cut ends it at once,
/// and the highest card of the led suit picks it up. The seat left holding cards loses.
/// </summary>
public sealed class BhabhiGameLogic(
    IDeckCreator deckCreator,
    ICardDistributor cardDistributor,
    IPlayerCreator playerCreator,
    ICardActivator cardActivator,
    Random random) : GameLogic(deckCreator, cardDistributor, playerCreator, cardActivator, random)
{
    public override void DeterminePlayerTurn() => DeterminePlayerTurnByAceOfSpades();

    public override TurnStatus CheckTurn(IReadOnlyCollection<string> returnedPlayerIds, bool isMultiplayer) =>
        GameStatus.IsKAAT() ? TurnStatus.TurnOver : base.CheckTurn([], isMultiplayer: false);

    public override int PlayerWhoWonTheTurn() => GameStatus.PlayerWithHighestCardOnTable();

    public override void OnTurnOver()
    {
        if (GameStatus.IsKAAT())
        {
            PickUpTrick(Players[PlayerWhoWonTheTurn()]);
            GameStatus.AddSuitToDict(Players[GameStatus.PlayerIndexWhoGivesKatt()], GameStatus.GetCurrentSuit());
        }

        foreach (var seat in Players.Where(seat => seat.ListOfCards.Count == 0))
        {
            seat.IsActive = false;
        }

        GameStatus.Clear();
    }

    /// <summary>Ask after <see cref="OnTurnOver"/>, which may refill a hand. The last two hands can empty on the same trick.</summary>
    public override bool IsGameOver() => Players.Count(seat => seat.ListOfCards.Count > 0) <= 1;

    /// <summary>The seat left holding cards; seat 0 when there is none.</summary>
    public override IPlayer WhoWonTheGame() => Players.FirstOrDefault(seat => seat.ListOfCards.Count > 0, Players[0]);

    public bool AreAllCardsOfSameSuit() => !GameStatus.IsKAAT();

    /// <summary>The seat of the highest card of the led suit, in a trick that passed over no seat.</summary>
    public int PlayerWhoThrowHighestCard(IReadOnlyList<ICard> trick)
    {
        var position = trick.Index().Where(play => play.Item.Suit == trick[0].Suit).MaxBy(play => play.Item.Rank).Index;
        return (PlayerWhoStartedTurn + position) % Constants.MAX_PLAYERS;
    }

    private void PickUpTrick(IPlayer seat)
    {
        foreach (var card in GameStatus.DictOfCardsOnTable.Values)
        {
            seat.ListOfCards.Add(card);
            GameStatus.RemoveSuitFromDict(seat, card.Suit);
        }
    }
}
