namespace Tarvel.Herds;

/// <summary>The animals of one item kind within a herd. The heads themselves are stock in the farm inventory.</summary>
public sealed class AnimalGroup
{
    /// <summary>Unset for a group that the species does not have; such a group matches nothing and counts 0.</summary>
    public SOInventoryItemArchetype? archetype;

    /// <summary>Price per unit of weight.</summary>
    public float sellingPrice;

    /// <summary>Weight of one animal.</summary>
    public float weight;

    /// <summary>Heads as last counted or derived, which may lag behind the inventory until the next turn starts.</summary>
    public int Quantity { get; internal set; }

    public string? ItemName => archetype?.ItemName;
}
