namespace Tarvel.Checks;

/// <summary>Chooses each field's next crop by its margin, the rotation table and what the other fields grow.</summary>
internal sealed class CropPlanner(Farm farm, Judge judge)
{
    /// <summary>What a crop would lose of its appeal if it covered the whole farm.</summary>
    private const float MonocultureDiscount = 0.8f;

    /// <summary>The months that a field, and a garden, stand empty between two crops.</summary>
    private const int TurnaroundMonths = 4, GardenTurnaroundMonths = 1;

    private const int MostFieldsHeld = 5;

    /// <summary>Null when it is better to wait for another crop's season.</summary>
    public SOSeed? SeedFor(Field field)
    {
        int turnaround = field.maintainGardenActionIsActive ? GardenTurnaroundMonths : TurnaroundMonths;
        var best = farm.Fields.Seeds
            .Where(seed => farm.Market.IsItemAvailableInMarket(seed) || farm.Market.QuantityOf(seed) >= farm.Seeds.RequiredQuantity(seed, field))
            .Select(seed => (Seed: seed, Appeal: Appeal(seed, field)))
            .Where(option => option.Appeal > 0)
            .OrderByDescending(option => option.Appeal / (MonthsToWait(option.Seed) + option.Seed.GrowthTime + turnaround))
            .FirstOrDefault().Seed;
        return best is not null && MonthsToWait(best) == 0 ? best : null;
    }

    private int MonthsToWait(SOSeed seed) =>
        Enumerable.Range(0, 12).FirstOrDefault(months => seed.CanBeSownIn(farm.Clock.CurrentDate.AddMonths(months).Month));

    private double Appeal(SOSeed seed, Field field)
    {
        var harvest = judge.Outlook.Books.HarvestWorth(seed) * field.Hectares * field.Productivity * field.SoilQuality;
        var margin = harvest - farm.Counter.Cost(seed, farm.Seeds.RequiredQuantity(seed, field));
        var share = farm.OwnedFields.Where(other => other.Seed == seed).Sum(other => other.Hectares) / farm.Fields.GetTotalCultivatedArea();
        var rotation = judge.Effects.Worth(farm.Fields.CropsRotation?.EffectsOfSowing(field, seed) ?? [], 1, field);

        // A field is never left fallow for its rotation alone.
        return Math.Max(margin * (1 - MonocultureDiscount * share) + rotation, margin / 100) + Leaning(seed);
    }

    /// <summary>A crop that is sought holds a few fields empty until its season, but not the whole farm.</summary>
    private double Leaning(SOSeed seed)
    {
        var leaning = judge.Leanings.Toward(seed.ItemName);
        return leaning > 0 && MonthsToWait(seed) > 0 && farm.OwnedFields.Count(other => other.Seed is null) > MostFieldsHeld ? 0 : leaning;
    }
}
