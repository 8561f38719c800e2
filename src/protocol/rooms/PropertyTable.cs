namespace Dorvane.Protocol;

/// <summary>A text, an integer, a boolean or a byte. Values of different types are never equal.</summary>
public readonly record struct PropertyValue(string? Text = null, int? Integer = null, bool? Boolean = null, byte? Byte = null)
{
    public static implicit operator PropertyValue(string value) => new(Text: value);

    public static implicit operator PropertyValue(int value) => new(Integer: value);

    public static implicit operator PropertyValue(bool value) => new(Boolean: value);

    public static implicit operator PropertyValue(byte value) => new(Byte: value);
}

/// <summary>The custom properties of a room or a member. A value that is missing or of another type reads as the fallback.</summary>
public sealed class PropertyTable : Dictionary<string, PropertyValue>
{
    public string GetText(string key, string fallback = "") => this.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => this.GetValueOrDefault(key).Integer ?? fallback;

    public bool GetBool(string key, bool fallback = false) => this.GetValueOrDefault(key).Boolean ?? fallback;

    public byte GetByte(string key, byte fallback = 0) => this.GetValueOrDefault(key).Byte ?? fallback;

    /// <summary>A copy with <paramref name="changes"/> laid over it.</summary>
    public PropertyTable With(IEnumerable<KeyValuePair<string, PropertyValue>> changes)
    {
        var table = new PropertyTable();
        foreach (var (key, value) in this.Concat(changes))
        {
            table[key] = value;
        }

        return table;
    }
}
