/*
 * Turns a tree of records into bytes, breadth first. WriteMessage writes the header, queues the
 * root and drains _pending; WriteObject writes one queued object and passes its members to
 * WriteValue. That method writes simple values in place, but gives an array, list or record a new
 * id, leaves a reference and queues the object. Ids, known strings and described classes build up
 * during the message, so an instance serves one message only.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Musterfield.Platform;

/// <summary>
/// Writes a record as MS-NRBF. Strings and enum values stand inline; arrays, lists and other records are referred
/// to by id and follow later. Records must form a tree: one that is held twice is written twice.
/// </summary>
internal sealed partial class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _out;
    private readonly Queue<(int Id, object Value, RecordShape Shape)> _pending = new();
    /// <summary>
    /// Compares by reference: the same string object is written once, while equal text in another
    /// object is written again under its own id.
    /// </summary>
    private readonly Dictionary<string, int> _stringIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    private int _nextId = LibraryId + 1;

    private RecordWriter(Stream stream) => _out = new BinaryWriter(stream);

    public static byte[] Write(object record, RecordShape shape)
    {
        var stream = new MemoryStream(1024);
        new RecordWriter(stream).WriteMessage(record, shape);
        return stream.ToArray();
    }

    private void WriteMessage(object root, RecordShape shape)
    {
        WriteHeader(shape.Type.Assembly);
        _pending.Enqueue((RootId, root, shape));
        // Writing an object may queue more, so the loop ends only when the deepest ones are out. A
        // record that reached itself would keep it going for ever, hence the need for a tree.
        while (_pending.TryDequeue(out var next))
            WriteObject(next.Id, next.Value, next.Shape);
        Write(Tag.MessageEnd);
    }

    private void WriteObject(int id, object value, RecordShape shape)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Record:
                BeginClass(id, shape);
                foreach (var (field, member) in shape.Members)
                    WriteValue(field.GetValue(value), member);
                break;
            case ShapeKind.RecordList:
                BeginClass(id, shape);
                WriteListMembers((IList)value, shape);
                break;
            case ShapeKind.RecordArray:
                WriteRecordArray(id, (object?[])value, shape.Element!);
                break;
            // Of the values that WriteValue queues, only primitive arrays end up here.
            default:
                WritePrimitiveArray(id, (Array)value, shape);
                break;
        }
    }

    /// <summary>
    /// Goes by the value's runtime type; the shape matters only for enums and queued objects.
    /// Primitives carry no tag, because the class description has already given their type.
    /// </summary>
    private void WriteValue(object? value, RecordShape shape)
    {
        switch (value)
        {
            case null:
                Write(Tag.Null);
                break;
            case bool flag:
                _out.Write(flag);
                break;
            case short number:
                _out.Write(number);
                break;
            case int number:
                _out.Write(number);
                break;
            case long number:
                _out.Write(number);
                break;
            case float number:
                _out.Write(number);
                break;
            case string text:
                WriteString(text);
                break;
            // A boxed enum does not match the int case above, so it arrives here. If the first one
            // gets -3, the next of its type may get -4 and point back to -3 for its description.
            case Enum:
                // A negative id marks a value that nothing refers to.
                BeginClass(-_nextId++, shape);
                // This unboxing works because RecordShape accepts only enums based on int.
                _out.Write((int)value);
                break;
            default:
                // The id is raised only on its second use, so the queued object and the reference
                // share it.
                _pending.Enqueue((_nextId, value, shape));
                Write(Tag.Reference, _nextId++);
                break;
        }
    }

    private void WriteString(string text)
    {
        if (_stringIds.TryGetValue(text, out var id))
        {
            Write(Tag.Reference, id);
            return;
        }
        _stringIds[text] = _nextId;
        Write(Tag.String, _nextId++);
        _out.Write(text);
    }

    /// <summary>
    /// A list of 3 records with capacity 4 refers to an array of 4 cells, the last one null, and
    /// gives 3 as its size.
    /// </summary>
    private void WriteListMembers(IList list, RecordShape shape)
    {
        // The format mirrors the list's own private fields, spare capacity included.
        object? Field(string name) =>
            shape.Type.GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(list);

        var items = Field(RecordShape.ListItems)!;
        WriteValue(items, RecordShape.Of(items.GetType()));
        _out.Write(list.Count);
        _out.Write((int)Field(RecordShape.ListVersion)!);
    }

    /// <summary>
    /// The cells are records or null, so each becomes a reference or a null tag, and the records
    /// follow later from the queue.
    /// </summary>
    private void WriteRecordArray(int id, object?[] cells, RecordShape element)
    {
        Write(Tag.RecordArray, id);
        _out.Write(SingleDimension);
        _out.Write(1); // Rank.
        _out.Write(cells.Length);
        _out.Write((byte)MemberType.Class);
        WriteTypeDetail(element);
        foreach (var cell in cells)
            WriteValue(cell, element);
    }

    private void WritePrimitiveArray(int id, Array cells, RecordShape shape)
    {
        Write(Tag.PrimitiveArray, id);
        _out.Write(cells.Length);
        _out.Write(shape.PrimitiveCode);
        // The format is little-endian, like every machine the game runs on.
        ref var first = ref MemoryMarshal.GetArrayDataReference(cells);
        // Copies the cells' memory in one go: 3 floats make 12 bytes, and an empty array adds
        // none.
        _out.Write(MemoryMarshal.CreateReadOnlySpan(ref first, Buffer.ByteLength(cells)));
    }
}
