namespace Tarvel.Herds;

/// <summary>The additive bonuses on one figure of one kind of animal, by the name of what grants them.</summary>
public sealed class AnimalFactorBonus(string itemName)
{
    public string itemName = itemName;
    public Dictionary<string, float> bonus = [];
}
