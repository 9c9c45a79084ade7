/*
 * Finds the ProduceItem rules configured on an operation by reflecting over its public members,
 * and rewrites such a rule to the quantity for one head. RuleLint uses both: Of to know which
 * items are rates, ForOneHead to get a form that the whole-number reading accepts.
 */
using System.Collections;
using System.Reflection;

namespace Tarvel.Effects;

/// <summary>An operation's own ProduceItem items give a rate per head, which becomes a whole quantity before it is applied.</summary>
internal static class ProductionRates
{
    private const BindingFlags Configured = BindingFlags.Public | BindingFlags.Instance;

    public static IEnumerable<SOInterconnectedItem> Of(AAction operation)
    {
        var fields = operation.GetType().GetFields(Configured).Select(member => member.GetValue(operation));
        // Properties without a setter are left out, as are those declared by Component itself.
        var properties = operation.GetType().GetProperties(Configured)
            .Where(member => member.CanWrite && member.DeclaringType != typeof(Component))
            .Select(member => member.GetValue(operation));
        // A dictionary is opened into its values; anything else counts as one value. OfType then
        // drops nulls and other types.
        return fields.Concat(properties)
            .SelectMany(value => value is IDictionary byTechnique ? byTechnique.Values.Cast<object?>() : [value])
            .OfType<SOInterconnectedItem>()
            .Where(item => item.Function == StrategicChoiceFunctionType.ProduceItem);
    }

    /// <summary>
    /// "Milk;12.7" becomes "Milk;12", and 0.4 becomes 0. A rule with another number of parts, a
    /// comma in the number or unreadable text is returned unchanged, so the usual check reports it.
    /// </summary>
    public static SOInterconnectedItem ForOneHead(SOInterconnectedItem rate) =>
        rate.GetValueArray() is [var product, var text] && !text.Contains(',') && RuleArguments.TryNumber(text, out double perHead)
            ? new SOInterconnectedItem(rate.Function, $"{product};{(int)perHead}")
            : rate;
}
