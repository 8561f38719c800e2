using System.Text.Json;

namespace Localization;

public sealed record LocalizationItem(string Key, string Value);

/// <summary>The content of one language file.</summary>
public sealed record LocalizationData(IReadOnlyList<LocalizationItem> Items)
{
    /// <exception cref="JsonException">The text is not a language file.</exception>
    public static LocalizationData Parse(string json)
    {
        // Read as a document: the serializer's warm-up would hold back the first picture.
        using var file = JsonDocument.Parse(json);
        try
        {
            return new([.. file.RootElement.GetProperty("items").EnumerateArray().Select(ReadItem)]);
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
        {
            throw new JsonException("A language file holds \"items\", each with the texts \"key\" and \"value\".", error);
        }
    }

    private static LocalizationItem ReadItem(JsonElement item) =>
        new(item.GetProperty("key").GetString() ?? "", item.GetProperty("value").GetString() ?? "");
}
