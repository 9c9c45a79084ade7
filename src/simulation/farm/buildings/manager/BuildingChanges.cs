namespace Tarvel.Buildings;

/// <summary>How the rules hear the buildings' effects, and what they change in them. Fractions are parts of one.</summary>
public static class BuildingChanges
{
    extension(BuildingsManager manager)
    {
        public void AddOnActionSingleUseEffectsListener(Action<IReadOnlyList<SOInterconnectedItem>> listener)
        {
            foreach (var component in manager.Actions)
                component.onTechniqueSingleUseEffects.AddListener(listener);
        }

        public void AddOnBuildingUpgradeEffectsListener(Action<IReadOnlyList<SOInterconnectedItem>> listener)
        {
            foreach (var upgrade in manager.Buildings.SelectMany(building => building.BuildingUpgrades))
                upgrade.onUpgradeEffects.AddListener(listener);
        }

        public void AddOnBuildingPurchasedEffectsListener(Action<IReadOnlyList<SOInterconnectedItem>> listener)
        {
            foreach (var building in manager.Buildings)
                building.BuildingPurchase.onUpgradeEffects.AddListener(listener);
        }

        /// <summary>Switches an operation for a kind of building; its buildings show it when they next list their operations.</summary>
        public void SetSOActionInBuildingManagerActionList(SOAction action, bool value)
        {
            if (manager.specificArchetypeActionsList.Find(kind => kind.ListActions.ContainsKey(action)) is not { } holder)
                return;

            holder.ListActions[action] = value;
            manager.HasSwitchedActions = true;
        }

        /// <summary>Without a name, every upgrade of the building.</summary>
        public void ReduceUpgradeCost(string buildingName, string? upgradeName, float fraction) =>
            Upgrades(manager, buildingName, upgradeName).ForEach(upgrade => upgrade.ReduceCost(fraction));

        /// <summary>Without a name, every upgrade of the building.</summary>
        public void ReduceUpgradeDuration(string buildingName, string? upgradeName, float fraction) =>
            Upgrades(manager, buildingName, upgradeName).ForEach(upgrade => upgrade.ReduceDuration(fraction));

        public void ReducePurchaseCost(string buildingName, float fraction) => Purchase(manager, buildingName)?.ReduceCost(fraction);

        public void ReduceBuildingDuration(string buildingName, int weeks) => Purchase(manager, buildingName)?.ReduceDuration(weeks);

        /// <summary>An upgrade that is in progress or done has been paid for, and stays as it is.</summary>
        public void UnlockBuildingUpgrade(string upgradeName, bool strictMatching, BuildingUpgradeStatus newStatus)
        {
            foreach (var upgrade in manager.UpgradesMatching(upgradeName, strictMatching).Where(upgrade => !upgrade.IsObtained))
                upgrade.BuildingUpgradeStatus = newStatus;
        }

        /// <summary>A building that the farm owns is not put up for sale again.</summary>
        public void UnlockBuilding(string buildingName, AcquisitionStatus newStatus)
        {
            if (manager.GetBuildingFromString(buildingName) is not { } building
                || (building.AcquisitionStatus, newStatus) is (AcquisitionStatus.Acquired, AcquisitionStatus.AvailableToBuy))
            {
                return;
            }

            building.ChangeAcquisitionStatus(newStatus);
            building.Refresh();
        }
    }

    private static List<BuildingUpgrade> Upgrades(BuildingsManager manager, string buildingName, string? upgradeName) =>
        manager.GetBuildingFromString(buildingName)?.BuildingUpgrades
            .FindAll(upgrade => upgradeName is null || upgrade.Name == upgradeName) ?? [];

    private static BuildingUpgrade? Purchase(BuildingsManager manager, string buildingName)
    {
        var purchase = manager.GetBuildingFromString(buildingName)?.BuildingPurchase;
        if (purchase is null)
            manager.Log.Error($"Building {buildingName} couldn't be found.");
        return purchase;
    }
}
