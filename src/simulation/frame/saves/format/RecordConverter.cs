using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvel.Saves;

/// <summary>Saves a value whose shape in the file is not its shape in memory, by way of a plain record.</summary>
internal abstract class RecordConverter<TValue, TRecord> : JsonConverter<TValue>
    where TRecord : new()
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        FromRecord(JsonSerializer.Deserialize<TRecord>(ref reader, options) ?? new TRecord());

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, ToRecord(value), options);

    protected abstract TRecord ToRecord(TValue value);

    protected abstract TValue FromRecord(TRecord record);
}
