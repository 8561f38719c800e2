namespace Dorvane.Rules;

/// <summary>What all trick games share: seats, deck and turn order. A game adds who takes a trick and what becomes of it.</summary>
public abstract class GameLogic(
    IDeckCreator deckCreator,
    ICardDistributor cardDistributor,
    IPlayerCreator playerCreator,
    ICardActivator cardActivator,
    Random random) : IGameLogic
{
    private IDeck? deck;

    public Action? OnPlayerTurnChanged { get; set; }

    public GameStatus GameStatus { get; } = new();

    public IDeckCreator DeckCreator { get; } = deckCreator;

    public IDeck Deck => deck ?? throw new InvalidOperationException("No deck has been created yet.");

    public IReadOnlyList<IPlayer> Players { get; private set; } = [];

    public int CurrentPlayerIndex { get; set; }

    public IPlayer CurrentPlayer => Players[CurrentPlayerIndex];

    public bool IsLocalPlayersTurn => CurrentPlayerIndex == 0;

    public int PlayerWhoStartedTurn { get; private set; }

    public void CreatePlayers() => Players = playerCreator.Create(this);

    public void Reseat(IEnumerable<IPlayer> seats)
    {
        Players = [.. seats];
        foreach (var (index, seat) in Players.Index())
        {
            seat.PlayerIndex = seat.ViewId = index;
        }
    }

    public void CreateDeck() => deck = DeckCreator.Create();

    public void DistributeCards() => cardDistributor.Distribute(Players, Deck);

    public void DistributeCardsWithoutShuffle() => cardDistributor.DistributeWithoutShuffle(Players, Deck);

    public virtual void DeterminePlayerTurn() => GiveTurnTo(random.Pick(Players));

    /// <summary>The holder of the ace of spades leads; a random seat does when that card was not dealt.</summary>
    public void DeterminePlayerTurnByAceOfSpades() =>
        GiveTurnTo(Players.FirstOrDefault(seat => seat.ListOfCards.Any(card => card.IsAceOfSpades())) ?? random.Pick(Players));

    public IReadOnlyList<ICard> LegalCards(IPlayer seat) => cardActivator.LegalCards(GameStatus, seat.ListOfCards);

    public void ActivateCards() => cardActivator.ActivateCards(GameStatus, Players[0].ListOfCards);

    public void DeactivateCards() => cardActivator.DectivateCards();

    public void PlayAI() => CurrentPlayer.PlayAI(GameStatus);

    public void PlayCard(ICard card)
    {
        if (GameStatus.IsFirstTimeTurn)
        {
            PlayerWhoStartedTurn = CurrentPlayerIndex;
        }

        GameStatus.IsFirstMostTurn = false;
        CurrentPlayer.RemoveCardsFromHand([card]);
        GameStatus.AddCardToList(CurrentPlayer, card);
    }

    public virtual TurnStatus CheckTurn(IReadOnlyCollection<string> returnedPlayerIds, bool isMultiplayer)
    {
        // A lone card stays open for anyone who can answer it, even a player who has only just come back.
        var waitsForReturned = GameStatus.DictOfCardsOnTable.Count <= 1;
        var isAwaited = Players
            .Where(seat => seat.IsActive && !GameStatus.HasPlayed(seat))
            .Any(seat => !isMultiplayer || (CanPlay(seat) && (waitsForReturned || !returnedPlayerIds.Contains(seat.PlayerID))));
        return isAwaited || GameStatus.IsFirstTimeTurn ? TurnStatus.TurnContinue : TurnStatus.TurnOver;
    }

    public bool SwitchTurn(int forceTurn)
    {
        // A forced turn starts the next trick, and may come while the last one still lies on the table.
        var candidates = forceTurn >= 0
            ? SeatsFrom(forceTurn)
            : SeatsFrom(CurrentPlayerIndex + 1).Where(seat => !GameStatus.HasPlayed(seat));
        if (candidates.FirstOrDefault(CanPlay) is not { } next)
        {
            return false;
        }

        GiveTurnTo(next);
        return true;
    }

    public IPlayer NextActivePlayer() => SeatsFrom(CurrentPlayerIndex + 1).FirstOrDefault(seat => seat.IsActive, CurrentPlayer);

    public abstract int PlayerWhoWonTheTurn();

    public abstract void OnTurnOver();

    /// <summary>A seat that missed tricks while it was away has cards left over, and does not play them out alone.</summary>
    public virtual bool IsGameOver() => Players.Count(CanPlay) switch
    {
        0 => true,
        1 => Players.Any(seat => seat.ListOfCards.Count == 0),
        _ => false,
    };

    /// <summary>The best score of this deal; a tie goes to the later seat.</summary>
    public virtual IPlayer WhoWonTheGame() => Players.Aggregate((best, seat) => Score(seat) >= Score(best) ? seat : best);

    private static float Score(IPlayer seat) => seat.TurnsWon < seat.Bid ? -seat.Bid : seat.Bid + 0.1f * (seat.TurnsWon - seat.Bid);

    private static bool CanPlay(IPlayer seat) => seat.IsActive && seat.ListOfCards.Count > 0;

    private IEnumerable<IPlayer> SeatsFrom(int first) => Enumerable.Range(first, Players.Count).Select(i => Players[i % Players.Count]);

    private void GiveTurnTo(IPlayer seat)
    {
        CurrentPlayerIndex = seat.PlayerIndex;
        OnPlayerTurnChanged?.Invoke();
    }
}
