namespace Tarvel.Herds;

/// <summary>Pigs are bred all year round in bands, so their young are a steady function of the number of sows.</summary>
internal static class PigSuites
{
    /// <summary>Uses the base productivity: productivity bonuses do not enter the suites.</summary>
    public static void Derive(AnimalStructure pigs)
    {
        var sows = pigs.FemaleGroup.Quantity;
        var kept = 1 - pigs.RenewedShare;
        pigs.BabyGroup.Quantity = Heads(pigs.Productivity * (kept * (pigs.BabiesReproductionRate * sows)));
        foreach (var schedule in pigs.AnimalsToSellGroup)
        {
            var band = pigs.Productivity * (pigs.SowRenewActivityRate * sows / pigs.NbBands);
            schedule.sourceGroup.Quantity = Heads(pigs.Productivity * (kept * (pigs.AnimalReproductionRate * sows)));
            schedule.animalGroup.Quantity = Heads(band * pigs.GetTotalQuantityToSellFactor(schedule.animalGroup.ItemName ?? ""));
        }
    }

    public static void WriteToStock(AnimalStructure pigs, InventoryMarketManager market)
    {
        foreach (var group in pigs.AnimalsToSellGroup.Select(schedule => schedule.sourceGroup).Prepend(pigs.BabyGroup))
        {
            if (group.archetype is not { } kind)
            {
                continue;
            }

            if (market.FindItemInInventoryFromArchetype(kind) is { } stack)
            {
                stack.Quantity = group.Quantity;
            }
            else
            {
                market.AddItemInventory(kind, group.Quantity);
            }
        }
    }

    private static int Heads(float amount) => Math.Max((int)MathF.Round(amount), 0);
}
