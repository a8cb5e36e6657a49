using System.Text.Json;

namespace Musterfield.Game;

/// <summary>The answer of the region lookup.</summary>
sealed record Json_Data_GDPR(bool is_request_in_eea_or_unknown)
{
    /// <summary>Null unless the text is a JSON object whose key, if it has it, is true or false.</summary>
    public static Json_Data_GDPR? Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return new(
                json.RootElement.TryGetProperty(nameof(is_request_in_eea_or_unknown), out var value)
                    && value.GetBoolean()
            );
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
