namespace Dorvane.Desktop;

/// <summary>Turns the time since the start into fixed steps.</summary>
public sealed class StepPacer
{
    /// <summary>Time beyond this is dropped: after a stall or a sleep the game goes on instead of racing.</summary>
    public const int MostStepsAtOnce = 10;

    private long counted;

    public TimeSpan NextStepAt => StepAt(counted + 1);

    /// <summary>When the step after so many quiet ones is due.</summary>
    public TimeSpan StepAfter(int quietSteps) => StepAt(counted + 1 + quietSteps);

    /// <param name="quietSteps">Steps that the game said it could sleep through. They are taken in full, not dropped as a stall.</param>
    public int TakeSteps(TimeSpan now, int quietSteps = 0)
    {
        var due = (now.Ticks * Clock.StepsPerSecond / TimeSpan.TicksPerSecond) - counted;
        counted += due;
        return (int)Math.Min(due, MostStepsAtOnce + (long)quietSteps);
    }

    private static TimeSpan StepAt(long step) =>
        TimeSpan.FromTicks(((step * TimeSpan.TicksPerSecond) + Clock.StepsPerSecond - 1) / Clock.StepsPerSecond);
}
