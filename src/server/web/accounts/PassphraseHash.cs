/*
 * Makes and checks passphrase hashes. Create draws a fresh salt, and Matches repeats the
 * derivation with the salt and rounds read from the stored text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Dorvane.Server;

/// <summary>Salted PBKDF2, stored as "rounds:salt:hash" so that the cost can rise without locking anyone out.</summary>
internal static class PassphraseHash
{
    public static string Create(string passphrase, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(passphrase, salt, rounds))}";
    }

    /// <summary>
    /// Base64 has no colon, so what Create stores splits into exactly three parts; any other count
    /// answers false. FixedTimeEquals does not reveal by its timing where two hashes differ.
    /// </summary>
    public static bool Matches(string stored, string passphrase) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Convert.FromBase64String(hash),
            Derive(passphrase, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture)));

    private static byte[] Derive(string passphrase, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, rounds, HashAlgorithmName.SHA256, outputLength: 32);
}
