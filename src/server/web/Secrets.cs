using System.Security.Cryptography;
using System.Text;

namespace Dorvane.Server;

/// <summary>Texts that nobody can guess.</summary>
internal static class Secrets
{
    // Codes are read out and typed, so the look-alikes I, O, 0 and 1 are left out.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewReferralCode() => RandomNumberGenerator.GetString(CodeAlphabet, 10);

    /// <summary>What is stored in a token's place, so that a copy of the database logs nobody in.</summary>
    public static string Fingerprint(string? token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token ?? "")));
}
