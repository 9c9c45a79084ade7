/*
 * Holds the list of fields and the factors that apply to all of them, and connects both to the
 * save, the clock and the launched operations. Initialize restores the factors and switches first,
 * then gives each field its saved record and listens to its events. A launch raised by a field
 * comes back to ExecuteActionField, which runs the matching operation. As the clock moves on,
 * planted crops grow, finished operations are dropped and offers are rebuilt. UpdateRecord writes
 * the state back in the form that the loading methods read.
 */
namespace Tarvel.Farming;

/// <summary>Owns the fields: grows their crops each turn, runs what is launched on them and holds the farm-wide crop factors.</summary>
/// <remarks>The rules ask and change more through <see cref="FieldQueries"/> and <see cref="FieldChanges"/>.</remarks>
public sealed class FieldsManager : ActionableManager, ISaveContributor
{
    public const float Hectare = 10_000;

    public float fieldValuePerHectare = 5250;

    /// <summary>The square metres that one "hectare" stands for. Seed is counted by whole ones, so gardens need a smaller unit.</summary>
    public float areaUnit = Hectare;

    /// <summary>Crops are shown in raised beds, and not painted on the ground.</summary>
    public bool ignoreFieldsTerrainVisual;

    // Each of these defaults to the operation of the component of that kind.
    public SOAction? refActionSow;
    public SOAction? refActionHarvest;
    public SOAction? refActionFeed;
    public SOAction? refActionProtect;
    public SOAction? refActionStaleSeedBed;
    public SOAction? refActionCover;
    public SOAction? refActionAddHedges;
    public SOAction? refActionAddGrassStrips;
    public SOAction? refActionMaintainGarden;
    public SOAction? refActionMaintainTrees;

    /// <summary>
    /// CompleteConfiguration finds no default for this one or for refActionInfos, so they stay null
    /// unless they are set elsewhere.
    /// </summary>
    public SOPrecisePeriodicAction? refActionMaintainTreesPeriodicRevenues;
    public SOAction? refActionInfos;

    /// <summary>
    /// Passes on the onUpdateEffects of all collected fields, so a listener subscribes once here
    /// and not to each field.
    /// </summary>
    private readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onFieldUpdateEffects = new();
    /// <summary>
    /// The fields not owned at the end of Initialize. It stays fixed afterwards, as the base from
    /// which StatFieldCount works out purchases.
    /// </summary>
    private int fieldsAvailableCount;

    /// <summary>Those under the manager, then any that stand elsewhere, such as under a building.</summary>
    public IReadOnlyList<Field> Fields { get; private set; } = [];

    public IReadOnlyList<SOSeed> Seeds { get; private set; } = [];
    public IReadOnlyList<SOSeed> ForbiddenSeeds { get; private set; } = [];
    public SOCropsRotation? CropsRotation { get; private set; }
    public DateTime ScenarioStartDate { get; private set; }

    /// <summary>What the scenario has switched on or off in the offer of owned fields.</summary>
    public SOActionBoolDictionary ActionsModifiersWhenFieldIsAcquired { get; } = [];

    public int PercentageSeedsRecovered { get; internal set; }
    public float FertilizerPhytoModifier { get; internal set; } = 1;
    public float SeedQuantityReduction { get; internal set; } = 1;
    public float HedgeCostModifier { get; internal set; } = 1;
    public float CoverCropCostModifier { get; internal set; } = 1;

    /// <summary>By influencer: the share of each harvest that is sold at once, and its premium.</summary>
    public Dictionary<string, HarvestPartPriceIncrease> HarvestPartsPriceIncrease { get; private set; } = [];

    public void Initialize(
        SceneObject globalActionableManager,
        SaveFile saveFile,
        IEnumerable<SOSeed> seeds,
        SOCropsRotation? cropsRotation,
        IEnumerable<SOSeed> forbiddenSeeds,
        DateTime scenarioStartDate)
    {
        globalActionableManager.AddChild(Owner);
        Seeds = [.. seeds];
        ForbiddenSeeds = [.. forbiddenSeeds];
        CropsRotation = cropsRotation;
        ScenarioStartDate = scenarioStartDate;
        CompleteConfiguration();
        LoadFactors(saveFile);
        LoadFieldsActionsModifiers(saveFile.fieldsActionsModifiers);
        // Collects again after OnCreate, so that fields added or switched off in the meantime are
        // accounted for.
        CollectFields();
        ReportStrays(saveFile.fieldData.Keys, Fields);

        foreach (var field in Fields)
        {
            // A field that the save does not know gets the default value here instead of causing
            // an exception. The listeners are added only afterwards, so events raised during this
            // call do not reach the manager; the check at the end of Initialize covers the
            // mandatory actions.
            field.InitFieldFromManager(saveFile.fieldData.GetValueOrDefault(field.Id));
            field.onFieldEvent.AddListener(ExecuteActionField);
            field.onUpdateEffects.AddListener(onFieldUpdateEffects.Invoke);
            field.onChange.AddListener(CheckMandatoryFieldsActions);
        }

        // Counted after the fields are initialised, so those already owned by then do not pass for
        // purchases.
        fieldsAvailableCount = this.GetFieldCount();
        CheckMandatoryFieldsActions();
    }

    public void AddOnFieldUpdateEffectsListener(Action<IReadOnlyList<SOInterconnectedItem>> listener) =>
        onFieldUpdateEffects.AddListener(listener);

    /// <summary>
    /// Goes through all fields without stopping at the first in need, because the mark must also be
    /// cleared on those that no longer need anything. The last field in need, or null if there is
    /// none, goes to the concluding check.
    /// </summary>
    public void CheckMandatoryFieldsActions()
    {
        Field? lastInNeed = null;
        foreach (var field in Fields)
        {
            bool isInNeed = !field.CheckMandatoryActionsAssigned();
            field.NeedActionToggle(isInNeed);
            if (isInNeed)
                lastInNeed = field;
        }

        ConcludeMandatoryCheck(lastInNeed);
    }

    public void StatFieldCount(bool endgame)
    {
        // With nothing left to buy at the start there is no share to record, and the division
        // below would be by zero.
        if (fieldsAvailableCount <= 0)
            return;

        var stats = Scene.Require<StatsHolder>().Stats;
        // With 8 fields unowned at the start and 6 now, 2 were bought, a share of 0.25. The cast
        // to float below keeps the division from being cut down to 0.
        int bought = fieldsAvailableCount - this.GetFieldCount();
        if (!endgame)
            stats.MaxStat(StatID.FieldsBought, (float)bought / fieldsAvailableCount);
        else if (bought == 0)
            stats.IncrementStat(StatID.VictoryFieldsNone);
    }

    public void UpdateRecord(SaveFile saveFile)
    {
        // ToDictionary throws if two fields share an id, which is why InitilizationTest reports
        // duplicates.
        saveFile.fieldData = Fields.ToDictionary(field => field.Id, field => field.Save());
        // Switches are saved under the action's name, by which LoadFieldsActionsModifiers finds
        // the action again. Renaming an action therefore loses its saved switch.
        saveFile.fieldsActionsModifiers = ActionsModifiersWhenFieldIsAcquired.ToDictionary(pair => pair.Key.Name, pair => pair.Value);
        saveFile.percentageSeedsRecovered = PercentageSeedsRecovered;
        saveFile.fertilizerPhytoModifier = FertilizerPhytoModifier;
        saveFile.seedQuantityReduction = SeedQuantityReduction;
        // Nothing is stored while both factors are 1, and LoadFactors reads the missing record as
        // 1 for both.
        saveFile.carriedOver.fields = HedgeCostModifier == 1 && CoverCropCostModifier == 1
            ? null
            : new() { hedgeCostModifier = HedgeCostModifier, coverCropCostModifier = CoverCropCostModifier };
    }

    public override void InitilizationTest(ContentReport report)
    {
        // Fills in the defaults first, so that the checks judge the configuration that Initialize
        // would use.
        CompleteConfiguration();
        base.InitilizationTest(report);
        RequireComponents(AllActive(refActionSow, refActionHarvest, refActionFeed, refActionProtect, refActionStaleSeedBed,
            refActionMaintainGarden, refActionMaintainTrees, refActionMaintainTreesPeriodicRevenues).Keys, report);

        // Looks only at fields under the manager, while CollectFields also takes those elsewhere
        // in the scene.
        foreach (var sameId in Owner.GetAllInChildren<Field>().GroupBy(field => field.Id))
        {
            var field = sameId.First();
            report.Require(sameId.Count() == 1, $"several fields have the id {field.Id}");
            report.Require(!field.maintainGardenActionIsActive || refActionMaintainGarden is not null,
                $"the garden {field.Name} needs an {nameof(ActionMaintainGarden)}");
            report.Require(!field.maintainTreesActionIsActive || refActionMaintainTrees is not null,
                $"the orchard {field.Name} needs an {nameof(ActionMaintainTrees)}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Makes Fields usable before Initialize is called.
        CollectFields();
    }

    protected override void TurnPassed()
    {
        // Only planted fields grow, by the number of weeks in a turn; ripe, harvested and bare
        // ones are skipped.
        foreach (var field in Fields.Where(field => field.FieldStatus == FieldStatus.Planted))
            field.Grow(Clock.TurnLengthWeek);
    }

    protected override void TimePassed()
    {
        // Ended operations are dropped before the offers are rebuilt, and the mandatory actions
        // are checked last, against the new state.
        DropContexts(context => !context.Action.IsRunningOn(context.Actionable));

        // The whole offer, not just its timed part: it must come out as it would after loading this turn's save.
        foreach (var field in Fields)
            field.UpdateOffer();
        CheckMandatoryFieldsActions();
    }

    protected override void CheckMandatoryActions() => CheckMandatoryFieldsActions();

    private void ExecuteActionField(Launch launch)
    {
        // The predicate picks out the context of this same operation on this same place, so the
        // operation's contexts on other fields do not match.
        foreach (var component in Actions.Where(component => component.Action == launch.Action))
            Execute(component, launch, context => context.Action == component && context.Actionable == launch.Actionable);
        // The launch may have been a purchase, so the share of fields bought is worked out again.
        StatFieldCount(endgame: false);
    }

    /// <summary>
    /// Union drops the second sighting of a field under the manager and keeps the order of first
    /// appearance. Fields with an inactive owner are left out.
    /// </summary>
    private void CollectFields() =>
        Fields = [.. Owner.GetAllInChildren<Field>().Union(Scene.FindAll<Field>()).Where(field => field.Owner.IsActiveInHierarchy)];

    /// <summary>
    /// Fills only what is still null, so values set beforehand win and calling it again does no
    /// harm. The action references must be filled before the lists below, which are built from
    /// them.
    /// </summary>
    private void CompleteConfiguration()
    {
        refActionSow ??= ActionOf<ActionSow>();
        refActionHarvest ??= ActionOf<ActionHarvest>();
        refActionFeed ??= ActionOf<ActionFieldFeed>();
        refActionProtect ??= ActionOf<ActionProtect>();
        refActionStaleSeedBed ??= ActionOf<ActionStaleSeedBed>();
        refActionCover ??= ActionOf<ActionCoverCrop>();
        refActionAddHedges ??= ActionOf<ActionAddHedges>();
        refActionAddGrassStrips ??= ActionOf<ActionAddGrassStrips>();
        refActionMaintainGarden ??= ActionOf<ActionMaintainGarden>();
        refActionMaintainTrees ??= ActionOf<ActionMaintainTrees>();
        if (initialActionsPerAcquisitionStatusList is [])
        {
            // The position in the list matters: the first set only informs, the second adds buying
            // and the third holds the work on a field.
            initialActionsPerAcquisitionStatusList =
            [
                AllActive(refActionInfos),
                AllActive(ActionOf<ActionBuy>(), refActionInfos),
                AllActive(refActionInfos, refActionSow, refActionCover, refActionAddHedges, refActionAddGrassStrips),
            ];
        }
    }

    private void LoadFactors(SaveFile saveFile)
    {
        PercentageSeedsRecovered = saveFile.percentageSeedsRecovered;
        FertilizerPhytoModifier = saveFile.fertilizerPhytoModifier;
        SeedQuantityReduction = saveFile.seedQuantityReduction;
        // Takes over the save's own dictionary, so entries added later through
        // AddHarvestPartsPriceIncrease also appear in that save object.
        HarvestPartsPriceIncrease = saveFile.harvestPartsPriceIncrease;
        HedgeCostModifier = saveFile.carriedOver.fields?.hedgeCostModifier ?? 1;
        CoverCropCostModifier = saveFile.carriedOver.fields?.coverCropCostModifier ?? 1;
    }

    /// <summary>
    /// Restores the switches without refreshing any offer, so Initialize calls it before the fields
    /// are initialised. A name that no operation carries is logged and skipped, and the rest still
    /// load.
    /// </summary>
    private void LoadFieldsActionsModifiers(Dictionary<string, bool> saved)
    {
        foreach (var (name, active) in saved)
        {
            if (Actions.FirstOrDefault(component => component.Action.Name == name) is { } found)
                ActionsModifiersWhenFieldIsAcquired[found.Action] = active;
            else
                Log.Error($"SOAction {name} not found from {Name}");
        }
    }
}
