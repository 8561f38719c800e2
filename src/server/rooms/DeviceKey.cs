using System.Security.Cryptography;
using System.Text;

namespace Dorvane.Server;

/// <summary>
/// The digest of a device's secret. A user id is a random part followed by its signature under this key, so the service
/// stores nothing to know whose an id is, and the members who see an id cannot use it.
/// </summary>
internal sealed class DeviceKey(string secret)
{
    private const int RandomDigits = 16;
    private const int SignatureBytes = 16;

    private readonly byte[] key = SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public string IssueUserId(Random random) => Sign(random.GetHexString(RandomDigits, lowercase: true));

    public bool Owns(string userId) =>
        userId.Length > RandomDigits
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(userId), Encoding.UTF8.GetBytes(Sign(userId[..RandomDigits])));

    private string Sign(string start) =>
        start + Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(start)), 0, SignatureBytes);
}
