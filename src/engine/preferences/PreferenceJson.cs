using System.Text.Json;

namespace Skarnholt.Engine;

/// <summary>The preferences as one flat JSON object, from key to whole number or text.</summary>
internal static class PreferenceJson
{
    /// <exception cref="JsonException">The stream holds anything but one JSON object.</exception>
    public static Dictionary<string, object> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        try
        {
            Dictionary<string, object> entries = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                entries[property.Name] = ValueOf(property.Value);
            }

            return entries;
        }
        catch (InvalidOperationException exception)
        {
            // The root is no object, or a text is not valid Unicode.
            throw new JsonException(exception.Message, exception);
        }
    }

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, object>> entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int number:
                    json.WriteNumberValue(number);
                    break;
                case ForeignValue foreign:
                    json.WriteRawValue(foreign.Json);
                    break;
                default:
                    json.WriteStringValue((string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        _ => new ForeignValue(element.GetRawText()),
    };

    /// <summary>Neither a whole number nor a text. It reads as the default and is written back as it was.</summary>
    private sealed record ForeignValue(string Json);
}
