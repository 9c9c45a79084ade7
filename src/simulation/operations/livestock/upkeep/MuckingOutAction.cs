namespace Tarvel.Livestock;

/// <summary>Upkeep of a building that yields its animals' manure each week.</summary>
public abstract class MuckingOutAction : RunningBuildingAction
{
    /// <summary>The effect that adds the manure to the stock, with the quantity of one head.</summary>
    public required SOInterconnectedItem refManureProduction;

    protected abstract int Heads { get; }

    protected virtual IEnumerable<SOInterconnectedItem> Products => [refManureProduction];

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireProduceEffects(report, Products);
    }

    protected override void ComputeActionRepeatable(Launch launch) => MuckOut(launch);

    protected void MuckOut(Launch launch) => RaiseEffects(AddProduceItemToEffectList(launch, Products, Heads));
}
