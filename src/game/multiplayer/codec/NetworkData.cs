/*
 * Writes and reads single call arguments in two layers. The inner one is the text of a number, a
 * list or a JSON record; the outer one is the form that Utility makes of that text. Each writer
 * has a reader that undoes both layers, and all of them pass through SerializeToString or
 * DeserializeFromString.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dorvane.Multiplayer;

/// <summary>
/// One argument of a remote call: a plain text, an integer, an item list or JSON, inside the binary text form.
/// Every reader throws <see cref="FormatException"/>, and nothing else, for an argument that is not what it expects.
/// </summary>
public static class NetworkData
{
    private const char Bar = '|';

    /// <summary>
    /// Enum values travel by name, and numbers in their place are refused. A null for a property
    /// declared non-nullable is an error too, so it surfaces in ReadJson instead of later in the
    /// game.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
    };

    public static string SerializeToString(string obj) => Utility.ObjectToString(obj);

    public static string DeserializeFromString(string objectData)
    {
        try
        {
            return Utility.StringToObject<string>(objectData) ?? throw new FormatException("The argument holds no text.");
        }
        catch (SerializationException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    public static string WriteInt(int number) => SerializeToString(Digits(number));

    public static int ReadInt(string argument) => Parse(DeserializeFromString(argument));

    /// <summary>
    /// Each item is followed by a bar, the last one included: 3 and 5 become "3|5|", and no items
    /// become an empty text. An item must not contain a bar itself, or it would be read back as
    /// two.
    /// </summary>
    public static string WriteList(IEnumerable<string> items) => SerializeToString(string.Concat(items.Select(item => item + Bar)));

    /// <summary>
    /// Splitting "3|5|" gives "3", "5" and an empty tail, which the range drops. An empty text
    /// splits into the tail alone and so yields an empty array.
    /// </summary>
    public static string[] ReadList(string argument) => DeserializeFromString(argument).Split(Bar)[..^1];

    public static string WriteInts(IEnumerable<int> numbers) => WriteList(numbers.Select(Digits));

    public static int[] ReadInts(string argument) => Array.ConvertAll(ReadList(argument), Parse);

    public static string WriteJson<T>(T record) => SerializeToString(JsonSerializer.Serialize(record, Json));

    public static T ReadJson<T>(string argument)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(DeserializeFromString(argument), Json) ?? throw new FormatException("The record is null.");
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    internal static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Culture-invariant like Digits, so devices with different regional settings agree. A sign is
    /// accepted, and a number beyond 32 bits throws like any other bad text.
    /// </summary>
    internal static int Parse(string digits) =>
        int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException("Not a 32-bit integer.");
}
