namespace Dorvane.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Delay(float Duration, bool IsRealTime, Func<bool>? Condition = null)
{
    /// <summary>The next step, also while game time stands still.</summary>
    public static readonly Delay Frame = RealSeconds(0);

    public static Delay Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Delay RealSeconds(float seconds) => new(seconds, IsRealTime: true);

    /// <summary>The first later step in which the condition holds.</summary>
    public static Delay Until(Func<bool> condition) => Frame with { Condition = condition };

    /// <summary>This is how work on other threads comes back to the game's.</summary>
    public static Delay Until(Task task) => Until(() => task.IsCompleted);
}
