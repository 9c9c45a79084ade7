namespace Tarvel.Farming;

/// <summary>One parcel of the farm: its ground, its crop and what has been done on it. Each change raises <c>onChange</c>.</summary>
public sealed class Field : Actionable
{
    /// <summary>The corners of the parcel on the ground: x and z of the world, in metres.</summary>
    public Vector2[] outline = [];

    /// <summary>Metres from the ground to the roof that its beds stand on, where crops are shown in beds.</summary>
    public float deckHeight;

    public bool sowActionIsActive = true;
    public bool feedActionIsActive = true;
    public bool protectActionIsActive = true;
    public bool coverActionIsActive = true;
    public bool infosActionIsActive = true;

    /// <summary>Makes it a garden, which needs upkeep from the day it is sown.</summary>
    public bool maintainGardenActionIsActive;

    /// <summary>Makes it an orchard, which always needs upkeep.</summary>
    public bool maintainTreesActionIsActive;

    public DateTime? datePlanted;
    public DateTime? dateHarvested;

    /// <summary>Raised at each launch. The manager listens first, so later listeners find the work done.</summary>
    public readonly GameEvent<Launch> onFieldEvent = new();

    /// <summary>Carries the rotation effects of each sowing, and an empty list at each harvest.</summary>
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onUpdateEffects = new();

    public required SOInventoryItemArchetype FieldArchetype { get; init; }
    public required float Hectares { get; set; }
    public float Productivity { get; set; } = 1;
    public float SoilQuality { get; set; } = 1;

    public FieldStatus FieldStatus { get; set; } = FieldStatus.Uncultivated;
    public PlantStatus PlantStatus { get; set; }
    public SOSeed? Seed { get; set; }
    public float WeeksSinceSeeding { get; set; }

    /// <summary>Which of its seed's four looks the crop has; -1 before the first sowing.</summary>
    public int SeedState { get; set; } = -1;

    public bool IsCropFed { get; set; }
    public bool IsProtected { get; set; }
    public bool IsStaleSeedBed { get; set; }
    public bool HasHedges { get; set; }
    public bool HasGrassStrips { get; set; }

    /// <summary>What its hedges add to the farm's worth. Only content gives it: planting them adds nothing.</summary>
    public float HedgesPrice { get; set; }

    public bool HasCoveredCrop { get; set; }
    public bool HasOnceCoveredCrop { get; set; }

    /// <summary>A cover crop was sown since the last sowing.</summary>
    public bool IsCovered { get; set; }

    /// <summary>The upkeep of the garden or orchard has been staffed.</summary>
    public bool IsMaintained { get; set; }

    public FieldHistory History => field ??= new FieldHistory(Manager, Clock);
    public bool HasCrop => FieldStatus is FieldStatus.Planted or FieldStatus.Riped;
    public override SOInventoryItemArchetype Archetype => FieldArchetype;

    private FieldsManager Manager => field ??= Scene.Require<FieldsManager>();
    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();
    private FieldOffer Offer => field ??= new FieldOffer(this, Manager);

    /// <summary>A field is worth its area, so its value follows.</summary>
    public void SetArea(float hectares) => (Hectares, PatrimonyValue) = (hectares, hectares * Manager.fieldValuePerHectare);

    /// <summary>Takes its saved state, or without one the state that content gives it, and lists its operations.</summary>
    public void InitFieldFromManager(FieldSaveData? record)
    {
        if (record is not null)
            Load(record);
        else if (Seed is not null)
            TakeOverStandingCrop(Seed);

        SetArea(Hectares);
        bool startsUpkeep = record is null && maintainTreesActionIsActive && AcquisitionStatus == AcquisitionStatus.Acquired;
        if (startsUpkeep && Manager.refActionMaintainTrees is { } upkeep)
            StartRoutine(DelayedAction(upkeep, null, null, upkeep.InitialTechnique));

        // First among the listeners, so that the others see the new offer whatever changed, its ownership too.
        onChange.AddListener(UpdateOffer);
        UpdateOffer();
    }

    public bool ContainsPoint(Vector2 point) => PolygonUtilities.ContainsPoint(outline, point);

    public override SOActionBoolDictionary GetAvailableActions(DateTime date) => ActionsAreActiveDictionnary = Offer.List(date);

    public void UpdateTimeDependantActions() => Offer.UpdateWithTime(ActionsAreActiveDictionnary, Clock.CurrentDate);

    public void UpdateOffer()
    {
        GetAvailableActions(Clock.CurrentDate);
        UpdateTimeDependantActions();
    }

    public void ApplyChanges() => Changed();

    public override void Refresh() => ApplyChanges();

    public override bool HasActionBeenDone(string actionName) => actionName switch
    {
        "Hedge" => HasHedges,
        "Cover" => HasOnceCoveredCrop,
        _ => false,
    };

    public override float ComputeWorkHours(SOAction action, int technique, float hoursFactor) =>
        action.GetTechnique(technique).HoursPerWeek * (action.WeeklyAction ? 1 : Hectares) * GetWorkloadFactor(action);

    /// <summary>Records a sowing (<see cref="FieldStatus.Planted"/>) or a harvest of <paramref name="seed"/>.</summary>
    public void UpdateFieldAfterAction(Launch launch, FieldStatus status, SOSeed? seed)
    {
        List<SOInterconnectedItem> rotationEffects = [];
        if (status == FieldStatus.Planted && seed is not null)
        {
            Plant(seed);
            rotationEffects.AddRange(Manager.CropsRotation?.EffectsOfSowing(this, seed) ?? []);
        }
        else
        {
            Clear();
            datePlanted = null;
            dateHarvested = Clock.CurrentDate;
        }

        onUpdateEffects.Invoke(rotationEffects);
        AddActionToFieldHistory(launch, seed);
        ApplyChanges();
    }

    public void AddActionToFieldHistory(Launch launch, SOSeed? seed) => History.Entries.Add(new(
        launch.Action.ActionName,
        seed?.ItemName ?? "",
        launch.Technique.TechniqueName,
        seed?.LocalizedItemName ?? "",
        Clock.CurrentDate));

    public void Grow(float weeks)
    {
        var before = PlantStatus;
        WeeksSinceSeeding += weeks;
        UpdatePlantStatus();
        if (PlantStatus != before)
            ApplyChanges();
    }

    /// <summary>The crop is lost: there is no harvest and no trace in the history.</summary>
    public void DestroyField()
    {
        Clear();
        SeedState = 0;
        ApplyChanges();
    }

    public void ModifyProductivity(float fraction) => Productivity *= 1 + fraction;

    public void ModifyFertility(float amount) => SoilQuality += amount;

    public FieldSaveData Save()
    {
        var record = FieldRecord.Of(this);
        SaveModifiers(record);
        return record;
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(Hectares > 0, $"the field {Name} needs more than 0 hectares");
        report.Require(SoilQuality > 0 && Productivity > 0, $"the field {Name} needs a soilQuality and a productivity above 0");
        report.Require(outline.Length >= 3, $"the outline of {Name} needs at least three corners");
        report.Require(!HasCrop || Seed is not null, $"the field {Name} is {FieldStatus} but has no seed");
    }

    protected override void ExecuteAction(Launch launch) => onFieldEvent.Invoke(launch);

    private void Load(FieldSaveData record)
    {
        FieldRecord.Restore(this, record, Manager);
        if (HasCrop && Seed is null)
        {
            Registry.ReportMissing<SOSeed>("item", record.seedId);
            Clear();
        }
    }

    private void TakeOverStandingCrop(SOSeed seed)
    {
        if (FieldStatus == FieldStatus.Riped)
            WeeksSinceSeeding = Math.Max(WeeksSinceSeeding, seed.GrowthTimeInWeeks + 1);
        FieldStatus = FieldStatus.Planted;
        SeedState = 0;
        UpdatePlantStatus();
    }

    private void UpdatePlantStatus()
    {
        PlantStatus = Seed is null ? PlantStatus.NotPlanted : CropStage.After(WeeksSinceSeeding, Seed);
        if (PlantStatus != PlantStatus.NotPlanted)
            SeedState = CropStage.LookOf(PlantStatus);
        if (PlantStatus == PlantStatus.Riped)
            FieldStatus = FieldStatus.Riped;
    }

    private void Plant(SOSeed seed)
    {
        FieldStatus = FieldStatus.Planted;
        PlantStatus = PlantStatus.Planted1;
        Seed = seed;
        datePlanted = Clock.CurrentDate;
        WeeksSinceSeeding = 0;
        SeedState = 0;
        IsCropFed = IsProtected = IsCovered = false;
    }

    private void Clear()
    {
        FieldStatus = FieldStatus.Harvested;
        PlantStatus = PlantStatus.NotPlanted;
        Seed = null;
    }
}
