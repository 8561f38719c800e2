using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>One Bluff game and its three moves, each made by the seat whose turn it is. It knows no clock and no screen.</summary>
public sealed class BluffGame
{
    private readonly Graveyard graveyard;

    public BluffGame(Seats seats, Graveyard graveyard)
    {
        (Seats, this.graveyard) = (seats, graveyard);
        Turns = new BluffTurns(seats);
        Points = new BluffPoints(seats, Turns, Table);
        foreach (var seat in seats)
        {
            seat.OnCardsChanged = GameOver.OnCardsValueChanged;
        }
    }

    public Seats Seats { get; }

    public Table Table { get; } = new();

    public GameOver GameOver { get; } = new();

    public BluffTurns Turns { get; }

    public BluffPoints Points { get; }

    /// <summary>Nobody checks an empty table or their own cards.</summary>
    public bool CanCheck => !Turns.IsFirstTimeMove && !Turns.HaveOthersPassed;

    /// <summary>An empty hand counts only once the turn has come back to it: until then a check can fill it again.</summary>
    public bool IsGameOver() => Turns.Current.NumberOfCard == 0;

    public void Deal(BluffDeck deck, bool isTutorial)
    {
        if (isTutorial)
        {
            deck.DistributeCardsForTutorial(Seats);
        }
        else
        {
            deck.DistributeCards(Seats, randomize: true);
        }

        Turns.WhoHasAceOfSpades();
    }

    public void OnArrangeButtonClicked() => Seats[Seats.Own].CardsInHand.Sort();

    public void Place(IReadOnlyList<Card> cards, int claimedRank)
    {
        if (!Turns.IsFirstTimeMove)
        {
            Points.UpdatePointsIfPlayerLied();
        }

        Turns.Current.RemoveCardsFromHand(cards);
        (Turns.Current as Computer)?.AddCardsInCurrentMove(cards);
        (Table.CurrentCard, Table.NumberOfCurrentCards) = (claimedRank, cards.Count);
        Table.AddCardsToRecentCards(cards);
        Table.AddCardsToTable(cards);
        Points.UpdateHasLied();
        Turns.CountPlacement();
        SwitchTurn();
    }

    /// <summary>Answers whether the pile was discarded because everyone has passed. The same seat then opens the next.</summary>
    public bool Pass(bool isForced)
    {
        if (!Turns.CountPass(isForced))
        {
            SwitchTurn();
            return false;
        }

        Points.UpdatePoints(Turns.CurrentPlayerPointer, Constants.POINTS_ON_ALL_PASS);
        graveyard.AddCardsToGraveyard(Table.GetCardsOnTable);
        foreach (var computer in Seats.OfType<Computer>())
        {
            computer.AddCardsToDeadCards();
        }

        ClearPile();
        return true;
    }

    public CheckResult Check()
    {
        var check = new CheckResult(
            Turns.CurrentPlayerPointer, Turns.PlayerIndexWhoThrowsCards, Table.GetRecentCards, Points.IsPlayersBluffFound());
        Seats[check.Loser].AddCardsToHand(Table.GetCardsOnTable);
        Points.Score(check);
        ClearPile();
        SwitchTurn(check.Winner);
        return check;
    }

    private void SwitchTurn(int forced = -1) => Turns.ModifyCurrentPlayerPointer(forced);

    private void ClearPile()
    {
        foreach (var computer in Seats.OfType<Computer>())
        {
            computer.RemoveCardsFromCurrentMove();
        }

        Table.RemoveCardsFromTable();
        Points.UpdateHasLied();
        Turns.StartPile();
    }
}
