namespace Tarvel.Actions;

/// <summary>The component that carries out one operation. Each kind overrides the form of computation that it has.</summary>
/// <remarks>
/// The base owns the life of a repeatable operation on each place where it runs: the weekly step, the notice at each
/// turn start, the monthly payment and the assignments all begin and end here.
/// </remarks>
public abstract class AAction : Component, IInitializationTestable
{
    public readonly GameEvent onChange = new();
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onTechniqueEffects = new();
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onTechniqueSingleUseEffects = new();

    /// <summary>Carries the names of the operation and of its technique.</summary>
    public readonly GameEvent<string, string> onActionDone = new();

    private readonly OrderedDictionary<Actionable, RunningOperation> running = [];

    public required SOAction Action { get; init; }

    /// <summary>The technique last launched; none once a repeatable operation has stopped or its period has ended.</summary>
    public int TechniqueChosen { get; protected set; } = ActionOptions.NoTechnique;

    public bool IsDone { get; set; }
    public bool SingleCost { get; set; }
    public bool SingleUseEffectsCalled { get; set; }

    /// <summary>The money that the operation has earned so far.</summary>
    public float ResultAccumulated { get; private set; }

    public int SkillRequiredIndex => Team.GetSkillIndex(Action.SkillRequired);

    protected InventoryMarketManager Market => field ??= Scene.Require<InventoryMarketManager>();
    protected FinanceManager Finance => field ??= Scene.Require<FinanceManager>();
    protected EmployeeManager Team => field ??= Scene.Require<EmployeeManager>();
    protected TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    /// <summary>Whether a running operation reports itself done at each turn start.</summary>
    protected virtual bool AnnouncesEachTurn => true;

    /// <summary>The one-click form, which needs no window.</summary>
    public virtual void ComputeAction(SOAction action, Actionable actionable) =>
        Log.Error("ExecuteAction(SOActionInstance action, Actionable actionable) not implemented ");

    /// <summary>The one-shot form.</summary>
    public virtual void ComputeAction(Launch launch) =>
        Log.Error("ExecuteAction(SOActionInstance action, Actionable actionable, ActionOptions options, "
            + "List<ActionCapacity> employeesList) not implemented ");

    /// <summary>What a repeatable operation does when it starts: book, load the employees, refresh the place.</summary>
    protected virtual void ComputeAction(Launch launch, out EmployeeAction? employeeAction)
    {
        employeeAction = null;
        Log.Error("ExecuteAction(SOActionInstance action, Actionable actionable, ActionOptions options, "
            + "List<ActionCapacity> employeesList, out EmployeeAction employeeAction) not implemented ");
    }

    /// <summary>The weekly step of a running operation.</summary>
    protected virtual void ComputeActionRepeatable(Launch launch) { }

    /// <summary>
    /// What the weekly step books outside the ledger's recurring payments, reckoned as things stand: negative for a cost.
    /// Only the kinds that pay or are paid week by week book anything.
    /// </summary>
    protected virtual float WeeklyBooking(Launch launch) => 0;

    /// <summary>What each running operation's weekly step would book this week, for a forecast of the turn.</summary>
    public IEnumerable<float> WeeklyBookings() =>
        running.Values.Where(run => !run.PeriodEnded).Select(run => WeeklyBooking(run.Launch));

    /// <summary>The cost shown before a launch.</summary>
    public virtual float ComputeCost(Launch launch) =>
        launch.Actionable is Field && !launch.Action.WeeklyAction ? FieldActionCost(launch) : launch.TechniqueCost;

    public virtual float ComputeHoursFactor(Launch launch) => 1;

    public EmployeeAction? StartRepeatableAction(Launch launch)
    {
        // Running first: the start raises changes whose listeners may check the operation, and even stop it.
        Run(launch);
        ComputeAction(launch, out var employeeAction);
        return employeeAction;
    }

    /// <summary>Takes up a saved operation again. Nothing is paid and no effect is handed over.</summary>
    public virtual void InitFromLoad(Launch launch, FinanceOperation? payment) => Run(launch).Payment = payment;

    public bool IsRunningOn(Actionable actionable) => running.TryGetValue(actionable, out var run) && !run.PeriodEnded;

    /// <summary>Where the weekly step of the operation that runs there comes among all others, or -1.</summary>
    public int WeeklyPositionOn(Actionable actionable) => running.GetValueOrDefault(actionable)?.WeeklyPosition ?? -1;

    /// <summary>The monthly payment of the operation that runs there.</summary>
    public FinanceOperation? PaymentOn(Actionable actionable) => running.GetValueOrDefault(actionable)?.Payment;

    /// <summary>Whether the operation can go on; one whose period has ended or whose crew is overworked is stopped.</summary>
    public bool CheckRepeatableAction(Launch launch)
    {
        if (IsRunningOn(launch.Actionable) && CheckActionEmployeeTime(launch.Employees))
            return true;

        if (running.ContainsKey(launch.Actionable))
            StopRepeatableActionCostsAndEffects(launch.Actionable);
        return false;
    }

    public bool CheckActionEmployeeTime(IEnumerable<ActionCapacity> employees) =>
        !employees.Any(employee => employee.CheckEmployeeOverwork(null, Team.MaxWorkPercentage, out _));

    public virtual void StopRepeatableActionCostsAndEffects(Actionable actionable)
    {
        running.Remove(actionable, out var run);
        run?.Stop();
        UpdateTechniqueChosen();
        foreach (var employee in Team.Employees)
            employee.ActionCapacity.EmployeeActions.RemoveAll(held => held.IsRepeatable && held.IsFor(Action.Name, actionable.Id));
        if (run?.Payment is { } payment)
            Finance.EndRecurrentExpense(payment);
    }

    public void SetResultAccumulated(float value) => ResultAccumulated = value;

    public void ModifyResultAccumulated(float amount)
    {
        ResultAccumulated += amount;
        onChange.Invoke();
    }

    public virtual void InitilizationTest(ContentReport report)
    {
        if (Owner.Get<ActionableManager>() is null && Owner.Get<BuildingsManagerToAdd>() is null)
            report.Fault($"the component of {Action.Name} must be on the object of the fields or of the buildings manager");
    }

    protected static float FieldActionCost(Launch launch) => launch.TechniqueCost * launch.Field.Hectares;

    /// <summary>Charges one and the same assignment to every employee of the launch.</summary>
    protected EmployeeAction ComputeAndApplyHRLoad(Launch launch, float hoursFactor = 1)
    {
        var assignment = Workload.Assignment(launch, hoursFactor, Team);

        // An operation that was stopped while it was starting must not leave an assignment that nothing would remove.
        if (launch.Action.IsRepeatable && !running.ContainsKey(launch.Actionable))
            return assignment;

        foreach (var employee in launch.Employees)
            employee.AddAction(assignment);
        return assignment;
    }

    /// <summary>Pays and staffs a one-shot field operation by the hectare.</summary>
    protected void GenericFieldActionCompute(Launch launch)
    {
        var cost = FieldActionCost(launch);
        if (cost != 0)
            Book(launch, -cost, FinanceCategory.PARCELS);
        ComputeAndApplyHRLoad(launch, launch.Field.Hectares);
    }

    protected void TakeFromInventoryCompute(InventoryItem item) => Market.TakeFromInventory(item, item.Quantity);

    /// <summary>Books a one-off amount, negative for a cost.</summary>
    protected FinanceOperation Book(Launch launch, float amount,
        FinanceCategory category = FinanceCategory.BUILDING, FinanceType type = FinanceType.DefaultType) =>
        Finance.Book(amount, launch.Label(category), type);

    /// <summary>Books an amount that is paid each month until the operation stops; negative for a cost, nothing for 0.</summary>
    protected void BookMonthly(Launch launch, float amount, FinanceType type = FinanceType.DefaultType)
    {
        if (amount == 0 || !running.TryGetValue(launch.Actionable, out var run))
            return;

        var label = launch.Label(FinanceCategory.BUILDING);
        run.Payment = new FinanceOperation(amount, true, 1) { FinanceInfo = label, FinanceType = type };
        Finance.MakeFinanceOperation(run.Payment);
    }

    protected void RaiseEffects(Launch launch) => RaiseEffects(launch.Technique.TechniqueEffects);
    protected void RaiseEffects(IReadOnlyList<SOInterconnectedItem> effects) => onTechniqueEffects.Invoke(effects);
    protected void RaiseActionDone(Launch launch) => onActionDone.Invoke(launch.Action.ActionName, launch.Technique.TechniqueName);

    /// <summary>Hands over the technique's single-use effects, once in the whole game.</summary>
    protected virtual void ApplySingleUseEffects(Launch launch)
    {
        if (SingleUseEffectsCalled)
            return;

        SingleUseEffectsCalled = true;
        onTechniqueSingleUseEffects.Invoke(launch.Technique.TechniqueSingleUseEffects);
        onChange.Invoke();
    }

    /// <summary>The technique's effects, then a copy of each produce effect with its quantity worked out.</summary>
    protected List<SOInterconnectedItem> AddProduceItemToEffectList(
        Launch launch, IEnumerable<SOInterconnectedItem> items, int multiplier, bool multiplierIsQuantity = false) =>
        [.. launch.Technique.TechniqueEffects, .. ProducedItems.Scale(items, multiplier, multiplierIsQuantity, Log)];

    /// <summary>Counts one completion, when the operation follows a calendar.</summary>
    protected static void CountPeriod(Launch launch)
    {
        if (launch.Action is SOPrecisePeriodicAction precise)
            launch.Actionable.PrecisePeriodicActionDone(precise);
    }

    /// <summary>Ends the weekly work of a calendar operation whose window closes before the next turn.</summary>
    protected void EndIfPeriodIsOver(Launch launch)
    {
        if (launch.Action is SOPrecisePeriodicAction precise && Clock.DateAtNextTurn > precise.LatestPeriodTechnique.End)
            EndPeriod(launch);
    }

    /// <summary>
    /// Whether the weeks now passing are in a calendar operation's season. They are the weeks of the turn being left, so
    /// each turn that begins in the season is worked to its last week, and the next season's work takes over after it.
    /// </summary>
    protected bool IsInItsSeason(Launch launch) =>
        launch.Action is not SOPrecisePeriodicAction precise || Clock.PassingTurn.Date < precise.LatestPeriodTechnique.End;

    /// <summary>Ends a calendar operation once the weeks being passed lead out of its season.</summary>
    protected void EndWithItsSeason(Launch launch)
    {
        if (launch.Action is SOPrecisePeriodicAction precise && (!IsInItsSeason(launch)
            || (Clock.IsPassingTurnsLastWeek && Clock.AfterPassingTurn.Date >= precise.LatestPeriodTechnique.End)))
            EndPeriod(launch);
    }

    private void EndPeriod(Launch launch)
    {
        running.GetValueOrDefault(launch.Actionable)?.EndPeriod();
        UpdateTechniqueChosen();
        CountPeriod(launch);
    }

    private RunningOperation Run(Launch launch)
    {
        if (running.ContainsKey(launch.Actionable))
            StopRepeatableActionCostsAndEffects(launch.Actionable);

        var run = new RunningOperation(launch, Clock, () => ComputeActionRepeatable(launch), () => OnTurnStarted(launch));
        running[launch.Actionable] = run;
        TechniqueChosen = launch.TechniqueIndex;
        run.Start();
        return run;
    }

    private void OnTurnStarted(Launch launch)
    {
        // Buildings stop what has ended in their mandatory check; fields have no such check.
        if (!IsRunningOn(launch.Actionable))
            StopRepeatableActionCostsAndEffects(launch.Actionable);
        else if (AnnouncesEachTurn)
            RaiseActionDone(launch);
    }

    private void UpdateTechniqueChosen() =>
        TechniqueChosen = running.Values.LastOrDefault(run => !run.PeriodEnded)?.Launch.TechniqueIndex ?? ActionOptions.NoTechnique;
}
