namespace Tarvel.Actions;

/// <summary>Turns a chosen quantity of a stock into as much of another item.</summary>
public sealed class ActionTransform : AAction
{
    public required SOInventoryItemArchetype itemToProduce;

    public override void ComputeAction(Launch launch)
    {
        if (launch.Item is not { Quantity: > 0 and var quantity } item)
            return;

        TechniqueChosen = launch.TechniqueIndex;
        var hoursFactor = ComputeHoursFactor(launch);
        TakeFromInventoryCompute(item);
        Market.AddItemInventory(itemToProduce, quantity);
        ComputeAndApplyHRLoad(launch, hoursFactor);
        RaiseActionDone(launch);
    }

    /// <summary>Here a technique's cost is the quantity that its weekly hours process.</summary>
    public override float ComputeHoursFactor(Launch launch) =>
        launch.TechniqueIndex == ActionOptions.NoTechnique || launch.Technique.Cost <= 0
            ? 1
            : (launch.Item?.Quantity ?? 0) / launch.Technique.Cost;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        if (Action.ActionTechniques.Any(technique => technique.Cost <= 0))
            report.Fault($"each technique of {Action.Name} needs a cost above 0: it is the quantity processed in its hours");
    }
}
