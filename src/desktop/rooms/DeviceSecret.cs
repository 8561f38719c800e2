using System.Security.Cryptography;
using System.Text;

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
        folder.Write(FileName, Encoding.ASCII.GetBytes(secret), isSecret: true);
        return secret;
    }
}
