using System.Security.Cryptography;

namespace Dorvane.Desktop;

/// <summary>What proves to the room service that a user id is this device's. It is made on first use and never shown.</summary>
public static class DeviceSecret
{
    public const string FileName = "device.key";

    private const int Length = 64;

    public static string LoadOrCreate(DataFolder folder)
    {
        if (folder.ReadText(FileName) is { Length: Length } stored)
        {
            return stored;
        }

        var secret = RandomNumberGenerator.GetHexString(Length);
        if (folder.Write(FileName, secret) && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder.PathOf(FileName), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return secret;
    }
}
