namespace Dorvane.Rules;

public enum AIAction
{
    Check = 0,
    Pass = 1,
    Throw = 2,
    None = 3,
}

/// <summary>One decision of a computer player.</summary>
public sealed record AIDecisionData(AIAction AIAction, IReadOnlyList<ICard> ListOfCardsToThrow);
