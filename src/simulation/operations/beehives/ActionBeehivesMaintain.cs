namespace Tarvel.Beehives;

/// <summary>Upkeep of the hives, which in spring also yields wax.</summary>
public sealed class ActionBeehivesMaintain : BeehivesAction
{
    public bool isSpringMaintain;

    /// <summary>The effect that adds the wax to the stock, with the quantity of one hive.</summary>
    public SOInterconnectedItem? waxProduction;

    private SOInterconnectedItem[] Products => isSpringMaintain && waxProduction is not null ? [waxProduction] : [];

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireProduceEffects(report, Products);
        report.Require(!isSpringMaintain || waxProduction is not null, $"{Action.Name} is the spring upkeep but yields no wax");
    }

    protected override void HandOverEffects(Launch launch) => RaiseEffects(AddProduceItemToEffectList(launch, Products, Hives));
}
