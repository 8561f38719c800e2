/*
 * Writes one PlayerInfo with its arrays, list and strings in the binary object format and returns
 * it as base64, without the zero padding that our writer adds. Profile lists the fields in stream
 * order and Spell turns each into bytes according to its C# type. The parameters let a test
 * falsify the list's sizes or the class name while the rest stays valid.
 */
namespace Dorvane.Tests;

/// <summary>Spells out object streams byte by byte, with the freedoms that other writers take and ours does not.</summary>
internal static class ForeignStream
{
    /// <summary>Two redeemed codes in a list with room for more; the first code is the same string object as the name.</summary>
    public static string Profile(int capacity = 8, int size = 2, string className = "Dorvane.PlayerProfile.PlayerInfo")
    {
        const string list = "System.Collections.Generic.List`1[[System.String, mscorlib, Version=2.0.0.0, Culture=neutral, "
            + "PublicKeyToken=b77a5c561934e089]]";
        // The 18 names must keep this order, because the types and values below are matched to
        // them by position alone.
        var members = ("levelPoints coinsEarnedOnGameEnd listOfUsedCodes id socialID name referenceCode singlePlayerGamesPlayed "
            + "singlePlayerGamesWon singlePlayerWinStreak multiPlayerGamesPlayed multiPlayerGamesWon multiPlayerWinStreak "
            + "pointsEarned xpCounter pointsToAchieveForLevel level coins").Split(' ');
        // Objects 3, 4 and 5 are referred to before they are defined. In the list's array, one
        // record with a count stands for all the empty places: with capacity 8 and two codes, six
        // nulls.
        return Spell(
        [
            B(0), 1, -1, 1, 0,
            B(12), 2, "Tablecore, Version=1.4.1003.3008, Culture=neutral, PublicKeyToken=null",
            B(5), 1, className, 18, .. members,
            B(7, 7, 3, 1, 1, 1, 1), new byte[11], B(8, 8), list, Enumerable.Repeat((byte)8, 11).ToArray(), 2,
            B(9), 3, B(9), 4, B(9), 5, B(6), 6, "77", B(10), B(6), 7, "ASHA", B(10),
            9, 8, 7, 6, 5, 4, 60, 3, 2, 1, 1200,
            B(15), 3, 12, B(8), 0, 10, 50, 100, 200, 500, 1000, 4000, 5500, 7000, 8500, 10000,
            B(15), 4, 4, B(8), 100, 50, 30, 20,
            B(4), 5, list, 3, "_items", "_size", "_version", B(6, 0, 0, 8, 8), B(9), 8, size, 2,
            B(17), 8, capacity, B(9), 7, B(6), 9, "RAVI", B(14), capacity - 2,
            B(11),
        ]);
    }

    private static byte[] B(params byte[] bytes) => bytes;

    /// <summary>
    /// An int takes four bytes, a string gets its length in front, and a byte array goes out as it
    /// is. A mark of one byte must therefore go through B; a bare 9 would become four bytes.
    /// </summary>
    private static string Spell(object[] fields)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var field in fields)
        {
            switch (field)
            {
                case int number:
                    writer.Write(number);
                    break;
                case string text:
                    writer.Write(text);
                    break;
                default:
                    writer.Write((byte[])field);
                    break;
            }
        }

        return Convert.ToBase64String(stream.ToArray());
    }
}
