using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvel.Saves;

/// <summary>The text form of saves and of the gameplay log: compact UTF-8 JSON whose members follow the records' fields.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SaveContract.Apply } },
        Converters = { new FloatConverter(), new LocalizedTextConverter(), new FieldHistoryConverter() },
    };

    public static byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text)
    {
        // Some editors add a byte-order mark to a file that a player has opened in them.
        var mark = "\uFEFF"u8;
        return JsonSerializer.Deserialize<T>(text.StartsWith(mark) ? text[mark.Length..] : text, Options)
            ?? throw new JsonException("The text holds no record.");
    }
}
