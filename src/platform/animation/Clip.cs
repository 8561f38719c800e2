namespace Dorvane.Platform;

/// <summary>A named animation: tweens and events laid along a time line. An <see cref="Animator"/> plays it.</summary>
public sealed class Clip(string name)
{
    private readonly List<(float Start, float Seconds, Easing Ease, Action<float> Apply)> tweens = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public string Name { get; } = name;

    /// <summary>The trigger or switch that starts the clip; its name unless set.</summary>
    public string Trigger { get; init; } = name;

    public bool Loops { get; init; }

    public float Length { get; private set; }

    /// <summary>Adds a tween that is told its progress, from 0 to 1.</summary>
    public Clip Tween(float seconds, Action<float> apply, Easing? ease = null, float start = 0)
    {
        tweens.Add((start, seconds, ease ?? Ease.Linear, apply));
        Length = MathF.Max(Length, start + seconds);
        return this;
    }

    public Clip Event(float time, Action raise)
    {
        events.Add((time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }

    /// <summary>Adds an event at the end of what the clip holds so far.</summary>
    public Clip Then(Action raise) => Event(Length, raise);

    /// <summary>Applies the tweens that run after <paramref name="from"/> and up to <paramref name="to"/>.</summary>
    internal void Apply(float from, float to)
    {
        foreach (var (start, seconds, ease, apply) in tweens)
        {
            if (to >= start && from < start + seconds)
            {
                apply(to >= start + seconds ? 1 : ease((to - start) / seconds));
            }
        }
    }

    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, raise) in events)
        {
            if (time > from && time <= to)
            {
                raise();
            }
        }
    }
}
