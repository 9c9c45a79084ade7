namespace Tarvel.Buildings;

/// <summary>Works out what stands on a building's plot from the state of its works, so a loaded game looks as it was left.</summary>
public static class BuildingModels
{
    public static List<PlacedModel> VisibleModels(this Building building)
    {
        // A building that was owned from the start, or given, stands as if it had been built.
        bool HasBegun(BuildingUpgrade works) =>
            works.IsObtained || (works == building.BuildingPurchase && building.AcquisitionStatus == AcquisitionStatus.Acquired);

        List<PlacedModel> standing = [.. building.models];
        foreach (var works in building.AllWorks.Where(HasBegun).OrderBy(works => works.DateUpgradeBegan))
        {
            if (!works.IsInProgress || works.upgradeInProgress is not null)
                standing.RemoveAll(placed => placed == works.buildingToReplace);

            PlacedModel?[] raised = works.IsInProgress
                ? [works.upgradeInProgress, works.constructionAround]
                : [FinishedModel(works, building)];
            standing.AddRange(raised.OfType<PlacedModel>());
        }

        return standing;
    }

    private static PlacedModel? FinishedModel(BuildingUpgrade works, Building building) =>
        works.UpgradedBuildingDependingOnUpgrades
            .Where(variant => building.BuildingUpgrades[variant.Key].IsDone)
            .Select(variant => (PlacedModel?)variant.Value)
            .LastOrDefault(works.UpgradedBuilding);
}
