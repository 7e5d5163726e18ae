/*
 * Turns the bytes of the preferences into typed values and back. Parse sorts each JSON value
 * through ValueOf, and Format sends floats through FloatJson. A number's spelling is the only
 * record of its kind, so both directions must agree on it.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Purlwick.Platform.Storage;

/// <summary>The format of prefs.json: one flat object, in which a float always has a point or an exponent.</summary>
internal static class PreferenceFile
{
    public const string Name = "prefs.json";

    public static Dictionary<string, PreferenceValue>? Parse(byte[] contents)
    {
        try
        {
            return Json.TryParse<Dictionary<string, JsonElement>>(contents)
                ?.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));
        }
        catch (InvalidOperationException)
        {
            // Broken UTF-8 inside a text comes to light only when that text is read.
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = Json.Options.Encoder });
        json.WriteStartObject();
        foreach ((string key, PreferenceValue value) in values)
        {
            json.WritePropertyName(key);
            if (value.Int is { } whole)
                json.WriteNumberValue(whole);
            else if (value.Text is { } text)
                json.WriteStringValue(text);
            else
                json.WriteRawValue(value.ForeignJson ?? FloatJson(value.Float.GetValueOrDefault()), true);
        }

        json.WriteEndObject();
        // The writer holds bytes back until it is flushed, so the buffer is complete only from
        // here on.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The integer test comes first, because 3 would pass as a float too. 3.0 fails it and becomes
    /// a Float, while 1e99 is past the range of a float and stays raw JSON.
    /// </summary>
    private static PreferenceValue ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new(Text: element.GetString()),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => new(Int: whole),
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => new(Float: real),
        _ => new(ForeignJson: element.GetRawText()),
    };

    private static string FloatJson(float value)
    {
        // JSON has no NaN or infinity. The null reads back as foreign, so the key then gives its
        // default.
        if (!float.IsFinite(value))
            return "null";

        string digits = value.ToString(CultureInfo.InvariantCulture);
        // 3 becomes 3.0, or the next Parse would make it an Int; 1E+20 stays as it is.
        return digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0";
    }
}
