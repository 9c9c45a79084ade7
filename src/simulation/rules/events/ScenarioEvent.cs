namespace Tarvel.Events;

/// <summary>One step of a scripted chain. A kind of step starts its work in <see cref="Trigger()"/> and then calls Done.</summary>
public abstract class ScenarioEvent : Component, IInitializationTestable
{
    public readonly GameEvent onFinished = new();
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onEventEffects = new();

    /// <summary>Applied when the step finishes, after the next step has been triggered.</summary>
    public List<SOInterconnectedItem> eventEffects = [];

    // Handed from step to step and held by one at a time, so a chain ends once whichever way it branches.
    private Action? chainEnd;

    // Undoes what the steps so far have locked. It travels with the chain too.
    private Action? unlock;

    /// <summary>The key of the step's done flag in saves.</summary>
    public string Id { get => field ?? Name; init; }

    public bool Tutorial { get; init; }

    public PlatformActivation ActivatedOnPlatform { get; init; } = PlatformActivation.All;

    /// <summary>The date from which the step starts a chain; without one it only runs when another step leads to it.</summary>
    public SRDateTime? Date { get; init; }

    public ScenarioEvent? EventToTrigger { get; set; }

    /// <summary>The rest of the chain as a list, which spares naming or nesting every step.</summary>
    public List<ScenarioEvent> Then
    {
        init
        {
            foreach (var (step, next) in value.Prepend(this).Zip(value))
            {
                step.EventToTrigger = step.EventToTrigger is null
                    ? next
                    : throw new FormatException("only the last step of 'then' may name a next step of its own");
            }
        }
    }

    public bool IsDone { get; internal set; }

    public bool IsTutorialActivated { get; internal set; }

    protected bool ActiveOnThisPlatform => ActivatedOnPlatform.HasFlag(PlatformActivation.Mobile);

    /// <summary>Whether the chain is over when this step finishes.</summary>
    protected virtual bool EndsChain => EventToTrigger is null;

    /// <summary>Tests the conditions placed on or under the step. This consumes the step, whether they pass or not.</summary>
    public virtual bool ConditionsChecked()
    {
        IsDone = true;
        return Owner.GetAllInChildren<ScenarioEventCondition>().Where(Guards).All(condition => condition.Check());
    }

    public abstract void Trigger();

    /// <summary>Starts the step with values from the one before it; most kinds have no use for them.</summary>
    public virtual void Trigger(object[] parameters) => Trigger();

    public virtual void Done()
    {
        Finish(parameters: null);
        Scene.Require<ScenarioEventManager>().SaveEvents();
        Log.Info($"{Name} done");
    }

    public virtual void Done(object[] parameters) => Finish(parameters);

    public virtual void InitilizationTest(ContentReport report)
    {
    }

    /// <summary>Triggers the step as the head of a chain.</summary>
    internal void StartChain(Action? ended)
    {
        chainEnd = ended;
        Trigger();
    }

    /// <summary>Triggers a branch whose end is the end of this step's chain.</summary>
    protected void Branch(ScenarioEvent branch)
    {
        branch.unlock = unlock;
        branch.StartChain(TakeChainEnd());
    }

    /// <summary>Says how to undo a lock that this step sets, should the chain never reach the step that lifts it.</summary>
    protected void IfAbandoned(Action undo) => unlock += undo;

    /// <summary>Ends the chain here, without its remaining steps, and gives the player back all that it locked.</summary>
    protected void Abandon()
    {
        TakeUnlock()?.Invoke();
        TakeChainEnd()?.Invoke();
    }

    protected virtual void EndChain(Action? ended) => ended?.Invoke();

    // Steps written inline are children of the step before them, and keep their conditions to themselves.
    private bool Guards(ScenarioEventCondition condition) =>
        condition.Owner.GetInParents<ScenarioEvent>() == this && (condition.Owner == Owner || condition.Owner.IsActive);

    private Action? TakeChainEnd()
    {
        Action? end = chainEnd;
        chainEnd = null;
        return end;
    }

    private Action? TakeUnlock()
    {
        Action? undo = unlock;
        unlock = null;
        return undo;
    }

    private void Finish(object[]? parameters)
    {
        onFinished.Invoke();
        if (EndsChain)
        {
            EndChain(TakeChainEnd());
        }

        if (EventToTrigger is { } next)
        {
            Continue(next, parameters);
        }

        if (eventEffects.Count > 0)
        {
            onEventEffects.Invoke(eventEffects);
        }
    }

    private void Continue(ScenarioEvent next, object[]? parameters)
    {
        bool isActive = next.Owner.IsActiveInHierarchy;
        (next.chainEnd, next.unlock) = (TakeChainEnd(), TakeUnlock());
        if (parameters is not null && next.ConditionsChecked())
        {
            next.Trigger(parameters);
        }
        else if (parameters is null && isActive && next.ConditionsChecked())
        {
            next.Trigger();
        }
        else if (!isActive && (!next.Tutorial || IsTutorialActivated))
        {
            next.Done();
        }
        else
        {
            next.chainEnd = null;
            next.Abandon();
        }
    }
}
