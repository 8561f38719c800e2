using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dorvane.Rules;

/// <summary>The compact JSON in which the table's records are stored and sent: every public member by name, in declaration order.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Form = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,

        // The text never reaches a web page, and escaping would double the size of a Hindi name.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new FiniteFloatConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Form);

    /// <summary>Null when the text is not such a record. Unknown members are ignored, missing ones keep their defaults.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            // As bytes, because the overload for text answers half a surrogate pair with another kind of error.
            return JsonSerializer.Deserialize<T>(Encoding.UTF8.GetBytes(json), Form);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null when the text is empty or is not a list of such records.</summary>
    public static List<T>? ReadList<T>(string json)
        where T : class => Read<List<T>>(json) is { } records && !HasGaps(records) ? records : null;

    /// <summary>For a record that holds a list, to call once it has been read: the reader lets null entries through.</summary>
    public static void RejectGaps(IEnumerable<object?> entries)
    {
        if (HasGaps(entries))
        {
            throw new JsonException("A list holds null.");
        }
    }

    private static bool HasGaps(IEnumerable<object?> entries) => entries.Any(entry => entry is null);

    /// <summary>A number too large for a float would be read as infinity, which cannot be written back.</summary>
    private sealed class FiniteFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
