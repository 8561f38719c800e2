/*
 * Pairs each member's value with the kind and class name that ObjectStreamWriter must declare for
 * it. The factory methods keep value and kind in step, and the list factories build the inner
 * record of a framework List, whose items sit in a nested array member.
 */
namespace Dorvane.State;

/// <summary>The codes of [MS-NRBF] 2.1.2.2 that the game's records need.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>One member of a <see cref="StreamRecord"/>. Its type is spelt out because a stream declares it even for null.</summary>
internal sealed record StreamMember(string Name, MemberKind Kind, object? Value, string ClassName = "")
{
    public static StreamMember Int(string name, int value) => new(name, MemberKind.Primitive, value);

    public static StreamMember Text(string name, string? value) => new(name, MemberKind.String, value);

    public static StreamMember Ints(string name, int[] values) => new(name, MemberKind.PrimitiveArray, values);

    /// <summary>
    /// Each item is converted here and now, so later changes to the items do not reach the stream.
    /// </summary>
    public static StreamMember Records(string name, string itemClass, IEnumerable<IStoredRecord> items) =>
        new(name, MemberKind.Class, new StreamArray(itemClass, [.. items.Select(item => item.ToStream())]), itemClass + "[]");

    public static StreamMember TextList(string name, List<string>? texts) =>
        List(name, $"System.String, {StreamRecord.SystemLibrary}", texts?.Count, new("_items", MemberKind.StringArray, texts?.ToArray()));

    public static StreamMember RecordList(string name, string itemClass, IReadOnlyList<IStoredRecord> items) =>
        List(name, $"{itemClass}, {StreamRecord.GameLibrary}", items.Count, Records("_items", itemClass, items));

    /// <summary>
    /// The list class counts as a system class and gets no library id, which is why the item type
    /// names its own library inside the brackets.
    /// </summary>
    private static StreamMember List(string name, string itemType, int? count, StreamMember items)
    {
        var listClass = $"System.Collections.Generic.List`1[[{itemType}]]";
        // A null count gives a null member that still declares its class, while 0 gives a real
        // list with an empty array. Three items give an array of 3 with both numbers set to 3.
        var list = count is { } size ? new StreamRecord(listClass, items, Int("_size", size), Int("_version", size)) : null;
        return new StreamMember(name, MemberKind.SystemClass, list, listClass);
    }
}
