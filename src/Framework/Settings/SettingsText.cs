using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fourfold.Framework;

/// <summary>The contents of the settings file: one flat JSON object.</summary>
internal static class SettingsText
{
    // The default would escape every quote and angle bracket of a stored object as six characters.
    private static JavaScriptEncoder Escaping => JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    public static JsonElement ToElement(string value) =>
        JsonElement.Parse($"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(value), Escaping)}\"");

    /// <summary>A string's own text, or the JSON of any other value.</summary>
    public static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    /// <summary>Of a key that occurs more than once, the last value counts; <paramref name="repeatedKey"/> names such a key.</summary>
    /// <exception cref="FormatException">The bytes are not a JSON object in UTF-8.</exception>
    public static OrderedDictionary<string, JsonElement> Parse(ReadOnlySpan<byte> bytes, out string? repeatedKey)
    {
        repeatedKey = null;
        var byteOrderMark = Encoding.UTF8.Preamble;
        var values = new OrderedDictionary<string, JsonElement>();
        try
        {
            foreach (var setting in JsonElement.Parse(bytes.StartsWith(byteOrderMark) ? bytes[byteOrderMark.Length..] : bytes).EnumerateObject())
            {
                // Broken characters only show when a value is decoded; better now than in the middle of a save.
                _ = TextOf(setting.Value);
                repeatedKey ??= values.ContainsKey(setting.Name) ? setting.Name : null;
                values[setting.Name] = setting.Value;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }

        return values;
    }

    public static ReadOnlySpan<byte> Write(OrderedDictionary<string, JsonElement> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, Encoder = Escaping });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(value.GetRawText(), skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.Flush();
        return bytes.WrittenSpan;
    }
}
