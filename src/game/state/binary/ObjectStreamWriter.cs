/*
 * Writes a text or a tree of StreamRecords as one object stream. WriteGraph puts down the header,
 * then empties a queue: WriteObject writes one object and passes its members or items to
 * WriteValue, which writes them in place or queues them under a new id and leaves a reference. The
 * caller's stream stays open when the writer is disposed, so its length can still be changed.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Dorvane.State;

/// <summary>Writes one [MS-NRBF] stream. The framework reads that format but no longer writes it.</summary>
internal sealed class ObjectStreamWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const byte Int32Code = 8;
    private const byte PlainArray = 0;

    private readonly Queue<(int Id, object Value)> pending = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first value that WriteValue numbers
    /// gets 3.
    /// </summary>
    private int lastId = LibraryId;

    /// <param name="root">A text or a <see cref="StreamRecord"/>.</param>
    public void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, 1, 0);
        // Classes refer to the library by its id, so it must be declared before the first of them.
        // A bare text names no class.
        if (root is StreamRecord)
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            Write(StreamRecord.GameLibrary);
        }

        pending.Enqueue((RootId, root));
        // Writing an object can queue more, so the end mark must wait until the queue is empty and
        // each reference has its object.
        while (pending.TryDequeue(out var next))
        {
            WriteObject(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                Write(text);
                break;
            case int[] numbers:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
                Write(Int32Code);
                Array.ForEach(numbers, Write);
                break;
            case string[] texts:
                Begin(SerializationRecordType.ArraySingleString, id, texts.Length);
                Array.ForEach(texts, WriteValue);
                break;
            // After the id come the shape, the rank 1 and the length, then the item type, then one
            // reference or null per item.
            case StreamArray array:
                Begin(SerializationRecordType.BinaryArray, id);
                Write(PlainArray);
                WriteInts(1, array.Items.Length);
                Write((byte)MemberKind.Class);
                WriteTypeDetail(MemberKind.Class, array.ItemClass);
                Array.ForEach(array.Items, WriteValue);
                break;
            default:
                WriteRecord(id, (StreamRecord)value);
                break;
        }
    }

    private void WriteRecord(int id, StreamRecord record)
    {
        // A system class has its own record type and carries no library id. Both choices hang on
        // this flag, because a reader expects the id exactly when the record type calls for it.
        var isSystem = StreamRecord.IsSystemClass(record.ClassName);
        Begin(isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        Write(record.ClassName);
        Write(record.Members.Length);
        // Names, kinds and type details form three separate runs, all in member order. The values
        // below must keep that order too, since they carry no names.
        Array.ForEach(record.Members, member => Write(member.Name));
        Array.ForEach(record.Members, member => Write((byte)member.Kind));
        Array.ForEach(record.Members, member => WriteTypeDetail(member.Kind, member.ClassName));
        if (!isSystem)
        {
            Write(LibraryId);
        }

        Array.ForEach(record.Members, member => WriteValue(member.Value));
    }

    private void WriteTypeDetail(MemberKind kind, string className)
    {
        // String and StringArray need no further detail, so they write nothing here.
        switch (kind)
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                Write(Int32Code);
                break;
            case MemberKind.SystemClass:
                Write(className);
                break;
            case MemberKind.Class:
                Write(className);
                Write(LibraryId);
                break;
        }
    }

    /// <summary>Numbers and texts stand where they are used; anything else is referred to and follows later.</summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            // A number is four bare bytes with no record type, so a reader knows it only by the
            // declared kind. A wrong kind would throw off all that follows.
            case int number:
                Write(number);
                break;
            case string:
                WriteObject(++lastId, value);
                break;
            default:
                // The id is raised once and used twice: the first nested object is queued as 3 and
                // referred to as 3.
                pending.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    private void Begin(SerializationRecordType type, params int[] fields)
    {
        Write((byte)type);
        WriteInts(fields);
    }

    private void WriteInts(params int[] numbers) => Array.ForEach(numbers, Write);
}
