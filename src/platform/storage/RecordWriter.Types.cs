/*
 * Writes the parts of a message that describe data: the header with its library entry, and ahead
 * of an instance's values the name, member names and member types of its class. The first instance
 * of a shape gets the full description and its id goes into _describedAt; later ones only point
 * back to that id. MembersOf supplies the member list, TypeOf turns a member's shape into a type
 * byte, and WriteTypeDetail adds whatever that type needs besides.
 */
using System.Reflection;

namespace Musterfield.Platform;

// The header, and the description that precedes the first instance of each class.
internal sealed partial class RecordWriter
{
    private const byte SingleDimension = 0;

    /// <summary>
    /// Shapes compare by reference, which is enough because RecordShape.Of caches one instance for
    /// each type.
    /// </summary>
    private readonly Dictionary<RecordShape, int> _describedAt = [];

    private enum Tag : byte
    {
        Header = 0,
        ClassLikeEarlier = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        RecordArray = 7,
        Reference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// Ties LibraryId to the assembly's full name, so it has to precede the first class that cites
    /// that id.
    /// </summary>
    private void WriteHeader(Assembly library)
    {
        Write(Tag.Header, RootId);
        _out.Write(-1); // No remoting headers.
        _out.Write(1); // Format version 1.0.
        _out.Write(0);
        Write(Tag.Library, LibraryId);
        _out.Write(library.FullName!);
    }

    /// <summary>
    /// The caller must write the member values straight afterwards, in MembersOf order, whichever
    /// branch ran. If ids 1 and 5 share a shape, 1 gets the description and 5 only its tag, 5 and
    /// 1.
    /// </summary>
    private void BeginClass(int id, RecordShape shape)
    {
        if (_describedAt.TryGetValue(shape, out var earlierId))
        {
            Write(Tag.ClassLikeEarlier, id);
            _out.Write(earlierId);
            return;
        }
        _describedAt[shape] = id;

        var isSystemClass = shape.Kind == ShapeKind.RecordList;
        var members = MembersOf(shape);
        Write(isSystemClass ? Tag.SystemClass : Tag.Class, id);
        _out.Write(shape.Name);
        _out.Write(members.Length);
        // Names, type bytes and details form three separate runs, so these loops cannot be merged.
        foreach (var member in members)
            _out.Write(member.Name);
        foreach (var member in members)
            _out.Write((byte)TypeOf(member.Shape));
        foreach (var member in members)
            WriteTypeDetail(member.Shape);
        if (!isSystemClass)
            _out.Write(LibraryId);
    }

    /// <summary>
    /// A string needs no detail, so it matches no case and nothing is written.
    /// </summary>
    private void WriteTypeDetail(RecordShape shape)
    {
        switch (TypeOf(shape))
        {
            case MemberType.Primitive or MemberType.PrimitiveArray:
                _out.Write(shape.PrimitiveCode);
                break;
            case MemberType.SystemClass:
                _out.Write(shape.Name);
                break;
            case MemberType.Class:
                _out.Write(shape.Name);
                _out.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// The list's order here must match the order in which WriteListMembers writes the values.
    /// </summary>
    private static (string Name, RecordShape Shape)[] MembersOf(RecordShape shape) =>
        shape.Kind switch
        {
            ShapeKind.Enum => [(RecordShape.EnumValue, RecordShape.Of(typeof(int)))],
            ShapeKind.RecordList =>
            [
                (RecordShape.ListItems, RecordShape.Of(shape.Element!.Type.MakeArrayType())),
                (RecordShape.ListSize, RecordShape.Of(typeof(int))),
                (RecordShape.ListVersion, RecordShape.Of(typeof(int))),
            ],
            _ => Array.ConvertAll(shape.Members, member => (member.Field.Name, member.Shape)),
        };

    /// <summary>
    /// Enums and record arrays also count as classes, so WriteTypeDetail gives their name and the
    /// library id.
    /// </summary>
    private static MemberType TypeOf(RecordShape shape) =>
        shape.Kind switch
        {
            ShapeKind.Primitive => MemberType.Primitive,
            ShapeKind.Text => MemberType.String,
            ShapeKind.PrimitiveArray => MemberType.PrimitiveArray,
            ShapeKind.RecordList => MemberType.SystemClass,
            _ => MemberType.Class,
        };

    private void Write(Tag tag) => _out.Write((byte)tag);

    private void Write(Tag tag, int id)
    {
        Write(tag);
        _out.Write(id);
    }
}
