namespace Dorvane.Platform;

/// <summary>The sound card.</summary>
public interface IAudioOutput
{
    /// <summary>A voice that stays paused until its first <see cref="IVoice.Adjust"/>; null when there is no sound device.</summary>
    IVoice? Open(SoundClip clip, bool loop);
}

/// <summary>One playing of one clip. Disposing it cuts it off.</summary>
public interface IVoice : IDisposable
{
    /// <param name="gain">From 0 to 1.</param>
    /// <param name="pitch">1 is the clip's own pitch and speed.</param>
    void Adjust(float gain, float pitch, bool paused);
}
