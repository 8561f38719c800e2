using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>What a seat does with its turn.</summary>
public abstract record BluffMove
{
    public sealed record Place(IReadOnlyList<Card> Cards, int ClaimedRank) : BluffMove;

    /// <param name="IsForced">The seat's time ran out.</param>
    public sealed record Pass(bool IsForced = false) : BluffMove;

    public sealed record Check : BluffMove;
}
