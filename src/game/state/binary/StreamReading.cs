using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Dorvane.State;

/// <summary>Takes arrays and lists out of a decoded record, trusting none of the sizes that it claims.</summary>
internal static class StreamReading
{
    // Five bytes can claim a run of two thousand million nulls.
    private const int LongestArray = 1 << 16;

    public static int[] GetInts(this ClassRecord record, string member) => record.GetItems<int>(member);

    public static ClassRecord[] GetRecords(this ClassRecord record, string member) =>
        [.. record.GetItems<SerializationRecord>(member).Select(item => AsClass(item, member))];

    public static List<string>? GetTextList(this ClassRecord record, string member) =>
        record.GetClassRecord(member) is { } list ? [.. UsedItems<string>(list).OfType<string>()] : null;

    public static ClassRecord[] GetRecordList(this ClassRecord record, string member) =>
        record.GetClassRecord(member) is { } list ? [.. UsedItems<SerializationRecord>(list).Select(item => AsClass(item, member))] : [];

    /// <summary>A list's array may be longer than the list.</summary>
    private static T?[] UsedItems<T>(ClassRecord list)
    {
        var items = list.GetItems<T>("_items");
        var size = list.GetInt32("_size");
        return size >= 0 && size <= items.Length ? items[..size] : throw Unusable("_size");
    }

    private static T?[] GetItems<T>(this ClassRecord record, string member) =>
        record.GetArrayRecord(member) is SZArrayRecord<T> { Length: <= LongestArray } array ? array.GetArray() : throw Unusable(member);

    private static ClassRecord AsClass(SerializationRecord? item, string member) => item as ClassRecord ?? throw Unusable(member);

    private static SerializationException Unusable(string member) => new($"The stream's member '{member}' has the wrong type or size.");
}
