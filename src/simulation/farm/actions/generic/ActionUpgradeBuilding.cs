/*
 * Finds the upgrade at the launch's technique index, books its cost unless it is 0, starts it on
 * the building at the current date and has the mandatory building actions checked again.
 */
namespace Tarvel.Actions;

/// <summary>Pays for and starts an upgrade of a building; the technique chosen is the upgrade's position.</summary>
public sealed class ActionUpgradeBuilding : AAction
{
    public override float ComputeCost(Launch launch) => UpgradeOf(launch)?.Cost ?? 0;

    public override void ComputeAction(Launch launch)
    {
        if (UpgradeOf(launch) is not { } upgrade)
        {
            Log.Error($"Couldn't find the upgrade with this index : {launch.TechniqueIndex}");
            return;
        }

        if (upgrade.Cost != 0)
            Book(launch, -upgrade.Cost);
        launch.Building.UpdateBuildingAfterUpgrade(upgrade, Clock.CurrentDate);
        Scene.Require<BuildingsManager>().CheckMandatoryBuildingActions();
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null: the cost then reads 0.
    /// </summary>
    private static BuildingUpgrade? UpgradeOf(Launch launch) =>
        launch.Building.BuildingUpgrades.ElementAtOrDefault(launch.TechniqueIndex);
}
