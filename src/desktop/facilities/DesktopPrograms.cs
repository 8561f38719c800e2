using System.ComponentModel;
using System.Diagnostics;

namespace Dorvane.Desktop;

/// <summary>What the game hands to other programs. Some of it comes from a server or a peer, so none of it may become a command.</summary>
public static class DesktopPrograms
{
    /// <summary>The escaped form of a web or mail address; null for anything else, which the system might run rather than show.</summary>
    public static string? SafeToOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto"
            ? address.AbsoluteUri
            : null;

    /// <summary>notify-send expands backslash escapes in the body, and the desktop then reads it as markup.</summary>
    public static string NotificationBody(string text) =>
        text.Replace(@"\", @"\\").Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    /// <summary>What follows "notify-send" to show one notification.</summary>
    public static string[] NotifySendArguments(string title, string text) => ["--app-name=Dorvane", "--", title, NotificationBody(text)];

    public static void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            Launch("notify-send", NotifySendArguments(title, text));
        }
        else if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            Launch("osascript", "-e", Script, "--", title, text);
        }
    }

    private static void Launch(string program, params string[] arguments) => Task.Run(() =>
    {
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifications.
        }
    });
}
