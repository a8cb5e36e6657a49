/*
 * Holds the settings in a dictionary that is filled from the file when the store is made, so the
 * getters work from memory alone. The Set overloads meet in Change, which drops a value that makes
 * no difference and otherwise hands the whole set, as JSON from ToJson, to DataFiles. Parse and
 * ValueOf do the reverse on loading and leave out entries of other kinds.
 */
using System.Buffers;
using System.Text.Json;

namespace Musterfield.Platform;

/// <summary>Small named values, kept as one JSON object and written, with the frame's saves, whenever one changes.</summary>
public sealed class SettingsStore(DataFiles files, ILog log)
{
    public const string FileName = "settings.json";

    // Each value is an int, a finite float or a string.
    private readonly Dictionary<string, object> _values = files.ReadOrSetAside(FileName, Parse, log) ?? [];

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A stored float is not rounded: after 2.5 is set, this returns the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) switch
        {
            float value => value,
            int whole => whole, // JSON does not tell 1 from 1.0.
            _ => fallback,
        };

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => Change(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, so such a value removes the key and later reads give their
    /// fallback.
    /// </summary>
    public void Set(string key, float value) => Change(key, float.IsFinite(value) ? value : null);

    public void Set(string key, string value) => Change(key, value);

    private void Change(string key, object? value)
    {
        var old = _values.GetValueOrDefault(key);
        // A float 1 is written as 1 and loads as an int. The second test sees that setting 1f
        // again changes nothing, and so spares a write.
        var same = Equals(old, value) || (old is int whole && value is float number && whole == number);
        if (same)
            return;
        // Null for an absent key never gets this far, since it equals the null found above.
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        files.Write(FileName, ToJson());
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            // Whatever is neither int nor float must be a string, or the cast below throws.
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is float number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        // The writer hands its last bytes to the buffer only here; without this the span would
        // lack them.
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        try
        {
            // Parsing a stream skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            // A root that is not an object throws InvalidOperationException here, which the catch
            // below turns into the same error as malformed JSON.
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // If a name occurs twice, the last usable value wins.
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Int is tried first, because a whole number would also pass as a float: 7 stays an int, while
    /// 7.5 and 3000000000 become floats.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };
}
