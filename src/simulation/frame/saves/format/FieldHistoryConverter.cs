using System.Text.Json;

namespace Tarvel.Saves;

/// <summary>The file holds each value of a field's history twice, the second time under a capitalised name.</summary>
internal sealed class FieldHistoryConverter : RecordConverter<ActionOnFieldHistory, FieldHistoryConverter.Record>
{
    public override void Write(Utf8JsonWriter writer, ActionOnFieldHistory value, JsonSerializerOptions options)
    {
        // By hand, because names that differ only in case cannot be members of one record.
        var members = JsonSerializer.SerializeToElement(ToRecord(value), options).EnumerateObject().ToArray();
        writer.WriteStartObject();
        foreach (var member in members)
        {
            member.WriteTo(writer);
        }

        foreach (var member in members)
        {
            writer.WritePropertyName(char.ToUpperInvariant(member.Name[0]) + member.Name[1..]);
            member.Value.WriteTo(writer);
        }

        writer.WriteEndObject();
    }

    protected override Record ToRecord(ActionOnFieldHistory value) => new()
    {
        actionName = value.ActionName,
        seedName = value.SeedName,
        techniqueName = value.TechniqueName,
        localizedSeedName = value.LocalizedSeedName,
        dateBeginning = value.DateBeginning,
    };

    protected override ActionOnFieldHistory FromRecord(Record record) =>
        new(record.actionName, record.seedName, record.techniqueName, record.localizedSeedName, record.dateBeginning);

    internal sealed class Record
    {
        public string actionName = "";
        public string seedName = "";
        public string techniqueName = "";
        public LocalizedText localizedSeedName;
        public DateTime dateBeginning;
    }
}
