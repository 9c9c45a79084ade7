namespace Tarvel.Beehives;

/// <summary>Harvests the honey, of a kind and quantity that depend on the technique.</summary>
public sealed class ActionBeehivesHarvest : BeehivesAction
{
    /// <summary>For each technique, the effect that adds its honey to the stock, with the quantity of one hive.</summary>
    public IntSOInterconnectedItemDictionary honeyProductionByTechnique = [];

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireProduceEffects(report, honeyProductionByTechnique.Values);
        report.Require(
            Enumerable.Range(0, Action.ActionTechniques.Count).All(honeyProductionByTechnique.ContainsKey),
            $"a technique of {Action.Name} yields no honey");
    }

    protected override void HandOverEffects(Launch launch)
    {
        if (honeyProductionByTechnique.TryGetValue(launch.TechniqueIndex, out var honey))
            RaiseEffects(AddProduceItemToEffectList(launch, [honey], Hives));
        else
            Log.Error($"Couldn't find honeyProduction with this technique index : {launch.TechniqueIndex}");
    }
}
