namespace Dorvane.Harness;

/// <summary>Keeps every sound that was started, and how it stands now.</summary>
public sealed class RecordingSpeakers : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The resource paths of the sounds, oldest first.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Name);

    public IVoice Open(SoundClip clip, bool loop)
    {
        Voices.Add(new Voice(clip.Name));
        return Voices[^1];
    }

    public sealed class Voice(string name) : IVoice
    {
        public string Name => name;

        public float Gain { get; private set; }

        public float Pitch { get; private set; }

        public bool IsPaused { get; private set; }

        public bool IsStopped { get; private set; }

        public bool IsAudible => Gain > 0 && !IsPaused && !IsStopped;

        public void Adjust(float gain, float pitch, bool paused) => (Gain, Pitch, IsPaused) = (gain, pitch, paused);

        public void Dispose() => IsStopped = true;
    }
}
