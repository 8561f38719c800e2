using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>The computer that the game runs on.</summary>
/// <param name="wake">Brings the game's thread round to notice a request to quit.</param>
internal sealed class DesktopDevice(Uri server, Action wake) : IDevice, IClipboard
{
    private const int PingPatienceMs = 2000;
    private const int NetworkRecheckMs = 1000;

    private (long Until, bool IsUp) network;
    private volatile bool wantsToQuit;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string SystemLanguage =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture
            ? new CultureInfo(culture.TwoLetterISOLanguageName).EnglishName
            : "English";

    public float Dpi { get; } = 96 * Display.Scale;

    /// <summary>A server on this machine is within reach without any network.</summary>
    public Reachability Reachability => server.IsLoopback || IsNetworkUp() ? Reachability.ViaLocalArea : Reachability.NotReachable;

    public IClipboard Clipboard => this;

    public bool WantsToQuit => wantsToQuit;

    /// <summary>Left for the loop to carry out: the game's first step is not on the window's thread.</summary>
    public bool WantsScreenAwake { get; private set; }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepScreenAwake(bool awake) => WantsScreenAwake = awake;

    public bool OpenUrl(string url) => DesktopPrograms.SafeToOpen(url) is { } address && SDL_OpenURL(address);

    // The desktop refuses a notification without a title.
    public void Notify(string title, string text) => DesktopPrograms.Notify(title.Length > 0 ? title : "Dorvane", text);

    public Task<bool> Ping(string address) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, PingPatienceMs)).Status == IPStatus.Success;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return false;
        }
    });

    /// <summary>May be called from any thread.</summary>
    public void Quit()
    {
        wantsToQuit = true;
        wake();
    }

    // The game may ask at every step, and listing the interfaces is slow.
    private bool IsNetworkUp()
    {
        if (Environment.TickCount64 >= network.Until)
        {
            network = (Environment.TickCount64 + NetworkRecheckMs, NetworkInterface.GetIsNetworkAvailable());
        }

        return network.IsUp;
    }
}
