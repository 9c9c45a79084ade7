/*
 * Prices and carries out a spreading of fertiliser, while subclasses supply the kilograms, the
 * hectares, the bought price and the marking of what was fertilised. ComputeCost and ComputeAction
 * share one allocation, which draws on the fertiliser stacks in inventory order and prices the
 * rest as bought, so quote and bill follow the same rule. The allocation only plans; ComputeAction
 * then reduces the stacks, books the cost and raises the effects.
 */
namespace Tarvel.Crops;

/// <summary>Spreads fertiliser, the farm's own first, then bought. The technique's cost scales the bill.</summary>
public abstract class ActionFertilize : AAction
{
    public float autoproducedFertilizerPricePerKg = 0.01f;

    /// <summary>An effect whose second parameter is an amount per hectare: gained with own fertiliser, lost without.</summary>
    public SOInterconnectedItem? energyConsumption;

    /// <summary>The kilograms needed.</summary>
    public abstract float GetFertilizerAmountToUse(Launch launch);

    public override float ComputeCost(Launch launch) => GetAmountToPayForFertilizer(launch, out _);

    public override void ComputeAction(Launch launch)
    {
        float amount = GetAmountToPayForFertilizer(launch, out var itemsToUse);
        float hectares = HectaresOf(launch);
        List<SOInterconnectedItem> effects = [.. launch.Technique.TechniqueEffects];
        if (energyConsumption is not null)
        {
            // One own stack used, even for part of the need, makes the whole area a gain: 10
            // hectares at 3 give +30, or -30 when everything is bought.
            float energy = (itemsToUse.Count > 0 ? hectares : -hectares) * energyConsumption.SecondParameterOrZero(Log);
            effects.Add(energyConsumption.WithParameters(energyConsumption.GetValueArray()[0], energy));
        }

        foreach (var (stack, units) in itemsToUse)
            stack.ReduceQuantity(units, removeFromManager: true);
        Book(launch, -amount, FinanceCategory.PARCELS);
        ComputeAndApplyHRLoad(launch, hectares);
        MarkFertilized(launch, effects);
        RaiseEffects(effects);
        launch.Actionable.Refresh();
        if (itemsToUse.Count > 0)
            Market.UpdateMarketUI();
        RaiseActionDone(launch);
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(energyConsumption is null || energyConsumption.GetValueArray().Length == 2,
            $"the energyConsumption of {Action.Name} needs two parameters");
    }

    protected abstract float HectaresOf(Launch launch);

    protected abstract float BoughtPricePerKg(Launch launch);

    protected abstract void MarkFertilized(Launch launch, IReadOnlyList<SOInterconnectedItem> effects);

    private float GetAmountToPayForFertilizer(Launch launch, out List<(InventoryItem Stack, int Units)> itemsToUse)
    {
        itemsToUse = [];
        float remaining = Math.Max(0, GetFertilizerAmountToUse(launch));
        float total = 0;
        foreach (var stack in Market.InventoryInScene.Where(stack => stack.ItemArchetype.ItemType == ItemType.Fertilizer))
        {
            float used = Math.Min(remaining, stack.Quantity);
            if (used <= 0)
                continue;

            // Stock leaves in whole units but is billed by the exact amount: 2.5 kg from a stack
            // of 10 removes 3 units and charges for 2.5.
            itemsToUse.Add((stack, (int)MathF.Ceiling(used)));
            total += used * autoproducedFertilizerPricePerKg;
            remaining -= used;
        }

        // With 100 kg needed, 60 in stock at 0.01, a bought price of 0.5 and a technique cost of
        // 2: (0.6 + 40 * 0.5) * 2 = 41.2.
        return (total + remaining * BoughtPricePerKg(launch)) * launch.TechniqueCost;
    }
}
