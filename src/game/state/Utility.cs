using Dorvane.State;

namespace Dorvane;

/// <summary>Pure helpers that the whole game shares.</summary>
public static class Utility
{
    /// <summary>The binary text form of a text or of one of the game's stored records.</summary>
    public static string ObjectToString<T>(T value)
        where T : class => BinaryText.Encode(value);

    /// <summary>Reads the binary text form. Null for empty text and for an object of another type.</summary>
    /// <exception cref="System.Runtime.Serialization.SerializationException">The text does not decode.</exception>
    public static T? StringToObject<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : BinaryText.Decode(text) as T;

    /// <summary>The text before the first blank.</summary>
    public static string TrimName(string name) => name.Split(' ', 2)[0];

    public static int GetNumberOfCardsInSingleSuite() => 13;

    public static string GetFontPath(int selectedCardIndex) => $"Fonts/{selectedCardIndex}/Font";

    public static string GetCardPath(int cardIndex) => $"TablesAndCards/Card{cardIndex}";

    public static string GetTablePath(int tableIndex) => $"TablesAndCards/Table{tableIndex}";

    /// <summary>The link to an app's store page.</summary>
    public static string GetIosURLFromID(string storeAddressPrefix, string id) => storeAddressPrefix + id;
}
