using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Purlwick.Platform.Storage;

/// <summary>JSON for plain records: public fields and properties, under their own names.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null when the bytes are not JSON of that shape.</summary>
    public static T? TryParse<T>(ReadOnlySpan<byte> utf8) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(WithoutByteOrderMark(utf8), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Some editors put one in front of a file that they save.
    internal static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> utf8) =>
        utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[Encoding.UTF8.Preamble.Length..] : utf8;
}
