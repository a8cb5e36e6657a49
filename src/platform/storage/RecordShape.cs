using System.Collections.Concurrent;
using System.Reflection;

namespace Musterfield.Platform;

internal enum ShapeKind
{
    Primitive,
    Text,
    Enum,
    PrimitiveArray,
    Record,
    RecordArray,
    RecordList,
}

/// <summary>How one .NET type appears in a file. Worked out once for each type.</summary>
internal sealed class RecordShape
{
    public const string ListName = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
    };

    private Member[]? _members;
    private HashSet<string>? _memberNames;

    private RecordShape(Type type)
    {
        Type = type;
        if (type.IsSZArray)
            Element = Of(type.GetElementType()!);
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            Element = Of(type.GenericTypeArguments[0]);

        Kind = Element?.Kind switch
        {
            ShapeKind.Primitive when type.IsArray => ShapeKind.PrimitiveArray,
            ShapeKind.Record => type.IsArray ? ShapeKind.RecordArray : ShapeKind.RecordList,
            null when PrimitiveCodes.ContainsKey(type) => ShapeKind.Primitive,
            null when type == typeof(string) => ShapeKind.Text,
            null when type.IsEnum && type.GetEnumUnderlyingType() == typeof(int) => ShapeKind.Enum,
            null when IsPlainClass(type) => ShapeKind.Record,
            _ => throw new NotSupportedException($"A saved record cannot hold a {type}."),
        };
        Name =
            Kind == ShapeKind.RecordList
                ? $"{ListName}[[{Element!.Name}, {Element.Type.Assembly.FullName}]]"
                : type.Name;
        PrimitiveCode = PrimitiveCodes.GetValueOrDefault(Element?.Type ?? type);
    }

    public Type Type { get; }

    public ShapeKind Kind { get; }

    /// <summary>The type's name in a file.</summary>
    public string Name { get; }

    /// <summary>The cells' shape, for an array or a list.</summary>
    public RecordShape? Element { get; }

    /// <summary>The format's number for a primitive, or for the cells of an array of them.</summary>
    public byte PrimitiveCode { get; }

    /// <summary>A record's members. Found on first use, because a record may hold its own type.</summary>
    public Member[] Members =>
        _members ??= [
            .. Type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(member => member.MetadataToken)
                .Select(member => new Member(member, Of(member.FieldType))),
        ];

    /// <summary>The names of the members that a class record of this shape has in a file: a record's, a list's, an enum's.</summary>
    public IReadOnlySet<string> MemberNames =>
        _memberNames ??= Kind switch
        {
            ShapeKind.Enum => [EnumValue],
            ShapeKind.RecordList => [ListItems, ListSize, ListVersion],
            _ => [.. Members.Select(member => member.Field.Name)],
        };

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    private static bool IsPlainClass(Type type) =>
        type is { IsClass: true, IsGenericType: false } && type.GetConstructor(Type.EmptyTypes) is not null;

    public readonly record struct Member(FieldInfo Field, RecordShape Shape)
    {
        public bool MayBeAbsent { get; } = Field.IsDefined(typeof(MayBeAbsentAttribute));
    }
}
