namespace Dorvane.Platform;

/// <summary>Seconds since the start, counted in steps: game time, which can stand still, and real time, which cannot.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>The game time that this step took.</summary>
    public float Delta { get; private set; }

    /// <summary>0 pauses game time, as being in the background does. Every scene starts at 1.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that each coming step will take.</summary>
    internal double GameSecondsPerStep(bool inBackground) => (double)Scale(inBackground) / StepsPerSecond;

    internal void Advance(bool inBackground)
    {
        var scale = Scale(inBackground);
        Delta = scale * StepSeconds;
        Now += (double)scale / StepsPerSecond;
        RealNow += 1.0 / StepsPerSecond;
    }

    private float Scale(bool inBackground) => inBackground ? 0 : TimeScale;
}
