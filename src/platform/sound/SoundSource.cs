namespace Dorvane.Platform;

/// <summary>Plays one clip at a time, until its node is hidden or destroyed.</summary>
public sealed class SoundSource : Behaviour
{
    private readonly Audio audio;
    private IVoice? voice;
    private bool isPaused;

    public SoundSource(Audio audio, SoundClip? clip = null)
    {
        this.audio = audio;
        Clip = clip;
        audio.PauseChanged.Subscribe(this, Adjust);
        Woke += () =>
        {
            Stage.BackgroundChanged.Subscribe(this, _ => Adjust());
            Adjust();
        };
        Disabled += Stop;
        Destroyed += Stop;
    }

    public SoundClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>Values above 1 count as 1.</summary>
    public float Volume { get; set => Adjust(ref field, value); } = 1;

    public float Pitch { get; set => Adjust(ref field, value); } = 1;

    public bool Mute { get; set => Adjust(ref field, value); }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        voice = Clip is null || IsDestroyed ? null : audio.Output.Open(Clip, Loop);
        Adjust();
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, isPaused) = (null, false);
    }

    public void Pause() => Adjust(ref isPaused, true);

    public void Resume() => Adjust(ref isPaused, false);

    private void Adjust<T>(ref T field, T value)
    {
        field = value;
        Adjust();
    }

    private void Adjust() =>
        voice?.Adjust(Mute ? 0 : Math.Clamp(Volume, 0, 1), Pitch, isPaused || audio.IsPaused || !IsOnStage || Stage.IsInBackground);
}
