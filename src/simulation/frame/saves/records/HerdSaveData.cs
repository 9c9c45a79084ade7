namespace Tarvel.Saves;

/// <summary>
/// A saved herd. Tables are keyed by item name, the productivity bonus by influencer; each is null until first
/// written.
/// </summary>
public sealed class AnimalStructureSaveData
{
    public float productivity;
    public float milkProductionPerYear;
    public float femaleWeight;
    public float babyWeight;
    public float maleWeight;
    public Dictionary<string, float>? animalOtherSellingPrice;
    public Dictionary<string, float>? animalOtherWeight;
    public Dictionary<string, float>? sellingPrice;
    public Dictionary<string, float>? animalsToSellWeight;
    public Dictionary<string, float>? quantityToSellFactor;
    public Dictionary<string, float>? productivityBonus;
    public Dictionary<string, List<DateTime>>? animalsToSellDatesProduction;
    public List<AnimalFactorBonus>? weightBonus;
    public List<AnimalFactorBonus>? sellingPriceBonus;
    public List<AnimalFactorBonus>? quantityToSellFactorBonus;
}

/// <summary>The activation flag of each group of animals in the scene, by group name.</summary>
public sealed class AnimalActivationSaveData
{
    public Dictionary<string, bool> groupsAnimals = [];
    public Dictionary<string, bool> rotationalGroupsAnimals = [];
}
