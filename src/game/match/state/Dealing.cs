using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Shuffles a deal, and hands out one that the master has shuffled.</summary>
public sealed class Dealing(IGameLogic engine, Seats seats, MatchTerms terms)
{
    /// <summary>The hands that the seats hold now.</summary>
    public IReadOnlyList<Hand> Hands =>
        [.. seats.Zip(engine.Players, (seat, player) => new Hand(seat.ID, [.. player.ListOfCards.Select(card => card.UniqueNumber)]))];

    /// <summary>Leaves the seats' hands as they were: a deal counts only once it has been accepted.</summary>
    public TableMove.Deal Shuffle()
    {
        var held = engine.Players.Select(player => player.ListOfCards).ToList();
        Give(_ => []);
        engine.CreateDeck();
        engine.DistributeCards();
        var deal = new TableMove.Deal(Hands);
        Give(seat => held[seat]);
        return deal;
    }

    /// <summary>Orders a deck as the seats hold their cards, one hand after another.</summary>
    public void SetDeckForMultiplayer(BluffDeck deck) => deck.SetOrderOfArray([.. Hands.SelectMany(hand => hand.Cards)]);

    internal bool HandOut(IReadOnlyList<Hand> hands)
    {
        var cards = hands.SelectMany(hand => hand.Cards).ToList();
        if (!seats.AreNamedOnceBy(hands.Select(hand => hand.PlayerId))
            || hands.Any(hand => hand.Cards.Count != GenericCardDistributor.CardsPerHand)
            || Find(cards).Distinct().Count() < cards.Count)
        {
            return false;
        }

        Give(seat => [.. Find(hands.First(hand => hand.PlayerId == seats[seat].ID).Cards.Order())]);
        foreach (var (seat, player) in seats.Zip(engine.Players))
        {
            (player.PlayerID, player.Bid, player.TurnsWon) = (seat.ID, ScoreTable.NoBid, 0);

            // Computer seats of a single-player table go by the names that the engine drew for them.
            player.PlayerInfo.Name = terms.IsOnline ? seat.Name : player.PlayerInfo.Name;
        }

        return true;
    }

    private IEnumerable<ICard> Find(IEnumerable<int> uniqueNumbers) => uniqueNumbers.Select(engine.DeckCreator.FindCard).OfType<ICard>();

    private void Give(Func<int, List<ICard>> handOf)
    {
        foreach (var player in engine.Players)
        {
            player.ListOfCards = handOf(player.PlayerIndex);
        }
    }
}
