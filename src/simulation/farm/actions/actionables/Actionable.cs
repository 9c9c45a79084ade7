namespace Tarvel.Actions;

/// <summary>A field or a building: something that can be owned, and that operations are launched on.</summary>
public abstract class Actionable : Component, IInitializationTestable
{
    public float priceFactor = 1;
    public SoundData? selectSound;

    public readonly GameEvent onChange = new();
    public readonly GameEvent onActionableAcquired = new();
    public readonly GameEvent<Actionable, bool> onActionNeeded = new();

    /// <summary>The year from which its calendar operations are counted.</summary>
    protected int yearBuildingBuilt;

    /// <summary>True until the operations have been listed once; that first listing starts the routine work.</summary>
    protected bool isInitializing = true;

    private ActionModifiers Modifiers => field ??= new ActionModifiers(this, () => Log);

    /// <summary>The key of its save record and of its assignments; the object's name unless content gives one.</summary>
    public string Id { get => field ?? Name; init; }

    /// <summary>The item kind that stands for it and names it in the accounts.</summary>
    public abstract SOInventoryItemArchetype Archetype { get; }

    /// <summary>Set by content and by a load; during play use <see cref="ChangeAcquisitionStatus"/>.</summary>
    public AcquisitionStatus AcquisitionStatus { get; set; } = AcquisitionStatus.Acquired;

    public float PatrimonyValue { get; set; }
    public float Price => PatrimonyValue * priceFactor;

    public Vector3 OverlayOffset { get; init; }
    public bool HighlightOnMouseOver { get; set; } = true;
    public bool IsHighlighted { get; private set; }

    /// <summary>The pictures shown on it by the map filters, by slot.</summary>
    public Dictionary<int, PictureName> Icons { get; } = [];

    /// <summary>The operation being started, during <see cref="StartAction"/> only.</summary>
    public SOAction? CurrentAction { get; private set; }

    public SOActionBoolDictionary ActionsAreActiveDictionnary { get; protected set; } = [];

    /// <summary>The mandatory operations that nobody works on yet.</summary>
    public List<SOAction>? NeededActionList { get; set; }

    /// <summary>The last value given to <see cref="NeedActionToggle"/>.</summary>
    public bool NeedsAction { get; private set; }

    public List<SOAction> RepeatableMandatoryActionsForThisTurn { get; } = [];
    public OrderedDictionary<SOPrecisePeriodicAction, int> PrecisePeriodicActionsNumberDone { get; } = [];

    protected GlobalActionableManagers Registry => field ??= Scene.Require<GlobalActionableManagers>();

    /// <summary>Lists the operations on offer at a date, and keeps them in <see cref="ActionsAreActiveDictionnary"/>.</summary>
    public abstract SOActionBoolDictionary GetAvailableActions(DateTime date);

    public abstract bool HasActionBeenDone(string actionName);

    /// <summary>Brings the offer up to date after an operation changed something, and announces the change.</summary>
    public abstract void Refresh();

    /// <summary>Hands the launch to the manager that runs the operations.</summary>
    protected abstract void ExecuteAction(Launch launch);

    /// <summary>Launches an operation. A repeatable one that is given no employees takes the farmers.</summary>
    public void StartAction(SOAction action, InventoryItem? item, IEnumerable<ActionCapacity>? employees, int technique)
    {
        CurrentAction = action;
        ExecuteAction(new Launch(action, this, new ActionOptions(item, technique), [.. employees ?? []]));
        CurrentAction = null;
    }

    /// <summary>Launches on the next frame, by when every manager is ready.</summary>
    public IEnumerable<Wait> DelayedAction(
        SOAction action, InventoryItem? item, IEnumerable<ActionCapacity>? employees, int technique)
    {
        yield return Wait.NextFrame;
        StartAction(action, item, employees, technique);
    }

    public float ComputeActionCost(SOAction action, int technique)
    {
        if (technique < action.ActionTechniques.Count)
            return action.GetTechnique(technique).Cost * GetCostFactor(action);

        Log.Error($"Couldn't access the technique with this value of techniqueChosen : {technique}");
        return 0;
    }

    public float ComputeActionQuantity(SOAction action, int technique) =>
        action.GetTechnique(technique).Quantity * GetQuantityFactor(action);

    /// <summary>The weekly hours shown before a launch. The supplementary hours are shown, but never charged.</summary>
    public virtual float ComputeWorkHours(SOAction action, int technique, float hoursFactor) =>
        GetWorkloadFactor(action) * (action.GetTechnique(technique).HoursPerWeek * hoursFactor + GetSupplementaryWorkload(action));

    public float GetCostFactor(SOAction action) => Modifiers.Cost.GetValueOrDefault(action, 1);
    public float GetQuantityFactor(SOAction action) => Modifiers.Quantity.GetValueOrDefault(action, 1);
    public float GetWorkloadFactor(SOAction action) => Modifiers.Workload.GetValueOrDefault(action, 1) + GetGlobalWorkloadFactor();
    public float GetGlobalWorkloadFactor() => Modifiers.GlobalWorkload.Values.Sum();
    public int GetSupplementaryWorkload(SOAction action) => Modifiers.SupplementaryWorkload.GetValueOrDefault(action);

    public void ModifyActionCost(SOAction action, float costFactor) => Modifiers.Add(Modifiers.Cost, action, costFactor, "cost");

    public void ModifyActionQuantity(SOAction action, float quantityFactor) =>
        Modifiers.Add(Modifiers.Quantity, action, quantityFactor, "quantity");

    public void ModifyActionWorkload(SOAction action, float workloadFactor) =>
        Modifiers.Add(Modifiers.Workload, action, workloadFactor, "workload");

    public void ModifyActionSupplementaryWorkload(SOAction action, int supplementaryWork) =>
        Modifiers.SupplementaryWorkload[action] = GetSupplementaryWorkload(action) + supplementaryWork;

    /// <summary>Adds an amount to every operation's workload factor, in place of an earlier one of that name.</summary>
    public void AddGlobalWorkloadFactor(string name, float factor) => Modifiers.GlobalWorkload[name] = factor;

    public void ModifyPrice(float modificationPercentage) => priceFactor *= 1 + modificationPercentage;

    public void ChangeAcquisitionStatus(AcquisitionStatus status)
    {
        AcquisitionStatus = status;
        Changed();
        if (status == AcquisitionStatus.Acquired)
            onActionableAcquired.Invoke();
    }

    public void Changed() => onChange.Invoke();

    public void NeedActionToggle(bool needAction)
    {
        NeedsAction = needAction;
        onActionNeeded.Invoke(this, needAction);
    }

    public bool CheckMandatoryActionsAssigned()
    {
        foreach (var (action, active) in ActionsAreActiveDictionnary)
        {
            if (active && action.IsMandatory && (!action.IsRepeatable || RepeatableMandatoryActionsForThisTurn.Contains(action)))
                return false;
        }
        return true;
    }

    public void PrecisePeriodicActionDone(SOPrecisePeriodicAction action) =>
        PrecisePeriodicActionsNumberDone[action] = GetPrecisePeriodicActionNbDone(action) + 1;

    public int GetPrecisePeriodicActionNbDone(SOPrecisePeriodicAction action) =>
        PrecisePeriodicActionsNumberDone.GetValueOrDefault(action);

    public void Highlight(bool highlighted) => IsHighlighted = highlighted;

    /// <summary>The pointer has entered or left it. A highlight that does not follow the pointer is left as it is.</summary>
    public void HighlightStateChange(bool pointerIsOver)
    {
        if (HighlightOnMouseOver)
            Highlight(pointerIsOver);
    }

    public void ShowIcon(int index, PictureName image) => Icons[index] = image;
    public void HideIcon(int index) => Icons.Remove(index);

    public void PlaySelectSound()
    {
        selectSound ??= new() { Clip = this is Field ? "SelectField" : "SelectBuilding" };
        var sounds = Scene.Find<ISoundPlayer>();
        sounds?.RegisterSFX(selectSound);
        sounds?.PlaySFX(selectSound);
    }

    public virtual void InitilizationTest(ContentReport report)
    {
        if (PatrimonyValue < 0 || priceFactor < 0)
            report.Fault("its price is negative");
    }

    /// <summary>Writes the cost, quantity and workload modifiers into a record.</summary>
    protected void SaveModifiers(ActionableSaveData record) => Modifiers.Save(record);

    /// <summary>Reads the modifiers back; those of an operation that no longer exists are dropped.</summary>
    public void LoadSaveDict(ActionableSaveData record) => Modifiers.Load(record, Registry.FindSavedAction);
}
