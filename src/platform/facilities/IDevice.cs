namespace Dorvane.Platform;

public interface IClipboard
{
    string Text { get; set; }
}

public enum Reachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalArea,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The English name of the person's language, such as "Hindi".</summary>
    string SystemLanguage { get; }

    float Dpi { get; }

    Reachability Reachability { get; }

    IClipboard Clipboard { get; }

    void KeepScreenAwake(bool awake);

    /// <summary>Hands a web or mail address to the system. False when nothing could open it.</summary>
    bool OpenUrl(string url);

    /// <summary>Shows a desktop notification, where the desktop has them.</summary>
    void Notify(string title, string text);

    /// <summary>Whether the address answered an echo request. Never faults.</summary>
    Task<bool> Ping(string address);

    /// <summary>Ends the game after this step.</summary>
    void Quit();
}
