namespace Tarvel.Herds;

/// <summary>Turns a herd's growing animals into batches ready to sell, on yearly dates or every few weeks.</summary>
internal static class HerdProduction
{
    /// <summary>Reads the head counts from the stock. The groups to sell hold the size of a batch, so they are left alone.</summary>
    public static void CountHeads(AnimalStructure herd, InventoryMarketManager market)
    {
        foreach (var group in herd.Groups.Except(herd.AnimalsToSellGroup.Select(schedule => schedule.animalGroup)))
        {
            group.Quantity = market.HeadsOf(group.archetype);
        }
    }

    public static void ProduceDueBatches(AnimalStructure herd, InventoryMarketManager market, DateTime today)
    {
        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            for (var due = ProductionCalendar.TakeDueDates(schedule, today); due > 0; due--)
            {
                schedule.animalGroup.Quantity = market.TakeHeads(schedule.sourceGroup.archetype, DatedBatch(herd, schedule));
                Produce(schedule, market, herd.GetTotalQuantityToSellFactor(schedule.animalGroup.ItemName ?? ""));
            }
        }
    }

    public static void CountWeek(AnimalStructure herd, InventoryMarketManager market)
    {
        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            if (!schedule.IsDated && ++schedule.NbWeeksSinceProduction >= schedule.productionFrequencyInWeeks)
            {
                // The pig suites have already applied the quantity-to-sell factor to the size of the batch.
                Produce(schedule, market, factor: 1);
            }
        }
    }

    private static int DatedBatch(AnimalStructure herd, AnimalToSellGroup schedule) =>
        schedule.productionDivideFactor == AnimalToSellGroup.WholeSourceGroup
            ? schedule.sourceGroup.Quantity
            : (int)MathF.Round(herd.GetTotalProductivity() * herd.FemaleGroup.Quantity / schedule.productionDivideFactor);

    private static void Produce(AnimalToSellGroup schedule, InventoryMarketManager market, float factor)
    {
        schedule.NbWeeksSinceProduction = 0;
        market.AddHeads(schedule.animalGroup.archetype, (int)(factor * schedule.animalGroup.Quantity));
    }
}
