using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvel.Online;

/// <summary>The text form of the service's records. A null counts as absent, so that no record ever holds one.</summary>
internal static class ServiceJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            var root = JsonNode.Parse(text) ?? throw new JsonException("The answer holds no record.");
            DropNulls(root);
            return root.Deserialize<T>(Options)!;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            // A key given twice, or half a character.
            throw new JsonException("The answer is malformed.", failure);
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            for (int i = record.Count - 1; i >= 0; i--)
            {
                if (record.GetAt(i).Value is { } value)
                    DropNulls(value);
                else
                    record.RemoveAt(i);
            }
        }
    }
}
