namespace Dorvane.Services;

/// <summary>A friend's answer of no to a challenge.</summary>
/// <param name="FromId">The social id of the friend who declined.</param>
public sealed record ChallengeRefusal(string FromId)
{
    /// <summary>Set by a table at which the friend sits already: they have said yes on another device of theirs.</summary>
    public bool IsOutdated { get; set; }
}
