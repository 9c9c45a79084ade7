namespace Tarvel.Livestock;

/// <summary>Upkeep of the farrowing house, which collects the manure of all the pigs.</summary>
public sealed class ActionPigBirthingMaintain : MuckingOutAction
{
    public required SOInventoryItemArchetype refBoarItem;
    public required SOInventoryItemArchetype refSowItem;
    public required SOInventoryItemArchetype refPigletItem;
    public required SOInventoryItemArchetype refPigItem;

    protected override int Heads =>
        Market.HeadsOf(refBoarItem) + Market.HeadsOf(refSowItem) + Market.HeadsOf(refPigletItem) + Market.HeadsOf(refPigItem);
}
