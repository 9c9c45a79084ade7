/*
 * Checks building content and reports each broken rule without stopping at the first. CheckWorks
 * looks at one building's purchase and upgrades and is called from that building's own test, while
 * CheckKinds compares all the buildings under the manager's owner with the lists of operations of
 * their kinds.
 */
namespace Tarvel.Buildings;

/// <summary>Finds the mistakes in the content of buildings that would only show after years of play.</summary>
internal static class BuildingLint
{
    public static void CheckWorks(Building building, ContentReport report)
    {
        var upgrades = building.BuildingUpgrades;
        foreach (var works in building.AllWorks)
        {
            string subject = $"{building.Name}'s {(works == building.BuildingPurchase ? "purchase" : works.Name)}";
            report.Require(works.Cost >= 0 && works.Duration >= 0, $"{subject} has a negative cost or duration");
            // Both sets of numbers are positions in BuildingUpgrades, and BuildingModels indexes
            // that list with the second without a check.
            foreach (int index in works.PrerequisiteUpgrades.Concat(works.UpgradedBuildingDependingOnUpgrades.Keys))
                report.Require(index >= 0 && index < upgrades.Count, $"{subject} refers to upgrade {index}, which does not exist");
        }

        HashSet<int> reachable = [];
        bool IsWithinReach(int index) => reachable.IsSupersetOf(upgrades[index].PrerequisiteUpgrades);
        // Each pass adds the upgrades whose prerequisites earlier passes reached. If 0 needs 1, 1
        // needs 2 and 2 needs nothing, the passes add 2, then 1, then 0, so as many passes as
        // upgrades suffice. Two upgrades that need each other are never added, and the count falls
        // short.
        for (int pass = 0; pass < upgrades.Count; pass++)
            reachable.UnionWith([.. Enumerable.Range(0, upgrades.Count).Where(IsWithinReach)]);
        report.Require(reachable.Count == upgrades.Count, $"{building.Name} has an upgrade whose prerequisites can never be met");
    }

    public static void CheckKinds(BuildingsManager manager, ContentReport report)
    {
        var buildings = manager.Owner.GetAllInChildren<Building>().ToList();
        foreach (var (id, count) in buildings.CountBy(building => building.Id))
            report.Require(count == 1, $"several buildings have the id {id}");

        foreach (var building in buildings.Where(building => building.BuildingUpgrades.Count > 0))
        {
            // BuildingOffer lists the upgrade operation only when both are present; otherwise the
            // upgrades could never be bought.
            report.Require(manager.KindOf(building) is { IsUpgradable: true } && manager.refActionUpgrade is not null,
                $"{building.Name} has upgrades, which need isUpgradable on its kind and an {nameof(ActionUpgradeBuilding)}");
        }

        foreach (var kind in manager.specificArchetypeActionsList)
        {
            bool isRepeated = buildings.Count(building => building.Archetype == kind.Archetype) > 1;
            foreach (var action in kind.ListActions.Keys)
            {
                report.Require(!(isRepeated && action is { IsMandatory: true, IsRepeatable: true }),
                    $"{action.Name} is mandatory on several buildings but can only run on one");
                // A building's schedule counts only the operations of its own kind, so a wait for
                // one outside that list would be ignored.
                foreach (var before in (action as SOPrecisePeriodicAction)?.ActionsToDoBeforeMonths.Keys.ToArray() ?? [])
                    report.Require(kind.ListActions.ContainsKey(before), $"{action.Name} waits for the absent {before.Name}");
            }
        }

        var offered = manager.specificArchetypeActionsList.SelectMany(kind => kind.ListActions.Keys);
        // Union keeps one entry for an operation found in several lists, so only different
        // operations sharing an id count above 1.
        foreach (var (id, count) in offered.Union(manager.Actions.Select(component => component.Action)).CountBy(action => action.Id))
            report.Require(count == 1, $"several operations have the id {id}");
    }
}
