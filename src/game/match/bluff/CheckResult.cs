using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>What a check found: the group that was turned over, and whether it was what its seat had claimed.</summary>
public sealed record CheckResult(int Checker, int Thrower, IReadOnlyList<Card> Cards, bool WasBluff)
{
    /// <summary>Takes the pile.</summary>
    public int Loser => WasBluff ? Thrower : Checker;

    /// <summary>Starts the next pile.</summary>
    public int Winner => WasBluff ? Checker : Thrower;
}
