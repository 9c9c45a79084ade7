/*
 * Joins the buildings manager and the fields manager behind one set of lookups, and passes each
 * request to the manager that holds the place concerned. Initialize subscribes to their events,
 * then restores technique availability, the data of each place, the carried-over factors and
 * counts, and last the running operations. UpdateRecord writes back the availability, the
 * carry-over and the running operations. The global workload factors are remembered here, so that
 * a save can apply them again.
 */
namespace Tarvel.Actions;

/// <summary>Finds fields, buildings and operations by name, and saves what runs on them.</summary>
public sealed class GlobalActionableManagers : Component, ISaveContributor
{
    /// <summary>
    /// Keeps the latest factor given under each name; setting a name again replaces its entry.
    /// </summary>
    private readonly OrderedDictionary<string, float> globalWorkloads = [];
    /// <summary>
    /// Kind and name form the key together, so a field and an operation of the same name are each
    /// reported once.
    /// </summary>
    private readonly HashSet<string> reportedMissing = [];

    private BuildingsManager BuildingsManager => field ??= Scene.Require<BuildingsManager>();
    private FieldsManager FieldsManager => field ??= Scene.Require<FieldsManager>();

    /// <summary>Buildings first, then fields, as in every lookup here.</summary>
    public IEnumerable<Actionable> Actionables => BuildingsManager.Buildings.Concat<Actionable>(FieldsManager.Fields);

    public IEnumerable<AAction> AActions => BuildingsManager.Actions.Concat(FieldsManager.Actions);

    /// <summary>False while the turn cannot end.</summary>
    public bool AllMandatoryActionsAssigned => BuildingsManager.AllMandatoryActionAssigned && FieldsManager.AllMandatoryActionAssigned;

    /// <summary>
    /// Has one entry for each component, so an operation served by several components appears
    /// several times.
    /// </summary>
    private IEnumerable<SOAction> Operations => AActions.Select(component => component.Action);

    /// <summary>Runs once the fields, the buildings and the staff are in place.</summary>
    public void Initialize(SaveFile saveFile)
    {
        // Subscribed before the check that ends this method, so that an event raised by it reaches
        // the display.
        BuildingsManager.onMandatoryActionProcessed.AddListener(CheckPrioritaryActionsStatus);
        FieldsManager.onMandatoryActionProcessed.AddListener(CheckPrioritaryActionsStatus);
        Scene.Require<EmployeeManager>().onEmployeeRemoved.AddListener(RemoveEmployeeFromRepeatableActions);

        TechniqueAvailability.Load(saveFile.buildingsActionsTechniqueAvailability, BuildingsManager.Actions);
        TechniqueAvailability.Load(saveFile.fieldsActionsTechniqueAvailability, FieldsManager.Actions);
        LoadActionablesDicts(saveFile);
        // Comes before the running operations are read, since that step may compute a crew's
        // assignment afresh and should find the factors already set.
        LoadCarryOver(saveFile.carriedOver.operations);
        new RunningOperationRecords(this).Read(saveFile);
        CheckMandatoryActions();
    }

    public void UpdateRecord(SaveFile saveFile)
    {
        saveFile.buildingsActionsTechniqueAvailability = TechniqueAvailability.Save(BuildingsManager.Actions);
        saveFile.fieldsActionsTechniqueAvailability = TechniqueAvailability.Save(FieldsManager.Actions);

        // Copies the factors, so that later changes to the dictionary here do not reach the save.
        var carried = new OperationsCarryOver { globalWorkloads = new(globalWorkloads) };
        // With yearsToSkip at 0 the count makes no difference to the year of a window, so it is
        // left out of the save.
        foreach (var action in Operations.OfType<SOPrecisePeriodicAction>().Where(action => action.yearsToSkip != 0))
            carried.periodsPassedAtStart[action.Name] = action.PeriodsPassedAtStart;
        // Fields come before buildings here, and the lists of payments and launch ranks follow the
        // same order as the saved contexts.
        List<ActionContext> contexts = [.. FieldsManager.ActionContextList, .. BuildingsManager.ActionContextList];
        // Fills the payments and launch order of the carry-over, so it must run before the test
        // for emptiness.
        new RunningOperationRecords(this).Write(saveFile, carried, contexts);
        saveFile.carriedOver.operations = carried.IsEmpty() ? null : carried;
    }

    /// <summary>The listener receives the names of each operation done and of its technique.</summary>
    public void AddListenerToAActions(Action<string, string> listener)
    {
        // Reaches the components that exist at the time of the call; one added later would not
        // have the listener.
        foreach (var component in AActions)
            component.onActionDone.AddListener(listener);
    }

    public Actionable? GetActionableFromString(string name) => Actionables.FirstOrDefault(actionable => actionable.Name == name);
    public Actionable? GetActionableFromStringId(string? id) => Actionables.FirstOrDefault(actionable => actionable.Id == id);
    /// <summary>
    /// Compares the asset's Name, which saves use; the ActionName of logs and requirements has its
    /// own lookup below.
    /// </summary>
    public SOAction? GetSOActionFromString(string name) => Operations.FirstOrDefault(action => action.Name == name);
    /// <summary>
    /// When several components serve the operation, the first one is returned, a building's before
    /// a field's.
    /// </summary>
    public AAction? GetAActionFromSOAction(SOAction action) => AActions.FirstOrDefault(component => component.Action == action);

    /// <summary>
    /// Asks the buildings first, then the fields; a name found in neither logs an error and gives
    /// null, so callers must be ready for null.
    /// </summary>
    public SOAction? GetSOActionFromActionNameString(string actionName)
    {
        Log.Info($"Action Name {actionName}");
        var found = BuildingsManager.GetSOActionFromActionName(actionName)
            ?? FieldsManager.Actions.FirstOrDefault(component => component.Action.ActionName == actionName)?.Action;
        if (found is null)
            Log.Error($"action from ActionName {actionName} couldn't be found.");
        return found;
    }

    /// <summary>The first place that offers the operation, or would.</summary>
    public Actionable? GetActionableFromSOAction(SOAction action)
    {
        // Tests for the key and not its value, so an operation that is inactive at present still
        // counts as offered.
        bool Offers(Actionable actionable) => actionable.ActionsAreActiveDictionnary.ContainsKey(action);
        // The buildings manager's own lookup comes between the two scans, so a building it finds
        // is preferred to a field.
        return BuildingsManager.Buildings.FirstOrDefault(Offers)
            ?? BuildingsManager.GetBuildingFromSOAction(action)
            ?? (Actionable?)FieldsManager.Fields.FirstOrDefault(Offers);
    }

    /// <summary>The field or building that an assignment runs on.</summary>
    public Actionable? GetActionableOf(EmployeeAction assignment) =>
        GetActionableFromStringId(assignment.ActionableId)
        ?? (GetSOActionFromString(assignment.NameAction) is { } action ? GetActionableFromSOAction(action) : null);

    public ActionableManager ManagerOf(Actionable actionable) => actionable is Building ? BuildingsManager : FieldsManager;

    public ActionContext? GetActionContext(SOAction action, Actionable? actionable) =>
        actionable is null ? null : ManagerOf(actionable).GetActionContext(action, actionable);

    /// <summary>A building operation runs in one place at a time, so it counts as assigned on every building.</summary>
    public bool IsRepeatableActionAlreadyAssigned(SOAction action, Actionable actionable) =>
        action.IsRepeatable && ManagerOf(actionable).Actions.Any(component => component.Action == action
            && (actionable is Building ? component.TechniqueChosen != ActionOptions.NoTechnique : component.IsRunningOn(actionable)));

    /// <summary>A running operation is restarted, so that its crew is charged the new hours at once.</summary>
    public void ModifyActionWorkloadOnActionable(Actionable actionable, SOAction action, float workloadFactor)
    {
        // The factor has to be stored first, or the restart would charge the crew by the old one.
        actionable.ModifyActionWorkload(action, workloadFactor);
        ManagerOf(actionable).RestartAction(action, actionable);
    }

    /// <summary>
    /// Remembers the factor for the save and gives it to each building and field. Unlike the method
    /// above, it asks for no restart of running work.
    /// </summary>
    public void SetWorkloadFactorOnAll(string name, float workloadPercentage)
    {
        globalWorkloads[name] = workloadPercentage;
        foreach (var actionable in Actionables)
            actionable.AddGlobalWorkloadFactor(name, workloadPercentage);
    }

    public void CheckMandatoryActions()
    {
        BuildingsManager.CheckMandatoryBuildingActions();
        FieldsManager.CheckMandatoryFieldsActions();
    }

    /// <summary>
    /// Passes true while something mandatory is unassigned, and does nothing in a scene without
    /// such a display.
    /// </summary>
    public void CheckPrioritaryActionsStatus() => Scene.Find<INeededActionsDisplay>()?.ShowNeededActions(!AllMandatoryActionsAssigned);

    public void HighlightAllActionables(bool toggle)
    {
        foreach (var actionable in Actionables)
            actionable.Highlight(toggle);
    }

    /// <summary>Finds an operation that a save names, and reports one that is gone.</summary>
    internal SOAction? FindSavedAction(string name) => GetSOActionFromString(name) ?? ReportMissing<SOAction>("operation", name);

    /// <summary>Logs one line for each thing that is gone, however often the save names it.</summary>
    internal T? ReportMissing<T>(string kind, string name) where T : class
    {
        if (reportedMissing.Add($"{kind} {name}"))
            Log.Warning($"Saved {kind} no longer exists : {name}");
        return null;
    }

    protected override void OnCreate()
    {
        var ending = Scene.Find<VictoryDefeatManager>();
        // A scene may have no VictoryDefeatManager, in which case nothing is subscribed.
        ending?.onPlayVictoryCutScene.AddListener(() => HighlightAllActionables(false));
        ending?.onPlayDefeatCutScene.AddListener(() => HighlightAllActionables(false));
    }

    private void RemoveEmployeeFromRepeatableActions(Employee employee)
    {
        // Crews are lists of ActionCapacity, so that is what both managers are given, not the
        // employee.
        BuildingsManager.RemoveActionCapacityFromRepeatableActions(employee.ActionCapacity);
        FieldsManager.RemoveActionCapacityFromRepeatableActions(employee.ActionCapacity);
    }

    /// <summary>
    /// Matches by Id. A place without an entry in the save keeps its present state, and an entry
    /// whose place is gone is passed over.
    /// </summary>
    private void LoadActionablesDicts(SaveFile saveFile)
    {
        foreach (var building in BuildingsManager.Buildings.Where(building => saveFile.buildingData.ContainsKey(building.Id)))
            building.LoadSaveDict(saveFile.buildingData[building.Id]);
        foreach (var field in FieldsManager.Fields.Where(field => saveFile.fieldData.ContainsKey(field.Id)))
            field.LoadSaveDict(saveFile.fieldData[field.Id]);
    }

    private void LoadCarryOver(OperationsCarryOver? carried)
    {
        // Goes through the public method so that each factor is both applied to the places and
        // remembered for the next save.
        foreach (var (name, amount) in carried?.globalWorkloads ?? [])
            SetWorkloadFactorOnAll(name, amount);

        if (carried is not { periodsPassedAtStart.Count: > 0 })
            return;
        // A name that is unknown, or that belongs to another type of operation, is skipped without
        // a log line.
        foreach (var (name, count) in carried.periodsPassedAtStart)
            (GetSOActionFromString(name) as SOPrecisePeriodicAction)?.PeriodsPassedAtStart = count;
        // The counts decide whether a window is moved by yearsToSkip, so the offers are worked out
        // again. With a count of 1 and 3 years to skip, index 1 adds no years and index 2 adds 3.
        BuildingsManager.GetAvailablesActionsOnBuildings();
    }
}
