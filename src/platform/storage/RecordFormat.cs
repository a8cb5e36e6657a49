namespace Musterfield.Platform;

/// <summary>
/// Plain classes to and from MS-NRBF, the format of saves and stage maps. A record is its public instance fields,
/// in declaration order: bool, short, int, long, float, arrays of those, strings, 32-bit enums, other records, and
/// arrays and lists of records. Class names are written without their namespace.
/// </summary>
public static class RecordFormat
{
    public static byte[] Write<T>(T record)
        where T : class => RecordWriter.Write(record, RecordShape.Of(typeof(T)));

    /// <summary>
    /// Builds a <typeparamref name="T"/> and nothing else, whatever the bytes ask for. Each record must have exactly
    /// the members of its class, but for those marked <see cref="MayBeAbsentAttribute"/>, which read as null.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes do not hold such a record.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class => (T)RecordReader.Read(bytes, RecordShape.Of(typeof(T)));
}
