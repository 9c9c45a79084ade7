using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvel.Saves;

/// <summary>Decides which members of a record are in the text form, and in what order.</summary>
internal static class SaveContract
{
    /// <summary>These are live model too: naming their members keeps a new property from changing the file.</summary>
    private static readonly IReadOnlyDictionary<Type, string[]> ListedMembers = new Dictionary<Type, string[]>
    {
        [typeof(FinanceOperation)] =
        [
            "StartDate", "EndDate", "Amount", "Recurrent", "FinanceType", "FinanceInfo", "NbPaymentsThisTurn", "Duration",
            "DurationUnit", "IncomeHistory", "PercentageModifiers", "IncomePerceived", "MonthBetweenPayment",
        ],
        [typeof(FinanceInfo)] =
        [
            "ActionText", "FinanceCategory", "FinanceSubCategory",
            "LocalizedStringCategory", "LocalizedStringSubCategory", "LocalizedStringAction",
        ],
        [typeof(Loan)] =
        [
            "Title", "Amount", "Rate", "AmountLeft", "AmountPerUnitWithRate", "Duration", "DurationLeft", "StartDate",
            "LoanDurationUnitLocalized", "FinanceOperation",
        ],
    };

    public static void Apply(JsonTypeInfo type)
    {
        if (type.ElementType is { IsClass: true } element && !element.IsAssignableTo(typeof(IEnumerable)))
        {
            type.OnDeserialized = RefuseMissingRecords;
        }

        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        JsonPropertyInfo[] members = ListedMembers.TryGetValue(type.Type, out var names)
            ? [.. names.Select(name => type.Properties.Single(member => member.Name == name))]
            : [.. type.Properties.OrderBy(DeclarationOrder)];

        type.Properties.Clear();
        foreach (var member in members)
        {
            KeepDefaultOverNull(member);
            OmitWhenNothingIsCarried(type, member);
            type.Properties.Add(member);
        }
    }

    /// <summary>Fields before properties, inherited ones first, each as declared.</summary>
    private static (bool, bool, int) DeclarationOrder(JsonPropertyInfo member)
    {
        var declared = (MemberInfo)member.AttributeProvider!;
        return (declared is PropertyInfo, declared.DeclaringType!.BaseType != typeof(object), declared.MetadataToken);
    }

    /// <summary>A null in a file never reaches a list or a text that the game counts on having.</summary>
    private static void KeepDefaultOverNull(JsonPropertyInfo member)
    {
        if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
        {
            member.Set = (record, value) =>
            {
                if (value is not null)
                {
                    set(record, value);
                }
            };
        }
    }

    /// <summary>The game writes no null among records, and would trip over one long after the load.</summary>
    private static void RefuseMissingRecords(object records)
    {
        if ((records is IDictionary map ? map.Values : (IEnumerable)records).Cast<object?>().Contains(null))
        {
            throw new JsonException("A list of records holds a null.");
        }
    }

    private static void OmitWhenNothingIsCarried(JsonTypeInfo type, JsonPropertyInfo member)
    {
        if (type.Type == typeof(CarriedOver))
        {
            member.ShouldSerialize = (_, value) => value is not null;
        }
        else if (member.PropertyType == typeof(CarriedOver))
        {
            var fields = typeof(CarriedOver).GetFields();
            member.ShouldSerialize = (_, carried) => fields.Any(field => field.GetValue(carried) is not null);
        }
    }
}
