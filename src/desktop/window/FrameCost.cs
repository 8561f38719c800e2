namespace Dorvane.Desktop;

/// <summary>What one picture cost the game's thread: taking input, stepping, drawing and handing it to the window.</summary>
public readonly record struct FrameCost(double Milliseconds, long AllocatedBytes)
{
    /// <summary>Holds one for each picture of a run that reported its screen, once that run has ended.</summary>
    public const string FileName = "frames.json";
}
