/*
 * Turns a standing crop into stock and income. ComputeAction runs the shared field step, pays the
 * crop out through GetHarvestRewards, then marks the field harvested and raises the events. Each
 * product's yield goes first through SellPromisedShares, which books the buyers' cuts, and what it
 * returns goes to Stock. A field without a seed logs an error and gives nothing, but is still
 * marked harvested.
 */
namespace Tarvel.Crops;

/// <summary>Brings in a crop: sells the shares promised in advance, stocks the rest and keeps some seed.</summary>
public sealed class ActionHarvest : FieldOperation
{
    public override void ComputeAction(Launch launch)
    {
        var field = launch.Field;
        GenericFieldActionCompute(launch);
        if (field.Seed is { } seed)
            GetHarvestRewards(launch, seed);
        else
            Log.Error($"trying to harvest field{field.Name}which doesnt have any seed");

        field.IsStaleSeedBed = false;
        field.UpdateFieldAfterAction(launch, FieldStatus.Harvested, field.Seed);
        RaiseEffects(launch);
        RaiseActionDone(launch);
    }

    private void GetHarvestRewards(Launch launch, SOSeed seed)
    {
        // A seed without products ends here, so it gives no recovered seed either.
        if (seed.RewardsItemArray.Count == 0)
            return;

        var field = launch.Field;
        float fullSowing = field.Hectares * seed.QuantityPerHa;
        foreach (var (product, yieldPerHectare) in seed.RewardsItemArray)
        {
            // Each factor is held at 0 by itself; otherwise two negative ones would multiply into
            // a positive harvest.
            float yield = field.Hectares * yieldPerHectare * Math.Max(0, field.Productivity) * Math.Max(0, field.SoilQuality);
            Stock(product, SellPromisedShares(launch, product, (int)MathF.Round(SeedFactor(fullSowing) * yield)));
        }

        // The result is cut to whole units: 5 per cent of a full sowing of 130 is 6.5 and returns
        // 6.
        if (Fields.PercentageSeedsRecovered >= 1 && !Fields.AreSeedsForbidden(seed))
            Market.AddItemInventory(seed, (int)(Fields.PercentageSeedsRecovered / 100f * fullSowing));
    }

    /// <summary>Thinner sowing raises the yield in proportion, except when exactly one per cent of the seed is recovered.</summary>
    private float SeedFactor(float fullSowing)
    {
        // A reduction of 0.8 gives a factor of 1 / 0.8 = 1.25. When nothing is sown the factor is
        // 1, which avoids a division by zero.
        float sown = fullSowing * Fields.SeedQuantityReduction;
        return Fields.PercentageSeedsRecovered == 1 || sown <= 0 ? 1 : fullSowing / sown;
    }

    /// <summary>Each buyer's share is taken from what the earlier ones left. Returns what remains.</summary>
    private int SellPromisedShares(Launch launch, SOInventoryItemArchetype product, int quantity)
    {
        foreach (var share in Fields.HarvestPartsPriceIncrease.Values)
        {
            // Multiplied as long so that a large harvest cannot overflow. With 1000 units and
            // shares of 20 and then 50 per cent, 200 are sold, then 400 of the remaining 800, and
            // 400 are returned.
            int sold = (int)Math.Clamp((long)share.harvestPart * quantity / 100, 0, quantity);
            Book(launch, Market.GetItemSellingPrice(product) * (share.priceIncrease / 100f + 1) * sold, FinanceCategory.PARCELS);
            quantity -= sold;
        }

        return quantity;
    }

    private void Stock(SOInventoryItemArchetype product, int quantity)
    {
        // The history entry refers to the stack, so without one nothing is recorded.
        if (Market.AddItemInventory(product, quantity) is not { } stack)
            return;

        float unitPrice = Market.GetItemSellingPrice(product);
        Market.InventoryHistory.Add(new(stack, unitPrice, Clock.CurrentDate, InventoryEntryType.Harvest, quantity));
    }
}
