namespace Dorvane.Rules;

/// <summary>A computer player that always passes, and the habits that the real ones share.</summary>
public abstract class GenericComputer : IComputer
{
    public Action<AIDecisionData>? OnAIDecision { get; set; }

    public static AIAction WhatShouldIDo() => AIAction.Pass;

    public virtual void Play(GameStatus status, IReadOnlyList<ICard> hand) => OnAIDecision?.Invoke(new AIDecisionData(WhatShouldIDo(), []));

    /// <summary>The highest card of the led suit if it outranks every card on the table, of whatever suit; else the lowest.</summary>
    protected static ICard Follow(GameStatus status, IEnumerable<ICard> suitCards)
    {
        var ascending = suitCards.Order().ToList();
        return ascending[^1].Rank > status.DictOfCardsOnTable.Values.Max(card => card.Rank) ? ascending[^1] : ascending[0];
    }

    protected void Throw(ICard card) => OnAIDecision?.Invoke(new AIDecisionData(AIAction.Throw, [card]));
}
