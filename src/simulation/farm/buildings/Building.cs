/*
 * Keeps the state of one farm building and carries it through its works. InitBuildingFromManager
 * comes first: it brings any saved state and the offer, without which GetAvailableActions lists
 * nothing. BuyBuilding and UpdateBuildingAfterUpgrade hand their works to Begin, AdvanceWorks
 * counts the weeks, and Complete closes the works and raises their effects. The operations come
 * from BuildingOffer, which consults this building's BuildingSchedule, and are listed again when
 * an upgrade starts, when works advance and on Refresh.
 */
namespace Tarvel.Buildings;

/// <summary>A farm building: its purchase, its upgrades and the operations that it offers.</summary>
public sealed class Building : Actionable
{
    /// <summary>What stands on the plot before any works; <see cref="BuildingModels"/> gives what stands there now.</summary>
    public List<PlacedModel> models = [];

    /// <summary>Raised at each launch. The manager listens first, so later listeners find the work done.</summary>
    public readonly GameEvent<Launch> onBuildingEvent = new();

    private BuildingOffer? offer;
    /// <summary>
    /// One counter serves the purchase and the upgrades alike, which holds only while works run one
    /// at a time. BuildingOffer sees to that: it lists nothing during construction and no upgrade
    /// while another runs.
    /// </summary>
    private float weeksSinceUpgradeBegan;

    public required SOInventoryItemArchetype BuildingArchetype { get; init; }
    public BuildingUpgrade BuildingPurchase { get; init; } = new();
    public List<BuildingUpgrade> BuildingUpgrades { get; init; } = [];

    /// <summary>Its own value, with that of its construction and of each upgrade once they are finished.</summary>
    public float Worth => PatrimonyValue + BuildingPurchase.AddedValue + BuildingUpgrades.Sum(works => works.AddedValue);

    /// <summary>Toggles the view of the inside.</summary>
    public GameEvent SpecialAction { get; } = new();

    public override SOInventoryItemArchetype Archetype => BuildingArchetype;
    public IEnumerable<BuildingUpgrade> AllWorks => BuildingUpgrades.Prepend(BuildingPurchase);
    public bool IsBeingBuilt => BuildingPurchase.IsInProgress;
    public bool IsUpgrading => BuildingUpgrades.Exists(upgrade => upgrade.IsInProgress);

    /// <summary>Owned and finished.</summary>
    public bool IsInService => AcquisitionStatus == AcquisitionStatus.Acquired && !IsBeingBuilt;

    public int YearBuildingBuilt => yearBuildingBuilt;

    private BuildingsManager Manager => field ??= Scene.Require<BuildingsManager>();
    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();
    /// <summary>
    /// Kept for the building's lifetime, because it holds the due dates that Load restores and
    /// later listings read.
    /// </summary>
    private BuildingSchedule Schedule => field ??= new BuildingSchedule(this);

    /// <summary>Takes its saved state, if any, and lists its operations. In a new game its routine work starts by itself.</summary>
    public void InitBuildingFromManager(BuildingOffer ownOffer, BuildingSaveData? record, int startYear)
    {
        offer = ownOffer;
        yearBuildingBuilt = startYear;
        if (record is not null)
            Load(record, ownOffer);

        if (isInitializing && IsInService)
        {
            foreach (var routine in ownOffer.RoutineWork)
                StartRoutine(DelayedAction(routine, null, null, routine.InitialTechnique));
        }

        // Saves made from here on carry false, so loading one does not start the routine work a
        // second time.
        isInitializing = false;
        GetAvailableActions(Clock.CurrentDate);
    }

    /// <summary>
    /// BuildingOffer.List still reads the old ActionsAreActiveDictionnary, which is replaced only
    /// when it returns. That is how it notices an operation that was on offer and has lapsed, and
    /// moves its schedule on.
    /// </summary>
    public override SOActionBoolDictionary GetAvailableActions(DateTime date) =>
        ActionsAreActiveDictionnary = offer?.List(this, Schedule, date) ?? [];

    public override bool HasActionBeenDone(string actionName) => false;

    public void UpdateBuildingAfterAction(DateTime date)
    {
        GetAvailableActions(date);
        Changed();
    }

    public override void Refresh() => UpdateBuildingAfterAction(Clock.CurrentDate);

    /// <summary>The operation will be offered again one period after <paramref name="date"/>.</summary>
    public void PeriodicActionDone(SOPeriodicAction action, DateTime date) => Schedule.PutOff(action, date);

    /// <summary>Starts the construction. The purchase operation pays for it and changes the ownership.</summary>
    public void BuyBuilding(DateTime date)
    {
        Begin(BuildingPurchase, date);
        if (!BuildingPurchase.UnlockFields)
            return;

        // The fields become the farm's as the works begin, not when they end.
        foreach (var field in Owner.GetAllInChildren<Field>())
            field.ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
    }

    /// <summary>Starts an upgrade that has been paid for.</summary>
    public void UpdateBuildingAfterUpgrade(BuildingUpgrade upgrade, DateTime date)
    {
        Begin(upgrade, date);
        UpdateBuildingAfterAction(date);
    }

    public void AdvanceWorks(float weeks, DateTime date)
    {
        if (AllWorks.FirstOrDefault(works => works.IsInProgress) is not { } current)
            return;

        weeksSinceUpgradeBegan += weeks;
        // Surplus weeks are dropped, since Complete sets the counter back to 0. With a Duration of
        // 3 and steps of 2 weeks, the counter reads 2, then 4, and the works end on the second
        // step.
        if (weeksSinceUpgradeBegan >= current.Duration)
            Complete(current, date);
        UpdateBuildingAfterAction(date);
    }

    public BuildingSaveData Save()
    {
        var record = new BuildingSaveData
        {
            acquisitionStatus = (int)AcquisitionStatus,
            isUpgrading = IsUpgrading,
            isBeingBuilt = IsBeingBuilt,
            isInitializing = isInitializing,
            yearBuildingBuilt = yearBuildingBuilt,
            weeksSinceUpgradeBegan = weeksSinceUpgradeBegan,
            buildingPurchase = BuildingPurchase.Save(),
            buildingUpgrades = [.. BuildingUpgrades.Select(upgrade => upgrade.Save())],
        };
        Schedule.Save(record);
        SaveModifiers(record);
        return record;
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        BuildingLint.CheckWorks(this, report);
    }

    protected override void ExecuteAction(Launch launch) => onBuildingEvent.Invoke(launch);

    private void Begin(BuildingUpgrade works, DateTime date)
    {
        works.UpgradeBegins(date);
        // Works of 0 weeks end within this call. They still pass through UpgradeBegins, so they
        // get both dates and raise their effects without waiting for AdvanceWorks.
        if (works.Duration == 0)
            Complete(works, date);
        if (Manager.upgradeSound is { } sound)
            Scene.Find<ISoundPlayer>()?.PlaySFX(sound);
    }

    private void Complete(BuildingUpgrade works, DateTime date)
    {
        weeksSinceUpgradeBegan = 0;
        if (works == BuildingPurchase)
        {
            yearBuildingBuilt = date.Year;
            StatBuild();
        }

        // Comes last because it raises the effects: listeners then find the counter cleared and,
        // after a purchase, the new year in place.
        works.UpgradeEnds(date);
    }

    /// <summary>
    /// Reached only when a construction ends, so a building owned from the start adds nothing.
    /// Other item names give null and are not counted.
    /// </summary>
    private void StatBuild()
    {
        StatID? stat = BuildingArchetype.ItemName switch
        {
            "Shop" => StatID.BuildingShop,
            "Slurry Station" => StatID.BuildingManure,
            "Food Storage" or "FoodPigBuilding" => StatID.BuildingFood,
            "Guesthouse" => StatID.BuildingGuesthouse,
            "Orchard" => StatID.BuildingOrchard,
            _ => null,
        };
        if (stat is { } id)
            Scene.Require<StatsHolder>().Stats.IncrementStat(id);
    }

    private void Load(BuildingSaveData record, BuildingOffer ownOffer)
    {
        AcquisitionStatus = (AcquisitionStatus)record.acquisitionStatus;
        isInitializing = record.isInitializing;
        yearBuildingBuilt = record.yearBuildingBuilt;
        weeksSinceUpgradeBegan = record.weeksSinceUpgradeBegan;
        if (record.buildingPurchase is { } purchase)
            BuildingPurchase.Load(purchase);
        // Pairs by position, so reordering BuildingUpgrades would give an upgrade another's saved
        // state. Zip stops at the shorter side: with 3 upgrades and 2 saved, the third keeps the
        // values from its content.
        foreach (var (upgrade, saved) in BuildingUpgrades.Zip(record.buildingUpgrades ?? []))
            upgrade.Load(saved);
        // Must follow the year, which the schedule copies into each calendar operation while
        // restoring its count.
        Schedule.Load(record, ownOffer.WhenOwned.Keys);
    }
}
