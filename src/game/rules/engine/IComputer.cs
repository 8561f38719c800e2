namespace Dorvane.Rules;

/// <summary>The computer player of one seat of a trick game.</summary>
public interface IComputer
{
    Action<AIDecisionData>? OnAIDecision { get; set; }

    /// <summary>Reports one decision through <see cref="OnAIDecision"/> before it returns.</summary>
    void Play(GameStatus status, IReadOnlyList<ICard> hand);
}
