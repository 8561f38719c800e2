using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dorvane.Platform;

/// <summary>Texts, integers and floats by key, in one JSON file that is replaced on every change.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    private readonly DataFolder folder;
    private readonly JsonObject values;
    private int openBatches;
    private bool unsaved;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        values = Load(folder);
    }

    /// <summary>True from a failed write until a later one succeeds: some changes are then only in memory.</summary>
    public bool HasUnsavedChanges => unsaved;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void DeleteKey(string key)
    {
        unsaved |= values.Remove(key);
        Save();
    }

    /// <summary>Moves a value that cannot be understood to a key of its own, so that it is never overwritten. Answers that key.</summary>
    public string SetAside(string key)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(count => $"{key}.damaged-{count}").First(free => !HasKey(free));
        values[kept] = values[key]?.DeepClone();
        DeleteKey(key);
        return kept;
    }

    public void DeleteAll()
    {
        values.Clear();
        unsaved = true;
        Save();
    }

    /// <summary>Stores all of <paramref name="changes"/> in one write, so that a kill keeps all of them or none.</summary>
    public void Together(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            openBatches--;
            Save();
        }
    }

    private static JsonObject Load(DataFolder folder)
    {
        if (folder.Read(FileName) is not { } content)
        {
            return [];
        }

        try
        {
            var stored = JsonNode.Parse(content, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            if (stored is JsonObject table)
            {
                // Texts are decoded lazily; this finds a broken one now rather than at some later read.
                _ = table.Select(entry => entry.Value?.ToString()).ToList();
                return table;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // Falls through to the same recovery as well-formed JSON that is no table.
        }

        folder.SetAside(FileName);
        return [];
    }

    private T Get<T>(string key, T fallback)
        where T : notnull
    {
        if (values[key] is not JsonValue stored || !stored.TryGetValue(out T? value))
        {
            return fallback;
        }

        // A value fresh from the file would be decoded again on every read.
        if (value is string text && stored.TryGetValue(out JsonElement _))
        {
            values[key] = text;
        }

        return value;
    }

    private void Set(string key, JsonNode value)
    {
        unsaved |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
        Save();
    }

    private void Save()
    {
        if (unsaved && openBatches == 0)
        {
            unsaved = !folder.Write(FileName, values.ToJsonString(Layout));
        }
    }
}
