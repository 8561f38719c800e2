namespace Dorvane.Rules;

/// <summary>Makes the toggles of the legal cards interactive. Each game says which cards those are.</summary>
public abstract class GenericCardActivator(IHandToggles toggles) : ICardActivator
{
    /// <summary>Centres a hand in the row: card j sits on toggle <c>GetIndexToStart(count) + j + 1</c>.</summary>
    public static int GetIndexToStart(int count) => count < 14 ? 6 - count / 2 : 0;

    public abstract IReadOnlyList<ICard> LegalCards(GameStatus status, IReadOnlyList<ICard> hand);

    public void ActivateCards(GameStatus status, IReadOnlyList<ICard> hand)
    {
        var legal = LegalCards(status, hand);
        SetPlayerCardsActive(legal.Count == hand.Count);
        foreach (var (position, card) in hand.Index())
        {
            // A hand that has picked up tricks can be longer than the row.
            var toggle = GetIndexToStart(hand.Count) + position + 1;
            if (toggle < toggles.Count && legal.Contains(card))
            {
                toggles.SetInteractable(toggle, true);
            }
        }
    }

    public void DectivateCards() => SetPlayerCardsActive(false);

    /// <summary>Leaves selected cards alone, so that the person can still put one back while the hand is locked.</summary>
    public void SetPlayerCardsActive(bool active)
    {
        foreach (var toggle in Enumerable.Range(0, toggles.Count).Where(toggle => !toggles.IsOn(toggle)))
        {
            toggles.SetInteractable(toggle, active);
        }
    }

    /// <summary>The cards of the led suit; the whole hand when it leads or has none.</summary>
    protected static IReadOnlyList<ICard> FollowSuit(GameStatus status, IReadOnlyList<ICard> hand) =>
        status.CardsThatFollowSuit(hand) is { Count: > 0 } suitCards ? suitCards : [.. hand];
}
