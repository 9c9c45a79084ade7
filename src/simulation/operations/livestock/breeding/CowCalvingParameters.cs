namespace Tarvel.Livestock;

/// <summary>How many cattle of one kind a calving adds, or a renewal takes, for each head of another kind.</summary>
public sealed class CowCalvingParameters
{
    /// <summary>The kind added or taken.</summary>
    public required SOInventoryItemArchetype cowArchetype;

    /// <summary>The kind counted: the mothers, or the animals renewed.</summary>
    public required SOInventoryItemArchetype calvingCowArchetype;

    public Animal cowGroup = Animal.Cow;
    public int divideFactor = 1;

    public int Heads(AnimalStructure herd, InventoryMarketManager market) =>
        (int)MathF.Floor(herd.GetTotalProductivity() * market.HeadsOf(calvingCowArchetype) / divideFactor);

    public float ComputeMonetaryGain(AnimalStructure herd, InventoryMarketManager market) =>
        herd.RenewalGain(calvingCowArchetype.ItemName, market.HeadsOf(calvingCowArchetype));
}
