namespace Tarvel.Market;

/// <summary>Which seeds may be sown this month, and how many of them a field takes.</summary>
public sealed class SeedChooser(Scene scene)
{
    private InventoryMarketManager Market => field ??= scene.Require<InventoryMarketManager>();

    /// <summary>Counts the field in whole hectares; even the smallest takes one seed.</summary>
    public int RequiredQuantity(SOSeed seed, Field field) =>
        Math.Max(1, (int)(seed.QuantityPerHa * MathF.Round(field.Hectares) * scene.Require<FieldsManager>().SeedQuantityReduction));

    /// <summary>The seeds in stock that are in season.</summary>
    public IEnumerable<SeedOption> Held(Field field) => InSeason(Market.InventoryInScene, field);

    /// <summary>The seeds on the market that are in season.</summary>
    public IEnumerable<SeedOption> Offered(Field field) => InSeason(Market.MarketItemsAvailableInScene, field);

    public bool CanSow(Field field) => Held(field).Any(option => option.IsEnough);

    private IEnumerable<SeedOption> InSeason(List<InventoryItem> items, Field field) => items
        .Select(item => item.ItemArchetype)
        .OfType<SOSeed>()
        .Where(seed => seed.CanBeSownIn(Market.Today.Month))
        .Select(seed =>
            new SeedOption(seed, Market.QuantityOf(seed), RequiredQuantity(seed, field), Market.IsItemAvailableInMarket(seed)));
}
