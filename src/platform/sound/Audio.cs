namespace Dorvane.Platform;

/// <summary>What all of a device's sound sources share.</summary>
public sealed class Audio(IAudioOutput output)
{
    /// <summary>Holds every sound where it is. Going to the background does too.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            PauseChanged.Raise();
        }
    }

    internal IAudioOutput Output => output;

    internal Signal PauseChanged { get; } = new();
}
