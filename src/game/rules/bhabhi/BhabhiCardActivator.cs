namespace Dorvane.Rules;

/// <summary>The game opens with the ace of spades; after that a seat follows suit if it can.</summary>
public sealed class BhabhiCardActivator(IHandToggles toggles) : GenericCardActivator(toggles)
{
    public override IReadOnlyList<ICard> LegalCards(GameStatus status, IReadOnlyList<ICard> hand) =>
        status.IsFirstMostTurn ? [.. hand.Where(card => card.IsAceOfSpades())] : FollowSuit(status, hand);
}
