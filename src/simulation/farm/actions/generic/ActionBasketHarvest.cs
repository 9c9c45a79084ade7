/*
 * Adds a fixed quantity of one item to the inventory, then charges the work, counts the period and
 * announces the completion.
 */
namespace Tarvel.Actions;

/// <summary>Gathers a fixed quantity of one item from a building.</summary>
public sealed class ActionBasketHarvest : AAction
{
    public required SOInventoryItemArchetype itemArchetype;
    public int itemQuantity;

    public override void ComputeAction(Launch launch)
    {
        TechniqueChosen = 0;
        // The hours, the count and the event must agree on technique 0, even when the launch chose
        // another.
        var harvest = launch.WithTechnique(0);
        Market.AddItemInventory(itemArchetype, itemQuantity);
        ComputeAndApplyHRLoad(harvest);
        CountPeriod(harvest);
        harvest.Actionable.Refresh();
        RaiseActionDone(harvest);
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        if (itemQuantity <= 0)
            report.Fault($"{Action.Name} harvests nothing");
    }
}
