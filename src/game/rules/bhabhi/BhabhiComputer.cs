namespace Dorvane.Rules;

/// <summary>Leads suits that the next seat is not known to cut, and cuts with the last card of its hand.</summary>
public sealed class BhabhiComputer(IGameLogic gameLogic, Random random) : GenericComputer
{
    public override void Play(GameStatus status, IReadOnlyList<ICard> hand) => Throw(Choose(status, hand));

    private ICard Choose(GameStatus status, IReadOnlyList<ICard> hand)
    {
        if (status.IsFirstMostTurn)
        {
            return hand.First(card => card.IsAceOfSpades());
        }

        if (status.IsFirstTimeTurn)
        {
            return Lead(status, hand);
        }

        return status.CardsThatFollowSuit(hand) is { Count: > 0 } suitCards ? Follow(status, suitCards) : hand[^1];
    }

    private ICard Lead(GameStatus status, IReadOnlyList<ICard> hand)
    {
        var lacking = status.PlayerToSuit(gameLogic.NextActivePlayer().PlayerIndex);
        var safe = hand.Where(card => !lacking.Contains(card.Suit)).ToList();
        return random.Pick(safe.Count > 0 ? safe : hand);
    }
}
