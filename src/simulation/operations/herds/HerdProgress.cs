namespace Tarvel.Herds;

/// <summary>What a herd's save record has no room for, by item name, so that a load changes no batch and no price.</summary>
public sealed class HerdProgress
{
    public Dictionary<string, int> weeksSinceProduction = [];

    /// <summary>The counts of the turn's start, from which the stock has moved if the player traded before saving.</summary>
    public Dictionary<string, int> headCounts = [];

    /// <summary>Prices of the females, young and males, which effects can change like any other.</summary>
    public Dictionary<string, float> sellingPrices = [];

    /// <summary>The record holds only their product: a ration that set the modifier again would count it twice after a load.</summary>
    public float? baseMilkProduction;

    public float milkProductionModifier = 1;

    internal static HerdProgress Of(AnimalStructure herd)
    {
        var progress = new HerdProgress { milkProductionModifier = herd.milkProductionModifier };
        if (herd.milkProductionModifier != 1)
        {
            progress.baseMilkProduction = herd.BaseMilkProductionPerYear;
        }

        foreach (var group in herd.Groups)
        {
            progress.headCounts[group.ItemName!] = group.Quantity;
            if (group == herd.FemaleGroup || group == herd.BabyGroup || group == herd.MaleGroup)
            {
                progress.sellingPrices[group.ItemName!] = group.sellingPrice;
            }
        }

        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            progress.weeksSinceProduction[schedule.animalGroup.ItemName ?? ""] = schedule.NbWeeksSinceProduction;
        }

        return progress;
    }

    internal void Restore(AnimalStructure herd)
    {
        if (baseMilkProduction is { } litres)
        {
            herd.MilkProductionPerYear = litres;
            herd.milkProductionModifier = milkProductionModifier;
        }

        foreach (var group in herd.Groups)
        {
            group.Quantity = headCounts.GetValueOrDefault(group.ItemName!, group.Quantity);
            group.sellingPrice = sellingPrices.GetValueOrDefault(group.ItemName!, group.sellingPrice);
        }

        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            schedule.NbWeeksSinceProduction = weeksSinceProduction.GetValueOrDefault(schedule.animalGroup.ItemName ?? "");
        }
    }
}
