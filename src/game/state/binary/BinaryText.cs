using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Dorvane.PlayerProfile;

namespace Dorvane.State;

/// <summary>The binary text form: an [MS-NRBF] object stream, padded with zeros, as Base64.</summary>
internal static class BinaryText
{
    private const uint SmallestBuffer = 256;

    public static string Encode(object value)
    {
        using var stream = new MemoryStream();
        using var writer = new ObjectStreamWriter(stream);
        writer.WriteGraph(value switch
        {
            string => value,
            IStoredRecord record => record.ToStream(),
            _ => throw new ArgumentException($"{value.GetType()} has no binary text form.", nameof(value)),
        });

        // The text covers a whole buffer that doubles as it fills, not only the stream within it.
        stream.SetLength(Math.Max(SmallestBuffer, BitOperations.RoundUpToPowerOf2((uint)stream.Length)));
        return Convert.ToBase64String(stream.ToArray());
    }

    /// <summary>The root object, or null if it is of no type that the game stores. A stream can never choose what is built.</summary>
    /// <exception cref="SerializationException">The text is not Base64, or not a sound stream.</exception>
    public static object? Decode(string text)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(Convert.FromBase64String(text))) switch
            {
                PrimitiveTypeRecord<string> root => root.Value,
                ClassRecord root => root.TypeName.FullName switch
                {
                    PlayerInfo.StreamName => new PlayerInfo(root),
                    VideoAdDecider.StreamName => new VideoAdDecider(root),
                    InHouseAdsGamesData.StreamName => new InHouseAdsGamesData(root),
                    UserData.StreamName => new UserData(root),
                    _ => null,
                },
                _ => null,
            };
        }
        catch (Exception error) when (error is not (SerializationException or OutOfMemoryException))
        {
            // The decoder reports bad input in many ways, and callers should have to know only one.
            throw new SerializationException(error.Message, error);
        }
    }

    /// <summary>Null for any text that does not hold a <typeparamref name="T"/>.</summary>
    public static T? DecodeOrNull<T>(string? text)
        where T : class
    {
        try
        {
            return Utility.StringToObject<T>(text);
        }
        catch (SerializationException)
        {
            return null;
        }
    }
}
