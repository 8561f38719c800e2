/*
 * Turns room requests and notices into UTF-8 JSON and back. Both directions use the generated Json
 * context, so they share its options: null members are left out when writing, and when reading, a
 * missing constructor parameter without a default or a null where the type forbids one fails the
 * decoding.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dorvane.Protocol;

/// <summary>The wire form of requests and notices: one JSON document each. Anything malformed decodes to null.</summary>
public static partial class RoomSerializer
{
    public static byte[] Encode(RoomRequest request) => JsonSerializer.SerializeToUtf8Bytes(request, Json.Default.RoomRequest);

    public static byte[] Encode(RoomNotice notice) => JsonSerializer.SerializeToUtf8Bytes(notice, Json.Default.RoomNotice);

    public static RoomRequest? DecodeRequest(ReadOnlySpan<byte> frame) => Decode<RoomRequest>(frame);

    public static RoomNotice? DecodeNotice(ReadOnlySpan<byte> frame) => Decode<RoomNotice>(frame);

    private static T? Decode<T>(ReadOnlySpan<byte> frame)
        where T : class
    {
        try
        {
            // The JSON text "null" gives null here without an exception, so callers can't tell it
            // from a malformed frame. Exception types not named in the filter below reach the
            // caller.
            return (T?)JsonSerializer.Deserialize(frame, typeof(T), Json.Default);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(RoomRequest))]
    [JsonSerializable(typeof(RoomNotice))]
    private sealed partial class Json : JsonSerializerContext;
}
