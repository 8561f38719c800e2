namespace Dorvane.Rules;

/// <summary>A seat must follow suit. One that cannot may play anything: nothing forces it to trump.</summary>
public sealed class TarnwickCardActivator(IHandToggles toggles) : GenericCardActivator(toggles)
{
    public override IReadOnlyList<ICard> LegalCards(GameStatus status, IReadOnlyList<ICard> hand) => FollowSuit(status, hand);
}
