using System.Collections.Frozen;

namespace Tarvel.Effects;

/// <summary>Reads an item's parameters, touching nothing, and gives back what the item does to a farm.</summary>
internal delegate Action<FarmManagers> EffectHandler(RuleArguments p);

/// <summary>Reads an item's parameters, touching nothing, and gives back what the item asks of a farm.</summary>
internal delegate Predicate<FarmManagers> RequirementHandler(RuleArguments p);

/// <summary>The effects on one subject.</summary>
internal sealed class EffectTable : Dictionary<StrategicChoiceFunctionType, EffectHandler>;

/// <summary>The requirements on one subject.</summary>
internal sealed class RequirementTable : Dictionary<StrategicChoiceFunctionType, RequirementHandler>;

/// <summary>The handler of every kind of item, gathered from the tables of each subject.</summary>
internal static class RuleBook
{
    public static readonly FrozenDictionary<StrategicChoiceFunctionType, EffectHandler> Effects = Gather(
        MarketEffects.Table, MoneyEffects.Table, ResearchEffects.Table, BuildingEffects.Table, FieldEffects.Table,
        HerdEffects.Table, HerdYieldEffects.Table, TeamEffects.Table, OperationEffects.Table, ScoreRules.Effects);

    public static readonly FrozenDictionary<StrategicChoiceFunctionType, RequirementHandler> Requirements = Gather(
        FarmRequirements.Table, BuildingRequirements.Table, FieldRequirements.Table, AccumulatedRequirements.Table,
        ScoreRules.Requirements);

    private static FrozenDictionary<StrategicChoiceFunctionType, T> Gather<T>(
        params Dictionary<StrategicChoiceFunctionType, T>[] tables) =>
        tables.SelectMany(table => table).ToDictionary().ToFrozenDictionary();
}
