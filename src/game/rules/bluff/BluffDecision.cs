namespace Dorvane.Rules;

/// <summary>What a Bluff seat does about a running claim.</summary>
public enum BluffDecision
{
    Pass = 0,
    Check = 1,

    /// <summary>Add cards, holding the claimed rank.</summary>
    Move = 2,

    /// <summary>Add cards without holding the claimed rank.</summary>
    RiskyMove = 3,
}
