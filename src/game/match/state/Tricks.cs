using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>The play of a deal: whose turn it is, and what the rules call for once that seat has played or gone.</summary>
public sealed class Tricks(IGameLogic engine, Seats seats, ScoreTable scores, MatchTerms terms)
{
    // They came back while this trick lay open, so it does not wait for them.
    private readonly HashSet<string> lastInActivePlayersID = [];

    /// <summary>The seat that may throw a card; null between two turns.</summary>
    public int? Turn { get; private set; }

    public bool IsOtherPlayerTurn => Turn is { } seat and not Seats.Own && seats[seat] is Player;

    /// <summary>The master's next move; null while a seat that is present has the turn.</summary>
    public TableMove? Due =>
        Turn is not null && engine.CurrentPlayer.IsActive ? null
        : engine.GameStatus.IsFirstTimeTurn ? Lead()
        : engine.CheckTurn(lastInActivePlayersID, terms.IsOnline) == TurnStatus.TurnContinue ? TurnAfter(() => engine.SwitchTurn(-1))
        : new TableMove.TakeTrick(seats[engine.PlayerWhoWonTheTurn()].ID, scores.Round);

    /// <summary>A seat that is present, drawn by lot.</summary>
    public TableMove DrawFirstLead() => TurnAfter(() =>
    {
        engine.DeterminePlayerTurn();
        engine.SwitchTurn(engine.CurrentPlayerIndex);
    });

    /// <summary>What a computer player would throw for the seat whose turn it is.</summary>
    public ICard Advice()
    {
        ICard? choice = null;
        engine.CurrentPlayer.AI.OnAIDecision = decision => choice = decision.ListOfCardsToThrow[0];
        engine.PlayAI();
        return choice!;
    }

    internal void NoteReturn(string playerId)
    {
        if (!engine.GameStatus.IsFirstTimeTurn)
        {
            lastInActivePlayersID.Add(playerId);
        }
    }

    internal void GiveTurn(int seat) => Turn = engine.CurrentPlayerIndex = seat;

    internal bool Throw(int uniqueNumber, Sender sender)
    {
        if (Turn is not { } seat
            || !sender.SpeaksFor(seats[seat])
            || engine.LegalCards(engine.CurrentPlayer).FirstOrDefault(legal => legal.UniqueNumber == uniqueNumber) is not { } card)
        {
            return false;
        }

        engine.PlayCard(card);
        Turn = null;
        return true;
    }

    internal void Take(int winner)
    {
        engine.Players[winner].TurnsWon++;
        engine.OnTurnOver();
        engine.CurrentPlayerIndex = winner;
        lastInActivePlayersID.Clear();
        Turn = null;
    }

    internal void Stop() => Turn = null;

    private TableMove Lead() =>
        engine.IsGameOver() ? new TableMove.CompleteRound() : TurnAfter(() => engine.SwitchTurn(engine.CurrentPlayerIndex));

    // The engine tells who is next only by passing the turn on. That must wait until the move has been accepted.
    private TableMove.GiveTurn TurnAfter(Action passTurn)
    {
        var before = engine.CurrentPlayerIndex;
        passTurn();
        var next = engine.CurrentPlayer;
        engine.CurrentPlayerIndex = before;
        return new TableMove.GiveTurn(next.PlayerID);
    }
}
