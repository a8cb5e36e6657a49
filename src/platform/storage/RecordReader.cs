using System.Collections;
using System.Formats.Nrbf;

namespace Musterfield.Platform;

/// <summary>Maps a decoded file onto the expected shape. The file never chooses a type.</summary>
internal sealed class RecordReader
{
    // Far deeper than any real record; a cycle reaches it at once.
    private const int MaxDepth = 16;

    // A cell or member takes at least a byte of an honest file, apart from runs of null cells.
    private const int SpareCells = 4096;

    private long _cellsLeft;

    private RecordReader(int fileLength) => _cellsLeft = (long)fileLength + SpareCells;

    public static object Read(byte[] bytes, RecordShape shape)
    {
        try
        {
            var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            // A record is written alone, so what follows its end is damage, however whole the record reads.
            if (stream.Position != bytes.Length)
                throw new InvalidDataException($"It has {bytes.Length - stream.Position} bytes after its record.");
            return new RecordReader(bytes.Length).Map(root, shape, 0)!;
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder has many ways to refuse a file, and some surface only when a reference is followed.
            throw new InvalidDataException($"It is not a readable {shape.Name}: {error.Message}", error);
        }
    }

    private object? Map(object? value, RecordShape shape, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("Its records are nested too deeply, or in a circle.");
        return (shape.Kind, value) switch
        {
            (_, null) when !shape.Type.IsValueType => null,
            (ShapeKind.Primitive or ShapeKind.Text, not null) when value.GetType() == shape.Type => value,
            (ShapeKind.Enum, ClassRecord record) when Is(record, shape) => Enum.ToObject(
                shape.Type,
                OnlyKnown(record, shape).GetInt32(RecordShape.EnumValue)
            ),
            (ShapeKind.Record, ClassRecord record) when Is(record, shape) => MapRecord(
                OnlyKnown(record, shape),
                shape,
                depth
            ),
            (ShapeKind.RecordList, ClassRecord list) when IsList(list) => MapList(OnlyKnown(list, shape), shape, depth),
            (ShapeKind.RecordArray, SZArrayRecord<SerializationRecord> array) => MapArray(array, shape, depth),
            (ShapeKind.PrimitiveArray, ArrayRecord array) when array.TypeNameMatches(shape.Type) => CopyOf(
                array,
                shape
            ),
            _ => throw new InvalidDataException($"It holds {Describe(value)} in place of {shape.Name}."),
        };
    }

    private object MapRecord(ClassRecord record, RecordShape shape, int depth)
    {
        Spend(shape.Members.Length);
        var result = Activator.CreateInstance(shape.Type)!;
        foreach (var member in shape.Members)
        {
            if (record.HasMember(member.Field.Name))
                member.Field.SetValue(result, Map(record.GetRawValue(member.Field.Name), member.Shape, depth + 1));
            else if (member.MayBeAbsent)
                member.Field.SetValue(result, null);
            else
                throw new InvalidDataException($"Its {shape.Name} lacks the member \"{member.Field.Name}\".");
        }
        return result;
    }

    // A flipped bit in a member's name would otherwise reset that value in silence.
    private static ClassRecord OnlyKnown(ClassRecord record, RecordShape shape)
    {
        foreach (var name in record.MemberNames)
        {
            if (!shape.MemberNames.Contains(name))
                throw new InvalidDataException($"Its {shape.Name} has the unknown member \"{name}\".");
        }
        return record;
    }

    private IList MapList(ClassRecord list, RecordShape shape, int depth)
    {
        var cells = CellsOf((SZArrayRecord<SerializationRecord>)list.GetArrayRecord(RecordShape.ListItems)!);
        var size = list.GetInt32(RecordShape.ListSize);
        if (size < 0 || size > cells.Length)
            throw new InvalidDataException($"A list of {cells.Length} cells claims {size} elements.");
        var result = (IList)Activator.CreateInstance(shape.Type)!;
        for (var i = 0; i < size; i++)
            result.Add(Map(cells[i], shape.Element!, depth + 1));
        return result;
    }

    private Array MapArray(SZArrayRecord<SerializationRecord> array, RecordShape shape, int depth)
    {
        var cells = CellsOf(array);
        var result = Array.CreateInstanceFromArrayType(shape.Type, cells.Length);
        for (var i = 0; i < cells.Length; i++)
            result.SetValue(Map(cells[i], shape.Element!, depth + 1), i);
        return result;
    }

    private SerializationRecord?[] CellsOf(SZArrayRecord<SerializationRecord> array)
    {
        Spend(array.Length);
        return array.GetArray();
    }

    // Two members may point at one array in a file; in the game each must have its own.
    private object CopyOf(ArrayRecord array, RecordShape shape)
    {
        Spend(array.Lengths[0]);
        return array.GetArray(shape.Type).Clone();
    }

    private void Spend(int cells)
    {
        _cellsLeft -= cells;
        if (_cellsLeft < 0)
            throw new InvalidDataException("It claims far more data than its size allows.");
    }

    private static bool Is(ClassRecord record, RecordShape shape) => record.TypeName.FullName == shape.Name;

    private static bool IsList(ClassRecord record) =>
        record.TypeName.IsConstructedGenericType
        && record.TypeName.GetGenericTypeDefinition().FullName == RecordShape.ListName;

    private static string Describe(object? value) =>
        value is SerializationRecord record ? record.TypeName.FullName : value?.GetType().Name ?? "nothing";
}
