/*
 * Holds the state of fields and buildings as plain records that SaveJson writes and reads through
 * their public fields. SaveContract puts inherited fields first and the rest in declared order, so
 * moving or renaming one changes the text form. A member missing from a file keeps its initial
 * value, and so does a non-nullable table, list or text given as null.
 */
namespace Tarvel.Saves;

/// <summary>What fields and buildings both save. The tables are keyed by the asset name of an operation.</summary>
public abstract class ActionableSaveData
{
    public int acquisitionStatus;
    public float priceFactor = 1;
    public Dictionary<string, int> supplementaryWorkloadPerActionName = [];
    public Dictionary<string, float> workloadFactorsPerActionName = [];
    public Dictionary<string, float> quantityFactorsPerActionName = [];
    public Dictionary<string, float> costFactorsPerActionName = [];
}

/// <summary>A saved field.</summary>
public sealed class FieldSaveData : ActionableSaveData
{
    public string seedId = "";
    public int fieldStatus;
    public int plantStatus;
    public bool fieldMaintained;
    public bool fieldProtected;
    public bool hasHedges;
    public bool hasGrassStrips;
    public bool hasCoveredCrop;
    public bool hasOnceCoveredCrop;
    public bool isCropFed;
    public bool isProtected;
    public bool isStaleSeedBed;
    public bool isCovered;
    public int seedState;
    public float weeksSinceSeeding;
    public float productivity = 1;
    public float soilQuality = 1;
    public float hedgesPrice;
    public float hectares;
    public DateTime datePlanted = DateTime.MaxValue;
    public DateTime dateHarvested = DateTime.MaxValue;
    public List<ActionOnFieldHistory> actionHistoryList = [];
    /// <summary>
    /// The name is the key in the file and differs by one letter from the building's
    /// precisePeriodicActionNumberDone; aligning the two would lose saved counts.
    /// </summary>
    public Dictionary<string, int> precisePeriodicActionsNumberDone = [];
}

/// <summary>A saved building.</summary>
public sealed class BuildingSaveData : ActionableSaveData
{
    public bool isUpgrading;
    public bool isBeingBuilt;
    public bool isInitializing;
    public bool isBuildingFinishBuilt;
    public int yearBuildingBuilt;
    public float weeksSinceUpgradeBegan;
    /// <summary>
    /// A null in the file stays null here, whereas a null among buildingUpgrades is refused with a
    /// JsonException.
    /// </summary>
    public BuildingUpgradeSaveData? buildingPurchase;
    public BuildingUpgradeSaveData[] buildingUpgrades = [];
    public Dictionary<string, int> precisePeriodicActionNumberDone = [];
    public Dictionary<string, DateTime> periodicActionActivationDate = [];
}

/// <summary>The purchase of a building, or one of its upgrades.</summary>
public sealed class BuildingUpgradeSaveData(int buildingUpgradeStatus, int cost, DateTime dateUpgradeBegan, DateTime dateUpgradeEnded)
{
    public int buildingUpgradeStatus = buildingUpgradeStatus;
    public int cost = cost;
    public DateTime dateUpgradeBegan = dateUpgradeBegan;
    public DateTime dateUpgradeEnded = dateUpgradeEnded;

    /// <summary>
    /// The deserializer prefers this constructor and then sets the fields, so a missing date stays
    /// at MaxValue.
    /// </summary>
    public BuildingUpgradeSaveData()
        : this(0, 0, DateTime.MaxValue, DateTime.MaxValue)
    {
    }
}
