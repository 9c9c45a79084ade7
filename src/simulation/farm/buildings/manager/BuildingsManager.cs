namespace Tarvel.Buildings;

/// <summary>Owns the buildings: advances their works each turn, runs what is launched on them and watches mandatory work.</summary>
/// <remarks>The rules ask and change more through <see cref="BuildingQueries"/> and <see cref="BuildingChanges"/>.</remarks>
public sealed class BuildingsManager : ActionableManager, ISaveContributor
{
    /// <summary>What each kind of building offers once it is owned.</summary>
    public List<ArchetypeActions> specificArchetypeActionsList = [];

    /// <summary>Defaults to the operation of the upgrade component.</summary>
    public SOAction? refActionUpgrade;

    /// <summary>The kinds whose finished construction starts the direct-sale package.</summary>
    public List<SOInventoryItemArchetype> refShopsBuilding = [];

    public SoundData? upgradeSound = new() { Clip = "BuildingWorks" };

    private readonly List<AAction> mandatoryRepeatableActions = [];
    private bool isFarmReady;

    public IReadOnlyList<Building> Buildings { get; private set; } = [];

    /// <summary>Whether an effect has switched an operation in the list of some kind; only then are the lists saved.</summary>
    internal bool HasSwitchedActions { get; set; }

    /// <summary>Takes over the components of a content pack, which must not be in a scene yet.</summary>
    public void AddAActions(IEnumerable<AAction> components)
    {
        foreach (var component in components.ToList())
            Owner.Add(component);
    }

    public void AddSpecificArchetypeActionsList(IEnumerable<ArchetypeActions> kinds) => specificArchetypeActionsList.AddRange(kinds);

    public void AddBuildings(IEnumerable<KeyValuePair<Building, TransformStruct>> buildingsToAdd)
    {
        foreach (var (prototype, place) in buildingsToAdd)
        {
            var placed = Owner.Instantiate(prototype).Owner;
            (placed.Position, placed.Rotation, placed.Scale) = (place.position, place.rotation, place.scale);
        }

        CollectBuildings();
    }

    public void Initialize(
        SceneObject globalActionableManager, SaveFile saveFile, Func<SOInterconnectedItem, bool> check, int startYear)
    {
        globalActionableManager.AddChild(Owner);
        CompleteConfiguration();
        mandatoryRepeatableActions.AddRange(Actions.Where(component => component.Action is { IsMandatory: true, IsRepeatable: true }));
        if (upgradeSound is not null)
            Scene.Find<ISoundPlayer>()?.RegisterSFX(upgradeSound);

        ReportStrays(saveFile.buildingData.Keys, Buildings);
        BuildingsRecord.Load(this, saveFile);
        foreach (var building in Buildings)
        {
            var record = saveFile.buildingData.GetValueOrDefault(building.Id);
            building.InitBuildingFromManager(new BuildingOffer(this, KindOf(building), Holds), record, startYear);
            building.onBuildingEvent.AddListener(ExecuteActionBuilding);
            building.onChange.AddListener(CheckMandatoryBuildingActions);
            if (refShopsBuilding.Contains(building.Archetype))
                building.BuildingPurchase.onUpgradeDone.AddListener(Scene.Require<OthersProductsManager>().ActivateDirectSalePackage);
        }

        CheckMandatoryBuildingActions();

        bool Holds(SOInterconnectedItem condition) => isFarmReady && check(condition);
    }

    /// <summary>Of several entries for one kind, the last prevails.</summary>
    public ArchetypeActions? KindOf(Building building) =>
        specificArchetypeActionsList.FindLast(kind => kind.Archetype == building.Archetype);

    public void GetAvailablesActionsOnBuildings()
    {
        foreach (var building in Buildings)
            building.GetAvailableActions(Clock.CurrentDate);
    }

    /// <summary>Stops the work that can no longer go on, then marks the buildings where something must be assigned.</summary>
    public void CheckMandatoryBuildingActions()
    {
        DropContexts(static context => !context.CheckRepeatableAction());

        Building? lastInNeed = null;
        Building? lastUnstaffed = null;
        foreach (var building in Buildings)
        {
            building.NeededActionList = building.IsInService ? UnstaffedActions(building) : null;
            bool isInNeed = building.NeededActionList is not null
                || (building.IsInService && !building.CheckMandatoryActionsAssigned());
            building.NeedActionToggle(isInNeed);
            if (isInNeed)
                lastInNeed = building;
            if (building.NeededActionList is not null)
                lastUnstaffed = building;
        }

        ConcludeMandatoryCheck(lastUnstaffed ?? lastInNeed);
    }

    public void UpdateRecord(SaveFile saveFile) => BuildingsRecord.Save(this, saveFile);

    public override void InitilizationTest(ContentReport report)
    {
        CompleteConfiguration();
        base.InitilizationTest(report);
        RequireComponents(specificArchetypeActionsList.SelectMany(kind => kind.ListActions.Keys), report);
        RequireComponents(AllActive(refActionUpgrade).Keys, report);
        BuildingLint.CheckKinds(this, report);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CollectBuildings();
    }

    // Conditions may read what is set up after the buildings, such as the scores, so none is tested before now.
    protected override void OnStart()
    {
        isFarmReady = true;
        TimePassed();
    }

    protected override void TurnPassed()
    {
        foreach (var building in Buildings)
            building.AdvanceWorks(Clock.TurnLengthWeek, Clock.CurrentDate);
    }

    protected override void TimePassed()
    {
        GetAvailablesActionsOnBuildings();
        CheckMandatoryBuildingActions();
    }

    protected override void CheckMandatoryActions() => CheckMandatoryBuildingActions();

    /// <summary>Unlike a field operation, a building operation runs in one place at a time.</summary>
    private void ExecuteActionBuilding(Launch launch)
    {
        if (GetAActionFromSOAction(launch.Action) is { } component)
            Execute(component, launch, context => context.Action == component);
    }

    private List<SOAction>? UnstaffedActions(Building building)
    {
        List<SOAction>? unstaffed = null;
        foreach (var component in mandatoryRepeatableActions)
        {
            if (building.ActionsAreActiveDictionnary.ContainsKey(component.Action) && !component.IsRunningOn(building))
                (unstaffed ??= []).Add(component.Action);
        }

        return unstaffed;
    }

    private void CollectBuildings() =>
        Buildings = [.. Owner.GetAllInChildren<Building>().Where(building => building.Owner.IsActiveInHierarchy)];

    private void CompleteConfiguration()
    {
        refActionUpgrade ??= ActionOf<ActionUpgradeBuilding>();
        if (initialActionsPerAcquisitionStatusList is [])
            initialActionsPerAcquisitionStatusList = [[], AllActive(ActionOf<ActionBuy>()), []];
    }
}
