namespace Tarvel.Livestock;

/// <summary>Milks the cows each week. It takes hours, but no money.</summary>
public sealed class ActionDairyBarnMilking : RunningBuildingAction
{
    /// <summary>The effect that adds the milk to the stock; its quantity is replaced by the week's yield.</summary>
    public required SOInterconnectedItem refMilkProduction;

    public required SOInventoryItemArchetype refDairyCow;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireProduceEffects(report, refMilkProduction);
        report.Require(Action.Animal != Animal.None, $"{Action.Name} must name the animal that is milked");
    }

    protected override float MonthlyAmount(Launch launch) => 0;

    protected override void ComputeActionRepeatable(Launch launch)
    {
        var milk = HerdOf(launch.Action.Animal).WeeklyMilk(Market.HeadsOf(refDairyCow));
        RaiseEffects(AddProduceItemToEffectList(launch, [refMilkProduction], milk, multiplierIsQuantity: true));
    }
}
