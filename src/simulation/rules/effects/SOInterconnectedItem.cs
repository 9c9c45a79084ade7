using System.Diagnostics.CodeAnalysis;

namespace Tarvel.Effects;

/// <summary>One effect or requirement, written in content as its kind and its parameters: "ModifyPrice Wheat;10".</summary>
public class SOInterconnectedItem : Asset, IParsable<SOInterconnectedItem>
{
    public SOInterconnectedItem()
    {
    }

    public SOInterconnectedItem(StrategicChoiceFunctionType function, string value)
    {
        Function = function;
        Value = value;
    }

    public LocalizedText Title { get; init; }

    public LocalizedText Description { get; init; }

    public PictureName Image { get; init; }

    public StrategicChoiceFunctionType Function { get; set; }

    /// <summary>The parameters, separated by semicolons.</summary>
    public string Value { get; set; } = "";

    /// <summary>Keeps the item out of the list of a technology's rewards.</summary>
    public bool IgnoreDescriptions { get; init; }

    /// <summary>The kind and the parameters as one text, for items that content writes as a mapping.</summary>
    public virtual string Rule
    {
        get => $"{Function} {Value}".TrimEnd();
        set => (Function, Value) = RuleText.HasGuard(value)
            ? throw new FormatException($"A rule with a guard needs the tag !{nameof(SOConditionnalInterconnectedItem)}")
            : RuleText.Split(value);
    }

    /// <summary>What messages call the item: most are written inline and have no name of their own.</summary>
    public string Label => string.IsNullOrEmpty(Name) ? Rule : Name;

    public static SOInterconnectedItem Parse(string s, IFormatProvider? provider = null) => RuleText.HasGuard(s)
        ? new SOConditionnalInterconnectedItem { Rule = s }
        : new SOInterconnectedItem { Rule = s };

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out SOInterconnectedItem result)
    {
        try
        {
            result = Parse(s ?? "", provider);
            return true;
        }
        catch (FormatException)
        {
            result = null;
            return false;
        }
    }

    /// <summary>The parameters; an empty value is one empty parameter.</summary>
    public string[] GetValueArray() => Value.Split(';');

    public void SetValue(params IEnumerable<object> parameters) =>
        Value = string.Join(';', parameters.Select(parameter => Convert.ToString(parameter, CultureInfo.InvariantCulture)));

    public override string ToString() => Rule;
}
