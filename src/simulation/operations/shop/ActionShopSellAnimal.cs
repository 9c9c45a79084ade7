namespace Tarvel.Shop;

/// <summary>Sells part of what a herd produces.</summary>
/// <remarks>
/// The meat that the shop sells is what its bonuses divert from the market's batches, so a negative bonus makes a positive gain.
/// </remarks>
public abstract class ActionShopSellAnimal(Animal species) : DirectSaleAction
{
    protected const string ShopInfluencer = "Shop";
    protected const string BasketsInfluencer = "AMAP";
    protected const string ProcessingInfluencer = "FoodProcessing";
    protected const int WeeksPerYear = 52;

    public Animal animal = species;

    protected AnimalStructure Herd => HerdOf(animal);

    protected int Females => Market.HeadsOf(Herd.FemaleGroup.archetype);

    /// <summary>The share of a kind's batches that these outlets divert, and the base price and weight of the kind.</summary>
    protected (float Share, float Price, float Weight) Diverted(SOInventoryItemArchetype kind, params string[] outlets)
    {
        var herd = Herd;
        var groups = herd.AnimalsToSellGroup.Select(schedule => schedule.animalGroup).Where(group => group.archetype == kind).ToList();
        var bonus = outlets.Sum(outlet => herd.GetQuantityToSellFactorBonusFromInfluencer(kind.ItemName, outlet));
        return (-bonus, groups.Sum(group => group.sellingPrice), groups.Sum(group => group.weight));
    }

    protected override void ApplySingleUseEffects(Launch launch)
    {
        if (!SingleUseEffectsCalled)
            Herds.UpdateFemalesSuites(animal);
        base.ApplySingleUseEffects(launch);
    }
}
