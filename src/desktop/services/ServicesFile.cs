/*
 * Loads the optional settings of the desktop's services and checks them strictly. ReadValues turns
 * the JSON into a dictionary of texts, and Parse takes the known names out of it, so whatever is
 * left over is an unknown setting. Problems with the content travel as InvalidDataException up to
 * Load, which adds the file's path and throws a FatalException.
 */
using System.Text;
using System.Text.Json;

namespace Musterfield.Desktop;

/// <summary>The optional "services.json": one object of texts. An error names the setting, but never quotes it.</summary>
public sealed record ServicesFile(ServiceSettings Settings, PlatformName Platform)
{
    public const string FileName = "services.json";

    /// <exception cref="FatalException">The file is malformed, or cannot be read.</exception>
    public static ServicesFile Load(IDataFolder data)
    {
        try
        {
            // A missing file reads as an empty object, so it passes through the same checks as one
            // without settings.
            return Parse(data.Read(FileName) ?? "{}"u8);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new FatalException($"{data.PathOf(FileName)}: {error.Message}", error);
        }
    }

    static ServicesFile Parse(ReadOnlySpan<byte> bytes)
    {
        var values = ReadValues(bytes);
        var settings = new ServiceSettings
        {
            ConsentLookupAddress = Address("consentLookupAddress"),
            PrivacyPolicyAddress = Address("privacyPolicyAddress"),
            ReportAddress = Address("reportAddress"),
            ReportGameId = Text("reportGameId"),
            StageLogAddress = Address("stageLogAddress"),
            StageLogAppId = Text("stageLogAppId"),
            StorePackageId = Text("storePackageId"),
            AdvertKey = Text("advertKey"),
            AttributionKey = Text("attributionKey"),
        };
        var platform = Text("platform").ToLowerInvariant() switch
        {
            "" or "desktop" => PlatformName.Desktop,
            "android" => PlatformName.Android,
            _ => throw Bad("platform", "must be \"Desktop\" or \"Android\""),
        };
        // This must come after all the lookups, since each takes its name out. A misspelt
        // "reportAdress" is still here and is reported as unknown.
        return values.Count == 0 ? new ServicesFile(settings, platform) : throw Bad(values.Keys.First(), "is unknown");

        // Reading a setting removes it, so each name can be asked for only once.
        string Text(string name) => values.Remove(name, out string? text) ? text.Trim() : "";

        string Address(string name) =>
            Text(name) is var address && (address == "" || WebAddress.Parse(address) != null)
                ? address
                : throw Bad(name, "must be an http or https address");
    }

    static Dictionary<string, string> ReadValues(ReadOnlySpan<byte> bytes)
    {
        // Case is ignored in names, so "Platform" after "platform" counts as given twice.
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var mark = Encoding.UTF8.Preamble;
        // Utf8JsonReader takes a byte order mark for invalid JSON, and some editors write one, so
        // it is skipped.
        var json = new Utf8JsonReader(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
        // The last name that was read, kept outside the try so that the catch can say where the
        // trouble lies.
        string? name = null;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new InvalidDataException("it must hold one JSON object.");

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                name = json.GetString()!;
                // Numbers, true, null and nested values all end here, as only strings are
                // accepted.
                if (!json.Read() || json.TokenType != JsonTokenType.String)
                    throw Bad(name, "must be a text in double quotes");
                if (!values.TryAdd(name, json.GetString()!))
                    throw Bad(name, "is given twice");
            }

            // Throws if anything follows the object.
            json.Read();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            string line = error is JsonException { LineNumber: { } index } ? $" on line {index + 1}" : "";
            string near = name is null ? "" : $", at or after the setting \"{LogText.Escaped(name)}\"";
            throw new InvalidDataException($"it is not valid JSON{line}{near}.");
        }
    }

    /// <summary>The name comes from the file, so it is escaped to stay on the log's one line.</summary>
    static InvalidDataException Bad(string setting, string problem) =>
        new($"the setting \"{LogText.Escaped(setting)}\" {problem}.");
}
