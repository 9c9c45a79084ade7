/*
 * Builds the window's choices afresh on each call, from the building's upgrades when an
 * ActionUpgradeBuilding carries out the operation, otherwise from the operation's techniques.
 * Choices that can't be launched are still listed, flagged as unavailable.
 */
namespace Tarvel.Actions;

/// <summary>One choice of the action window. Its id is the technique index that the launch is given.</summary>
public sealed record ActionTechniqueButtonData(
    bool isAvailable, bool isDone, string techniqueName, LocalizedText localizedTechniqueName, LocalizedText tooltip, int buttonId);

/// <summary>The choices that an operation offers on a field or building.</summary>
public static class TechniqueButtons
{
    public static ActionTechniqueButtonData[] For(SOAction action, Actionable actionable)
    {
        var scene = actionable.Scene;
        var isUpgrade = scene.Require<GlobalActionableManagers>().GetAActionFromSOAction(action) is ActionUpgradeBuilding;
        return isUpgrade && actionable is Building building
            ? InitTechniquesBuildingUpgrades(building)
            : InitTechniquesGeneric(action, scene.Require<InventoryMarketManager>().InventoryInScene);
    }

    private static ActionTechniqueButtonData[] InitTechniquesBuildingUpgrades(Building building)
    {
        var upgrades = building.BuildingUpgrades;
        // An index outside the list counts as not done, so a prerequisite that points there keeps
        // its upgrade unavailable.
        bool IsDone(int index) => upgrades.ElementAtOrDefault(index)?.BuildingUpgradeStatus == BuildingUpgradeStatus.Done;

        // All is true for an empty list, so an upgrade without prerequisites only has to be
        // Doable.
        return [.. upgrades.Select((upgrade, index) => new ActionTechniqueButtonData(
            upgrade.BuildingUpgradeStatus == BuildingUpgradeStatus.Doable && upgrade.PrerequisiteUpgrades.All(IsDone),
            IsDone(index), upgrade.Name, upgrade.LocalizedName, upgrade.LocalizedTooltip, index))];
    }

    private static ActionTechniqueButtonData[] InitTechniquesGeneric(SOAction action, IEnumerable<InventoryItem> inventory)
    {
        // Without a calendar, or when CurrentTechniques is null, every technique is offered.
        var offered = (action as SOPrecisePeriodicAction)?.CurrentTechniques ?? Enumerable.Range(0, action.ActionTechniques.Count);
        // The filter must come before Button, which indexes ActionTechniques directly. Ids keep
        // their gaps: techniques 0 and 2 give buttons 0 and 2.
        return [.. offered.Where(action.HasTechnique).Select(Button)];

        ActionTechniqueButtonData Button(int index)
        {
            var technique = action.ActionTechniques[index];
            var isAvailable = technique.Unlocked && action.IsInventoryItemRequirementMet(index, inventory);
            return new(isAvailable, false, technique.TechniqueName, technique.LocalizedTechniqueName,
                technique.LocalizedTooltip, index);
        }
    }
}
