namespace Dorvane.Rules;

/// <summary>Knows which cards may be played, and marks them in the person's hand.</summary>
public interface ICardActivator
{
    IReadOnlyList<ICard> LegalCards(GameStatus status, IReadOnlyList<ICard> hand);

    void ActivateCards(GameStatus status, IReadOnlyList<ICard> hand);

    void DectivateCards();
}
