namespace Tarvel.Herds;

/// <summary>The herd table: one herd for each species that is kept.</summary>
public sealed class AnimalAnimalStructureDictionary : OrderedDictionary<Animal, AnimalStructure>;

/// <summary>One species' herd: its rates, its groups of animals and the bonuses that effects have granted it.</summary>
public sealed class AnimalStructure
{
    /// <summary>Factor on the yearly milk yield.</summary>
    public float milkProductionModifier = 1;

    public int NbBands { get; init; } = 7;

    /// <summary>Young per female, before bonuses.</summary>
    public float Productivity { get; set; } = 13;

    public float ManureProductionPerWeekPerAnimal { get; init; } = 7;

    public float LiquidManureProductionPerWeekPerAnimal { get; init; } = 140;

    public float BaseMilkProductionPerYear { get; private set; } = 7000;

    /// <summary>Reads the yield per cow with its modifier; writes the base yield.</summary>
    public float MilkProductionPerYear
    {
        get => BaseMilkProductionPerYear * milkProductionModifier;
        set => BaseMilkProductionPerYear = value;
    }

    /// <summary>In per cent.</summary>
    public float RenewalRate { get; init; } = 13;

    public float BabiesReproductionRate { get; init; } = 0.375f;

    public float AnimalReproductionRate { get; init; } = 0.625f;

    public float SowRenewActivityRate { get; init; } = 0.85f;

    public AnimalGroup FemaleGroup { get; init; } = new();

    public AnimalGroup BabyGroup { get; init; } = new();

    public List<AnimalToSellGroup> AnimalsToSellGroup { get; init; } = [];

    public AnimalGroup MaleGroup { get; init; } = new();

    public List<AnimalGroup> OtherGroups { get; init; } = [];

    public List<AnimalFactorBonus> WeightBonus { get; internal set; } = [];

    public List<AnimalFactorBonus> SellingPriceBonus { get; internal set; } = [];

    public List<AnimalFactorBonus> QuantityToSellFactorBonus { get; internal set; } = [];

    public Dictionary<string, float> ProductivityBonus { get; internal set; } = [];

    /// <summary>The fraction of the females that is replaced each year.</summary>
    public float RenewedShare => RenewalRate / 100;

    /// <summary>Every group that has an item kind, in lookup order.</summary>
    public IEnumerable<AnimalGroup> Groups => AllGroups().Where(group => group.archetype is not null);

    public AnimalGroup? GetAnimalGroupWithItemName(string itemName) => Groups.FirstOrDefault(group => group.ItemName == itemName);

    /// <summary>The schedule that produces the item, not the one that consumes it.</summary>
    public AnimalToSellGroup? GetAnimalToSellGroupWithItemName(string itemName) =>
        AnimalsToSellGroup.Find(schedule => schedule.animalGroup.ItemName == itemName);

    public float GetTotalProductivity() => Productivity + ProductivityBonus.Values.Sum();

    public float GetTotalWeight(string itemName) =>
        (GetAnimalGroupWithItemName(itemName)?.weight ?? 0) + Total(WeightBonus, itemName);

    public float GetTotalSellingPrice(string itemName) =>
        (GetAnimalGroupWithItemName(itemName)?.sellingPrice ?? 0) + Total(SellingPriceBonus, itemName);

    public float GetTotalQuantityToSellFactor(string itemName) =>
        (GetAnimalToSellGroupWithItemName(itemName)?.QuantityToSellFactor ?? 0) + Total(QuantityToSellFactorBonus, itemName);

    /// <summary>The price of one animal.</summary>
    public float ComputeSellingPrice(string itemName) => GetTotalWeight(itemName) * GetTotalSellingPrice(itemName);

    public float GetQuantityToSellFactorBonusFromInfluencer(string itemName, string influencer) =>
        Find(QuantityToSellFactorBonus, itemName)?.bonus.GetValueOrDefault(influencer) ?? 0;

    public void AddWeightBonus(string itemName, string influencer, float value) => Set(WeightBonus, itemName, influencer, value);

    public void AddSellingPriceBonus(string itemName, string influencer, float value) =>
        Set(SellingPriceBonus, itemName, influencer, value);

    public void AddQuantityToSellFactorBonus(string itemName, string influencer, float value) =>
        Set(QuantityToSellFactorBonus, itemName, influencer, value);

    public void AddProductivityBonus(string influencer, float value) => ProductivityBonus[influencer] = value;

    /// <param name="percentage">A fraction: 0.1 for ten per cent.</param>
    public void ModifyMilkProduction(float percentage) => BaseMilkProductionPerYear *= percentage + 1;

    /// <summary>The litres that so many cows give in a week.</summary>
    public int WeeklyMilk(int cows) => (int)(MilkProductionPerYear * cows / 52);

    /// <summary>What the yearly share of renewed animals among so many heads sells for.</summary>
    public float RenewalGain(string itemName, int heads) =>
        GetTotalSellingPrice(itemName) * (GetTotalWeight(itemName) * (RenewedShare * heads));

    private IEnumerable<AnimalGroup> AllGroups()
    {
        yield return FemaleGroup;
        yield return BabyGroup;
        foreach (var schedule in AnimalsToSellGroup)
        {
            yield return schedule.sourceGroup;
            yield return schedule.animalGroup;
        }

        yield return MaleGroup;
        foreach (var group in OtherGroups)
        {
            yield return group;
        }
    }

    private static AnimalFactorBonus? Find(List<AnimalFactorBonus> table, string itemName) =>
        table.Find(record => record.itemName == itemName);

    private static float Total(List<AnimalFactorBonus> table, string itemName) => Find(table, itemName)?.bonus.Values.Sum() ?? 0;

    private static void Set(List<AnimalFactorBonus> table, string itemName, string influencer, float value)
    {
        if (Find(table, itemName) is not { } record)
        {
            record = new AnimalFactorBonus(itemName);
            table.Add(record);
        }

        record.bonus[influencer] = value;
    }
}
