namespace Tarvel.Buildings;

/// <summary>One set of works on a building: its construction after the purchase, or one of its upgrades.</summary>
public sealed class BuildingUpgrade
{
    public SOInterconnectedItem[] upgradeEffectsArray = [];

    /// <summary>The model that the works take down.</summary>
    public PlacedModel? buildingToReplace;

    /// <summary>The model that stands in for <see cref="buildingToReplace"/> while the works run.</summary>
    public PlacedModel? upgradeInProgress;

    /// <summary>Scaffolding, shown while the works run.</summary>
    public PlacedModel? constructionAround;

    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onUpgradeEffects = new();
    public readonly GameEvent onUpgradeDone = new();

    public string Name { get; init; } = "";
    public int Cost { get; set; }

    /// <summary>Weeks of works.</summary>
    public int Duration { get; set; } = 1;

    /// <summary>The weeks that effects have taken off <see cref="Duration"/>.</summary>
    public int WeeksSaved { get; private set; }

    public float UpgradePatrimonyValue { get; init; }

    public float AddedValue => IsDone ? UpgradePatrimonyValue : 0;
    public LocalizedText LocalizedName { get; init; } = "";
    public LocalizedText LocalizedTooltip { get; init; } = "";

    public PictureName Picture { get; init; }
    public PlacedModel? UpgradedBuilding { get; init; }

    /// <summary>By index of another upgrade: the finished model to show instead once that one is done too.</summary>
    public OrderedDictionary<int, PlacedModel> UpgradedBuildingDependingOnUpgrades { get; init; } = [];

    /// <summary>Indices of the building's upgrades that must be done first.</summary>
    public int[] PrerequisiteUpgrades { get; init; } = [];

    /// <summary>On a purchase: the fields placed under the building come with it.</summary>
    public bool UnlockFields { get; init; }
    public BuildingUpgradeStatus BuildingUpgradeStatus { get; set; }
    public DateTime? DateUpgradeBegan { get; private set; }
    public DateTime? DateUpgradeEnded { get; private set; }

    public bool IsInProgress => BuildingUpgradeStatus == BuildingUpgradeStatus.InProgress;
    public bool IsDone => BuildingUpgradeStatus == BuildingUpgradeStatus.Done;
    public bool IsObtained => IsInProgress || IsDone;

    public void UpgradeBegins(DateTime date)
    {
        DateUpgradeBegan = date;
        BuildingUpgradeStatus = BuildingUpgradeStatus.InProgress;
    }

    public void UpgradeEnds(DateTime date)
    {
        DateUpgradeEnded = date;
        BuildingUpgradeStatus = BuildingUpgradeStatus.Done;
        onUpgradeEffects.Invoke(upgradeEffectsArray);
        onUpgradeDone.Invoke();
    }

    public void ReduceCost(float fraction) => Cost = Reduced(Cost, fraction);

    public void ReduceDuration(float fraction) => ReduceDuration(Duration - Reduced(Duration, fraction));

    public void ReduceDuration(int weeks)
    {
        Duration -= weeks;
        WeeksSaved += weeks;
    }

    public BuildingUpgradeSaveData Save() =>
        new((int)BuildingUpgradeStatus, Cost, SavedDate.From(DateUpgradeBegan), SavedDate.From(DateUpgradeEnded));

    public void Load(BuildingUpgradeSaveData record)
    {
        BuildingUpgradeStatus = (BuildingUpgradeStatus)record.buildingUpgradeStatus;
        Cost = record.cost;
        DateUpgradeBegan = SavedDate.Read(record.dateUpgradeBegan);
        DateUpgradeEnded = SavedDate.Read(record.dateUpgradeEnded);
    }

    private static int Reduced(int value, float fraction) => (int)MathF.Round((1 - fraction) * value);
}
