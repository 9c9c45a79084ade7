namespace Tarvel.Livestock;

/// <summary>Veterinary care of the pigs, priced by the sow.</summary>
public sealed class ActionPigBuildingHeal : CareAction
{
    public required SOInventoryItemArchetype referenceSowItemArchetype;

    protected override int Heads => Market.HeadsOf(referenceSowItemArchetype);
}
