using System.Buffers;
using System.Collections;
using System.Formats.Nrbf;
using System.Text.Json;

namespace Tarvel.Saves;

/// <summary>
/// Turns a save in the older binary form ([MS-NRBF]) into the text form. The stream is only ever walked as data:
/// no type that it names is loaded or created.
/// </summary>
internal sealed class BinarySave
{
    private const int MaxDepth = 32;

    /// <summary>Records may refer to each other any number of times, so a small stream can describe an endless one.</summary>
    private const int MaxValues = 2_000_000;

    /// <summary>The binary form holds private fields, a few of which the text form names differently.</summary>
    private static readonly IReadOnlyDictionary<string, string> TextNames = new Dictionary<string, string>
    {
        ["monthBetweenPayments"] = "MonthBetweenPayment",
        ["paymentsThisTurn"] = "NbPaymentsThisTurn",
        ["stringAction"] = "ActionText",
        ["m_Item1"] = "Item1",
        ["m_Item2"] = "Item2",
        ["m_Item3"] = "Item3",
        ["m_Item4"] = "Item4",
        ["m_Item5"] = "Item5",
    };

    private readonly Utf8JsonWriter json;
    private long values;

    private BinarySave(Utf8JsonWriter json) => this.json = json;

    public static bool Recognizes(ReadOnlySpan<byte> content) => NrbfDecoder.StartsWithPayloadHeader(content);

    public static byte[] ToText(byte[] content)
    {
        var root = NrbfDecoder.Decode(new MemoryStream(content));
        if (root is not ClassRecord || NameOf(root) != nameof(SaveFile))
        {
            throw new InvalidDataException("The binary root object is not a save.");
        }

        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { MaxDepth = MaxDepth }))
        {
            new BinarySave(json).Write(root);
        }

        return text.WrittenSpan.ToArray();
    }

    private static string NameOf(SerializationRecord record) =>
        (record.TypeName.IsConstructedGenericType ? record.TypeName.GetGenericTypeDefinition() : record.TypeName).Name;

    /// <summary>Takes an enumeration value or a boxed number out of its record.</summary>
    private static object? Unwrap(object? value) => value switch
    {
        PrimitiveTypeRecord primitive => primitive.Value,
        ClassRecord enumeration when enumeration.HasMember("value__") => enumeration.GetRawValue("value__"),
        _ => value,
    };

    private void Write(object? value)
    {
        Spend(1);
        switch (Unwrap(value))
        {
            case ClassRecord list when NameOf(list) == "List`1":
                WriteArray(Elements(list.GetArrayRecord("_items")).Take(list.GetInt32("_size")));
                break;
            case ClassRecord dictionary when NameOf(dictionary) == "Dictionary`2":
                WriteDictionary(dictionary.HasMember("KeyValuePairs") ? dictionary.GetArrayRecord("KeyValuePairs") : null);
                break;
            case ClassRecord record:
                WriteObject(record);
                break;
            case ArrayRecord array:
                WriteArray(Elements(array));
                break;
            case var plain and (null or string or bool or int or long or float or double or DateTime or TimeSpan):
                json.WriteRawValue(SaveJson.Write(plain), skipInputValidation: true);
                break;
            default:
                // Nothing that the game reads is of any other kind.
                json.WriteNullValue();
                break;
        }
    }

    private void WriteObject(ClassRecord record)
    {
        json.WriteStartObject();

        // Renamed members go last, as in the text form: reading an operation's unit resets its months between payments.
        foreach (var member in record.MemberNames.OrderBy(TextNames.ContainsKey))
        {
            // An inherited field may be stored as "Base+field".
            var name = member[(member.LastIndexOf('+') + 1)..];
            json.WritePropertyName(TextNames.GetValueOrDefault(name, name));
            Write(record.GetRawValue(member));
        }

        json.WriteEndObject();
    }

    private void WriteArray(IEnumerable<object?> elements)
    {
        json.WriteStartArray();
        foreach (var element in elements)
        {
            Write(element);
        }

        json.WriteEndArray();
    }

    private void WriteDictionary(ArrayRecord? pairs)
    {
        json.WriteStartObject();
        foreach (var pair in Elements(pairs).OfType<ClassRecord>())
        {
            var key = Unwrap(pair.GetRawValue("key"));
            json.WritePropertyName(key is DateTime date
                ? date.ToString("O", CultureInfo.InvariantCulture)
                : Convert.ToString(key, CultureInfo.InvariantCulture) ?? "");
            Write(pair.GetRawValue("value"));
        }

        json.WriteEndObject();
    }

    private IEnumerable<object?> Elements(ArrayRecord? array)
    {
        if (array is null)
        {
            return [];
        }

        // A few bytes can announce billions of nulls: count them before they are given memory.
        Spend(array.Lengths[0]);
        IEnumerable elements = array switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> integers => integers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<DateTime> dates => dates.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),

            // The only array of arrays in a save; any other kind fails here.
            _ => array.GetArray(typeof(bool[][])),
        };
        return elements.Cast<object?>();
    }

    private void Spend(int count)
    {
        values += count;
        if (values > MaxValues || json.BytesCommitted + json.BytesPending > SaveFolder.MaxFileSize)
        {
            throw new InvalidDataException("The binary save is too large.");
        }
    }
}
