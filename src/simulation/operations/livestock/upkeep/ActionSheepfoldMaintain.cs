/*
 * Counts rams, ewes and lambs equally, one head each, for the manure that the inherited weekly
 * mucking out adds.
 */
namespace Tarvel.Livestock;

/// <summary>Upkeep of the sheepfold.</summary>
public sealed class ActionSheepfoldMaintain : MuckingOutAction
{
    public required SOInventoryItemArchetype refRamItem;
    public required SOInventoryItemArchetype refEweItem;
    public required SOInventoryItemArchetype refLambItem;

    protected override int Heads => Market.HeadsOf(refRamItem) + Market.HeadsOf(refEweItem) + Market.HeadsOf(refLambItem);
}
