namespace Tarvel.Livestock;

/// <summary>Veterinary care of the flock, priced by the ewe.</summary>
public sealed class ActionSheepfoldHeal : CareAction
{
    public required SOInventoryItemArchetype referenceEweItemArchetype;

    protected override int Heads => Market.HeadsOf(referenceEweItemArchetype);
}
