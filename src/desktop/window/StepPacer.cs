namespace Dorvane.Desktop;

/// <summary>Turns the time since the start into fixed steps.</summary>
public sealed class StepPacer
{
    /// <summary>Time beyond this is dropped: after a stall or a sleep the game goes on instead of racing.</summary>
    public const int MostStepsAtOnce = 10;

    private long counted;

    public TimeSpan NextStepAt =>
        TimeSpan.FromTicks((((counted + 1) * TimeSpan.TicksPerSecond) + Clock.StepsPerSecond - 1) / Clock.StepsPerSecond);

    public int TakeSteps(TimeSpan now)
    {
        var due = (now.Ticks * Clock.StepsPerSecond / TimeSpan.TicksPerSecond) - counted;
        counted += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
