/*
 * Turns a dictionary of saved values into indented JSON bytes and back. JSON has only one kind of
 * number, so Format and ValueOf share LooksLikeFloat: the first makes sure that a float's text
 * passes it, and the second takes a float only if its text does. A value that neither side can
 * handle is left out, and the rest is kept.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quirkmind.Desktop.Storage;

/// <summary>One flat object of ints, floats and strings. A float is told from an int by its point or exponent.</summary>
internal static class PreferencesJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <returns>Null if the text is no JSON object. Values of any other type are left out.</returns>
    public static Dictionary<string, object>? Parse(string json)
    {
        // Malformed text throws JsonException, and a root that is an array or a plain value makes
        // EnumerateObject throw InvalidOperationException.
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ValueOf(property.Value) is { } value)
                {
                    // If a name comes twice, the later usable value wins.
                    values[property.Name] = value;
                }
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                switch (value)
                {
                    case int number:
                        json.WriteNumber(key, number);
                        break;
                    // JSON has no spelling for NaN or infinity, so such a float matches no case
                    // and its key is not written.
                    case float number when float.IsFinite(number):
                        var digits = number.ToString("R");
                        json.WritePropertyName(key);
                        // The float 3 has the digits "3", which would come back as an int, so it
                        // is written as 3.0.
                        json.WriteRawValue(LooksLikeFloat(digits) ? digits : digits + ".0");
                        break;
                    case string text:
                        json.WriteString(key, text);
                        break;
                }
            }
            json.WriteEndObject();
        }
        // Read only after the writer is disposed, which flushes its last bytes into the buffer.
        return [.. buffer.WrittenSpan, (byte)'\n'];
    }

    /// <summary>
    /// 7 is an int, while 7.0 fails TryGetInt32 and becomes a float. 3000000000 is too big for an
    /// int and has no point, so it is dropped.
    /// </summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Number when LooksLikeFloat(value.GetRawText()) && value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    private static bool LooksLikeFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
