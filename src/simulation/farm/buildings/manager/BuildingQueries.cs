/*
 * Answers questions about buildings, upgrades and operations by searching the manager's lists
 * afresh at each call. Since several buildings can share a kind, and so a name, some answers rest
 * on the first match and others on all of them. Named and UpgradesOf do the search by building
 * name, and UpgradesMatching the one by upgrade name, which BuildingChanges uses too. Nothing here
 * alters a building; StatUpgrades alone writes, to the statistics.
 */
namespace Tarvel.Buildings;

/// <summary>What the rules ask about the buildings. A building goes by the item name of its kind.</summary>
public static class BuildingQueries
{
    extension(BuildingsManager manager)
    {
        // Where several buildings share the name, the first in the manager's order is returned, so
        // changes made through this method reach that one only. An unknown name logs a warning and
        // gives null.
        public Building? GetBuildingFromString(string buildingName)
        {
            var found = Named(manager, buildingName).FirstOrDefault();
            if (found is null)
                manager.Log.Warning($"Did not find building : {buildingName}");
            return found;
        }

        // The first kind that lists the operation decides, then the first building of that kind.
        // The result is null when no kind lists it.
        public Building? GetBuildingFromSOAction(SOAction action)
        {
            var kind = manager.specificArchetypeActionsList.Find(kind => kind.ListActions.ContainsKey(action));
            return manager.Buildings.FirstOrDefault(building => building.Archetype == kind?.Archetype);
        }

        /// <summary>The last operation of that name in the lists of the kinds.</summary>
        public SOAction? GetSOActionFromActionName(string actionName) => manager.specificArchetypeActionsList
            .SelectMany(kind => kind.ListActions.Keys)
            .LastOrDefault(action => action.ActionName == actionName);

        // True from the moment the works begin, whereas IsBuildingUpgradedDone waits for their
        // end. Only the first upgrade of that name is looked at, and an unknown name gives false.
        public bool IsBuildingUpgraded(string buildingName, string upgradeName) =>
            UpgradesOf(manager, buildingName).FirstOrDefault(upgrade => upgrade.Name == upgradeName) is { IsObtained: true };

        public bool IsBuildingUpgradedDone(string buildingName, string upgradeName) =>
            UpgradesOf(manager, buildingName).FirstOrDefault(upgrade => upgrade.Name == upgradeName) is { IsDone: true };

        // Covers every building of that name and accepts works in progress. With no upgrades to
        // check, as for an unknown name, the answer is true.
        public bool IsBuildingFullyUpgraded(string buildingName) =>
            UpgradesOf(manager, buildingName).All(upgrade => upgrade.IsObtained);

        /// <summary>The upgrades of all buildings whose name is the text or, when not strict, contains it.</summary>
        public IEnumerable<BuildingUpgrade> UpgradesMatching(string upgradeName, bool strictMatching) => manager.Buildings
            .SelectMany(building => building.BuildingUpgrades)
            .Where(upgrade => strictMatching
                ? upgrade.Name == upgradeName
                : upgrade.Name.Contains(upgradeName, StringComparison.Ordinal));

        // True also when no upgrade matches, so a misspelt name passes.
        public bool AreAllUpgradesBought(string upgradeName, bool strictMatching) =>
            manager.UpgradesMatching(upgradeName, strictMatching).All(upgrade => upgrade.IsObtained);

        // Works in progress count as bought: with one upgrade done, one in progress and one
        // doable, the result is 2.
        public int GetUpgradesBoughtCount(string upgradeName, bool strictMatching)
        {
            int count = manager.UpgradesMatching(upgradeName, strictMatching).Count(upgrade => upgrade.IsObtained);
            manager.Log.Info($"Upgrade : {upgradeName} {count}");
            return count;
        }

        public bool IsActionOnAllBuildings(string actionName) => manager.Buildings
            .Where(building => building.AcquisitionStatus == AcquisitionStatus.Acquired)
            .All(building => building.HasActionBeenDone(actionName));

        public bool IsActionDoneOnBuilding(string buildingName, string actionName)
        {
            var archetype = manager.GetBuildingFromString(buildingName)?.Archetype;
            // The building serves only to find its kind. Whether the operation is done is then
            // read from the manager's component for it, so buildings of one kind get the same
            // answer.
            var action = manager.specificArchetypeActionsList
                .Where(kind => kind.Archetype == archetype)
                .SelectMany(kind => kind.ListActions.Keys)
                .FirstOrDefault(action => action.ActionName == actionName);
            return action is not null && manager.GetAActionFromSOAction(action) is { IsDone: true };
        }

        // Counts the manager's finished operation components, not buildings.
        public int GetNumberOfHedgesInstalled() =>
            manager.Actions.Count(action => action is ActionPermanentPastureHedges { IsDone: true });

        public int GetNumberOfCorveredCropInstalled() => manager.Actions.Count(action => action is ActionCoverCrop { IsDone: true });

        /// <summary>Counts a victory won with every upgrade, or with none.</summary>
        public void StatUpgrades()
        {
            var stats = manager.Scene.Require<StatsHolder>().Stats;
            var upgrades = manager.Buildings.SelectMany(building => building.BuildingUpgrades).ToList();
            // The two tests are not opposites: with 1 upgrade obtained out of 3, neither statistic
            // moves. An upgrade still in progress counts as obtained in both.
            if (upgrades.TrueForAll(upgrade => upgrade.IsObtained))
                stats.IncrementStat(StatID.VictoryUpgradeAll);
            if (!upgrades.Exists(upgrade => upgrade.IsObtained))
                stats.IncrementStat(StatID.VictoryUpgradeNone);
        }
    }

    private static IEnumerable<Building> Named(BuildingsManager manager, string buildingName) =>
        manager.Buildings.Where(building => building.Archetype.ItemName == buildingName);

    /// <summary>
    /// Runs through the buildings in the manager's order, so a search for the first match prefers
    /// the earliest building.
    /// </summary>
    private static IEnumerable<BuildingUpgrade> UpgradesOf(BuildingsManager manager, string buildingName) =>
        Named(manager, buildingName).SelectMany(building => building.BuildingUpgrades);
}
