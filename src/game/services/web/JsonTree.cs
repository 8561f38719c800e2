using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dorvane.Services;

/// <summary>The loose JSON of the back end and the catalogues: ASCII texts out, and answers in which any member may be missing.</summary>
internal static class JsonTree
{
    /// <summary>The members in the order given. A character outside ASCII becomes "?".</summary>
    public static JsonObject Body(params IEnumerable<(string Name, string Value)> members) =>
        new(members.Select(member => KeyValuePair.Create(member.Name, (JsonNode?)ToAscii(member.Value))));

    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonObject? Parse(string json)
    {
        try
        {
            var tree = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Texts are decoded lazily; this finds a broken one now rather than at some later read.
            _ = tree?.ToJsonString();
            return tree as JsonObject;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A text or number as text; empty when there is no such member.</summary>
    public static string Text(this JsonNode? node, string member) => ((node as JsonObject)?[member] as JsonValue)?.ToString() ?? "";

    private static string ToAscii(string text) => Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(text));
}
