namespace Dorvane.Platform;

/// <summary>Plays one of its clips at a time, while its node is shown.</summary>
public sealed class Animator : Behaviour
{
    private const float BeforeStart = -1;

    private readonly Clip[] clips;
    private Clip? current;
    private float played;
    private double elapsed;

    public Animator(params Clip[] clips)
    {
        this.clips = clips;
        Stepped += Advance;
        Enabled += () =>
        {
            if (PlaysWhenShown is { } state)
            {
                Play(state);
            }
        };
    }

    /// <summary>Raised with the name of a clip that has reached its end.</summary>
    public event Action<string>? Ended;

    /// <summary>The clip that starts afresh whenever the node becomes shown.</summary>
    public string? PlaysWhenShown { get; init; }

    /// <summary>Plays on while game time stands still.</summary>
    public bool RealTime { get; init; }

    /// <summary>The name of the clip that plays or played last.</summary>
    public string State => current?.Name ?? "";

    public bool IsPlaying { get; private set; }

    protected internal override int QuietSteps => IsPlaying ? 0 : int.MaxValue;

    public void Play(string state) => Begin(clips.First(clip => clip.Name == state));

    public void SetTrigger(string trigger) => Begin(clips.First(clip => clip.Trigger == trigger));

    /// <summary>A switch starts its clip when turned on, unless that is the present state, and stops it when turned off.</summary>
    public void SetSwitch(string name, bool on)
    {
        if (on && current?.Trigger != name)
        {
            SetTrigger(name);
        }
        else if (!on && current?.Trigger == name)
        {
            Stop();
        }
    }

    public void Stop() => (current, IsPlaying) = (null, false);

    private void Begin(Clip clip)
    {
        (current, IsPlaying, played, elapsed) = (clip, true, BeforeStart, 0);
        clip.Apply(BeforeStart, 0);
    }

    private void Advance()
    {
        if (!IsPlaying || current is not { } clip)
        {
            return;
        }

        elapsed += RealTime ? Clock.StepSeconds : Stage.Clock.Delta;
        var isOver = elapsed >= clip.Length - 1e-4;
        var (from, to) = (played, isOver ? clip.Length : (float)elapsed);
        played = to;
        clip.Apply(from, to);

        // Settled before any event is raised, since a listener may start another clip.
        if (isOver)
        {
            (IsPlaying, played, elapsed) = (clip.Loops, BeforeStart, 0);
        }

        clip.RaiseEvents(from, to);
        if (isOver)
        {
            Ended?.Invoke(clip.Name);
        }
    }
}
