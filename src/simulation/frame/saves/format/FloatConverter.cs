/*
 * Converts the floats that SaveJson reads and writes, taking numbers and strings alike so that a
 * value written as a string can be read back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvel.Saves;

/// <summary>Floats in their shortest form with at least one decimal; the infinities and NaN as strings.</summary>
internal sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            return reader.GetSingle();
        }

        return float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        Span<byte> buffer = stackalloc byte[32];
        value.TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture);
        var text = buffer[..length];
        // JSON has no number for these, and the decimal step below would turn NaN into NaN.0.
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(text);
            return;
        }

        if (!text.Contains((byte)'.'))
        {
            var digits = text.IndexOf((byte)'E') is var exponent and >= 0 ? exponent : length;
            // The exponent moves two places right before the decimal is written over its old
            // place: 1E+20 has digits = 1 and becomes 1.0E+20, while 2 becomes 2.0.
            text[digits..].CopyTo(buffer[(digits + 2)..]);
            ".0"u8.CopyTo(buffer[digits..]);
            text = buffer[..(length + 2)];
        }

        writer.WriteRawValue(text, skipInputValidation: true);
    }
}
