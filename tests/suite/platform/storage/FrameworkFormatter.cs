/*
 * Compares RecordFormat with BinaryFormatter in both directions. AssertAgrees gathers the types
 * that a record's class can reach, sets up a formatter that knows them by plain name, and compares
 * the records as text made by Describe. The binder matches names without namespaces and the
 * surrogate copies public fields, so the records need no attributes. Two reachable types with the
 * same plain name would make the lookup throw. The order of members is checked apart, from the
 * decoded bytes.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The obsolete formatter is the judge of our file format.

namespace Musterfield.Tests;

/// <summary>Checks our files against the framework's own formatter. Records need not be [Serializable].</summary>
public static class FrameworkFormatter
{
    /// <summary>
    /// The framework reads our file, finding plain class names and every field in order with its own type, and we
    /// read the framework's file. Fill the record's arrays and lists, so that their classes are checked too.
    /// </summary>
    public static void AssertAgrees<T>(T record)
        where T : class
    {
        var types = new HashSet<Type>();
        Collect(typeof(T), types);
        var formatter = For(types);
        var expected = Describe(record);

        var ours = new MemoryStream(RecordFormat.Write(record));
        Assert.Equal(expected, Describe(formatter.Deserialize(ours)));
        // The formatter must have used up our file, so bytes after the record's end would show
        // here.
        Assert.Equal(ours.Length, ours.Position);
        AssertMemberOrder(ours.ToArray(), types);
        Assert.Equal(expected, Describe(RecordFormat.Read<T>(ours.ToArray())));

        var theirs = new MemoryStream();
        formatter.Serialize(theirs, record);
        Assert.Equal(expected, Describe(RecordFormat.Read<T>(theirs.ToArray())));
    }

    /// <summary>The bytes of the formatter as it comes, for [Serializable] classes outside any namespace.</summary>
    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>Every type, field and value of a record, as text to compare.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "null",
            string or ValueType => $"{value.GetType().Name}({value})",
            IList cells => $"{value.GetType().Name}[{string.Join(", ", cells.Cast<object?>().Select(Describe))}]",
            _ => $"{value.GetType().Name} {{ {string.Join(", ", DescribeFields(value))} }}",
        };

    // The formatter hands members over as their references resolve, so their order is taken from the decoder.
    private static void AssertMemberOrder(byte[] bytes, HashSet<Type> types)
    {
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        foreach (var record in records.Values.OfType<ClassRecord>())
        {
            // Record classes are written under their plain names and so match. A list's full name
            // does not equal its short type name, so lists are passed over.
            if (types.SingleOrDefault(type => type.Name == record.TypeName.FullName) is { } type)
                Assert.Equal(FieldsOf(type).Select(field => field.Name), record.MemberNames);
        }
    }

    private static IEnumerable<string> DescribeFields(object record) =>
        FieldsOf(record.GetType()).Select(field => $"{field.Name} = {Describe(field.GetValue(record))}");

    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static BinaryFormatter For(HashSet<Type> types)
    {
        var selector = new SurrogateSelector();
        var formatter = new BinaryFormatter { Binder = new PlainNames(types), SurrogateSelector = selector };
        // The formatter refuses classes that are not [Serializable] unless a surrogate handles
        // them. Strings, arrays and lists are enumerable and are left to the formatter's own
        // handling.
        foreach (var type in types.Where(type => type.IsClass && !type.IsAssignableTo(typeof(IEnumerable))))
            selector.AddSurrogate(type, formatter.Context, new PublicFields());
        return formatter;
    }

    private static void Collect(Type type, HashSet<Type> types)
    {
        // Ends the recursion for a class that contains itself, such as a lane with an array of
        // lanes.
        if (!types.Add(type))
            return;
        if (type.IsArray)
            Collect(type.GetElementType()!, types);
        else if (type.IsGenericType)
            Collect(type.GenericTypeArguments[0].MakeArrayType(), types);
        else
            foreach (var field in FieldsOf(type))
                Collect(field.FieldType, types);
    }

    private sealed class PlainNames(HashSet<Type> types) : SerializationBinder
    {
        /// <summary>
        /// Refuses names outside the collected set, so a wrongly written class name fails the read
        /// and is not looked up elsewhere.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) =>
            types.SingleOrDefault(type => NameOf(type) == typeName)
            ?? throw new SerializationException($"The file names an unexpected class, {typeName}.");

        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, NameOf(type));

        /// <summary>
        /// A list of rows becomes the list's full name with the plain "Row" and its assembly in
        /// double brackets, where the runtime's own name would include the namespace and the
        /// enclosing class.
        /// </summary>
        private static string NameOf(Type type) =>
            type.GenericTypeArguments is [var element]
                ? $"{type.GetGenericTypeDefinition().FullName}[[{element.Name}, {element.Assembly.FullName}]]"
                : type.Name;
    }

    private sealed class PublicFields : ISerializationSurrogate
    {
        public void GetObjectData(object record, SerializationInfo info, StreamingContext context)
        {
            foreach (var field in FieldsOf(record.GetType()))
                info.AddValue(field.Name, field.GetValue(record), field.FieldType);
        }

        public object SetObjectData(
            object record,
            SerializationInfo info,
            StreamingContext context,
            ISurrogateSelector? _
        )
        {
            foreach (var member in info)
            {
                // Fails on a member that the class does not have.
                var field = Assert.Single(FieldsOf(record.GetType()), field => field.Name == member.Name);
                // SetValue would quietly widen an int to fit a long field, so the exact type is
                // checked first. A null carries no type to check.
                if (member.Value is not null)
                    Assert.IsType(field.FieldType, member.Value);
                field.SetValue(record, member.Value);
            }
            // The formatter creates the object without running its constructor, so a member
            // missing from the file stays at zero or null and initial values cannot hide the gap.
            return record;
        }
    }
}
