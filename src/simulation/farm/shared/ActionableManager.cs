namespace Tarvel.Farming;

/// <summary>What the fields and buildings managers share: the operation components on their object and the work that runs.</summary>
public abstract class ActionableManager : Component, IInitializationTestable
{
    /// <summary>The operations offered by what is not available, for sale and owned, in that order. Empty: the usual ones.</summary>
    public List<SOActionBoolDictionary> initialActionsPerAcquisitionStatusList = [];

    public readonly GameEvent onMandatoryActionProcessed = new();

    public IEnumerable<AAction> Actions => Owner.GetAll<AAction>();
    public List<ActionContext> ActionContextList { get; } = [];
    public bool AllMandatoryActionAssigned => MandatoryActionNeededLocation is null;

    /// <summary>A place where a mandatory operation still waits for the player.</summary>
    public Actionable? MandatoryActionNeededLocation { get; private set; }

    protected TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    public void AddOnActionEffectsListener(Action<IReadOnlyList<SOInterconnectedItem>> listener)
    {
        foreach (var component in Actions)
            component.onTechniqueEffects.AddListener(listener);
    }

    /// <summary>A copy of what is offered in that status before anything else is considered.</summary>
    public SOActionBoolDictionary InitialOffer(AcquisitionStatus status) =>
        initialActionsPerAcquisitionStatusList.ElementAtOrDefault((int)status) is { } offer ? new(offer) : [];

    public AAction? GetAActionFromSOAction(SOAction action) => Actions.FirstOrDefault(component => component.Action.Id == action.Id);

    public ActionContext? GetActionContext(SOAction action, Actionable actionable) =>
        ActionContextList.Find(context => context.ActionParameters == action && context.Actionable == actionable);

    /// <summary>What launching would cost. Nothing changes.</summary>
    public float GetActionCost(SOAction action, Actionable actionable, int technique) =>
        GetAActionFromSOAction(action)?.ComputeCost(Launch.Preview(action, actionable, technique)) ?? 0;

    /// <summary>Starts a running operation afresh, so that a change of workload counts at once.</summary>
    public void RestartAction(SOAction action, Actionable actionable)
    {
        if (GetActionContext(action, actionable) is not { } context || !context.Action.IsRunningOn(actionable))
            return;

        // Out of the list meanwhile: an operation whose own effects change its workload would restart without end.
        Stop(context);
        context.ComputeAction();
        ActionContextList.Add(context);
        CheckMandatoryActions();
    }

    public void RemoveActionCapacityFromRepeatableActions(ActionCapacity capacity) =>
        StopAll(context => context.EmployeesList.Contains(capacity));

    public virtual void InitilizationTest(ContentReport report)
    {
        report.Require(initialActionsPerAcquisitionStatusList.Count is 0 or 3,
            "initialActionsPerAcquisitionStatusList needs three entries: not available, for sale and owned");
        RequireComponents(initialActionsPerAcquisitionStatusList.SelectMany(offer => offer.Keys), report);
    }

    protected override void OnCreate()
    {
        Clock.TurnStarted.AddListener(TurnPassed);
        Clock.TurnStarted.AddListener(TimePassed);
    }

    /// <summary>Advances crops or works by the turn that begins.</summary>
    protected abstract void TurnPassed();

    /// <summary>Brings the offers up to the new date.</summary>
    protected abstract void TimePassed();

    protected abstract void CheckMandatoryActions();

    protected SOAction? ActionOf<T>() where T : AAction => Owner.Get<T>()?.Action;

    protected static SOActionBoolDictionary AllActive(params IEnumerable<SOAction?> actions)
    {
        SOActionBoolDictionary offer = [];
        foreach (var action in actions.OfType<SOAction>())
            offer[action] = true;
        return offer;
    }

    /// <summary>Computes a one-shot launch, or starts a repeatable one in place of the work that it replaces.</summary>
    protected void Execute(AAction component, Launch launch, Predicate<ActionContext> isReplaced)
    {
        if (!launch.Action.IsRepeatable)
        {
            component.ComputeAction(launch);
            return;
        }

        StopAll(isReplaced);
        var context = new ActionContext(component, launch);
        ActionContextList.Add(context);
        context.ComputeAction();
        CheckMandatoryActions();
    }

    /// <summary>Forgets the contexts that can no longer run. The test may stop them, and so lead back here.</summary>
    protected void DropContexts(Predicate<ActionContext> hasEnded)
    {
        foreach (var context in ActionContextList.ToArray())
        {
            if (hasEnded(context))
                ActionContextList.Remove(context);
        }
    }

    protected void ConcludeMandatoryCheck(Actionable? neededLocation)
    {
        MandatoryActionNeededLocation = neededLocation;
        onMandatoryActionProcessed.Invoke();
    }

    /// <summary>An operation without techniques that only opens a panel of information is never computed.</summary>
    protected void RequireComponents(IEnumerable<SOAction> offered, ContentReport report)
    {
        static bool OnlyInforms(SOAction action) => action is { HasInfosInfosBlock: true, ActionTechniques: [] };
        foreach (var action in offered.Where(action => action.DoesComputeAction && !OnlyInforms(action)))
            report.Require(GetAActionFromSOAction(action) is not null, $"the operation {action.Name} has no component on {Name}");
    }

    /// <summary>Logs the saved places that the scenario no longer has.</summary>
    protected void ReportStrays(IEnumerable<string> savedIds, IEnumerable<Actionable> known)
    {
        foreach (string id in savedIds.Except(known.Select(actionable => actionable.Id)))
            Scene.Require<GlobalActionableManagers>().ReportMissing<Actionable>("field or building", id);
    }

    private void StopAll(Predicate<ActionContext> match) => ActionContextList.FindAll(match).ForEach(Stop);

    private void Stop(ActionContext context)
    {
        ActionContextList.Remove(context);
        context.StopRepeatableAction();
    }
}
