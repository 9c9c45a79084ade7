namespace Tarvel.Events;

/// <summary>One step of a scripted chain. A kind of step starts its work in <see cref="Trigger()"/> and then calls Done.</summary>
public abstract class ScenarioEvent : Component, IInitializationTestable
{
    public readonly GameEvent onFinished = new();
    public readonly GameEvent<IReadOnlyList<SOInterconnectedItem>> onEventEffects = new();

    /// <summary>Applied when the step finishes, after the next step has been triggered.</summary>
    public List<SOInterconnectedItem> eventEffects = [];

    // Handed from step to step and held by one at a time, so a chain ends once whichever way it branches.
    private ChainRun? run;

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

    /// <summary>Whether the step holds its chain until the player has done something, which then ends what pointed at it.</summary>
    protected internal virtual bool WaitsForThePlayer => false;

    /// <summary>
    /// Whether a load that takes the chain up before this step runs it again: so do waits and what points the way, while what
    /// was said, booked or given is not said, booked or given twice.
    /// </summary>
    protected internal virtual bool IsReplayed => false;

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

    /// <summary>Triggers the step, without testing its conditions, as the head of a chain of its own that a save carries.</summary>
    public void Start() => StartChain(Scene.Find<ScenarioEventManager>()?.BeginChain(endsInQueue: false));

    /// <summary>Triggers the step as the head of a chain.</summary>
    internal void StartChain(ChainRun? chain)
    {
        run = chain;
        run?.Enter(this, parameters: null);
        Trigger();
    }

    /// <summary>
    /// Puts back what the step set that outlasts it, for a chain that goes on after a load, and hands on what undoes it.
    /// </summary>
    internal Action? Restore(Action? undo, bool isPending)
    {
        unlock = undo;
        Reapply(isPending);
        return TakeUnlock();
    }

    /// <summary>Goes through the chain's steps again from where it is replaying, up to the one at work, and goes on from there.</summary>
    internal static void TakeUp(ChainRun chain, Action? undo)
    {
        int atWork = chain.AwaitsChoice ? chain.Steps.Count : chain.Steps.Count - 1;
        while (chain.Replaying >= 0 && chain.Replaying < atWork)
        {
            ScenarioEvent step = chain.Steps[chain.Replaying++];
            if (step.IsReplayed && step.Owner.IsActiveInHierarchy)
            {
                (step.run, step.unlock) = (chain, undo);
                step.Trigger();
                return;
            }

            undo = step.Restore(undo, isPending: false);
        }

        chain.Replaying = -1;
        chain.Steps[^1].Resume(chain, undo);
    }

    /// <summary>Goes on with a chain that was under way at this step when the game was saved.</summary>
    private void Resume(ChainRun chain, Action? undo)
    {
        (run, unlock) = (chain, undo);
        if (chain.AwaitsChoice)
        {
            EndChain(TakeRun());
        }
        else if (chain.Parameters is { } parameters)
        {
            Trigger(parameters);
        }
        else
        {
            Trigger();
        }
    }

    /// <summary>Triggers a branch whose end is the end of this step's chain.</summary>
    protected void Branch(ScenarioEvent branch)
    {
        branch.unlock = unlock;
        branch.StartChain(TakeRun());
    }

    /// <summary>
    /// Sets again what the step had set and a load has not kept, such as a lock of the interface. Steps whose work is over
    /// once they finish have nothing to do.
    /// </summary>
    /// <param name="isPending">No step since has waited for the player, so what the step pointed at is still to be used.</param>
    protected virtual void Reapply(bool isPending)
    {
    }

    /// <summary>Says how to undo a lock that this step sets, should the chain never reach the step that lifts it.</summary>
    protected void IfAbandoned(Action undo) => unlock += undo;

    /// <summary>Ends the chain here, without its remaining steps, and gives the player back all that it locked.</summary>
    protected void Abandon()
    {
        TakeUnlock()?.Invoke();
        TakeRun()?.End();
    }

    private protected virtual void EndChain(ChainRun? chain) => chain?.End();

    // Steps written inline are children of the step before them, and keep their conditions to themselves.
    private bool Guards(ScenarioEventCondition condition) =>
        condition.Owner.GetInParents<ScenarioEvent>() == this && (condition.Owner == Owner || condition.Owner.IsActive);

    private ChainRun? TakeRun()
    {
        ChainRun? taken = run;
        run = null;
        return taken;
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
        if (run is { Replaying: >= 0 })
        {
            // Gone through again after a load: what comes next is what came next before, and its effects are applied already.
            TakeUp(TakeRun()!, TakeUnlock());
            return;
        }
        if (EndsChain)
        {
            EndChain(TakeRun());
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
        (next.run, next.unlock) = (TakeRun(), TakeUnlock());
        if (parameters is not null && next.ConditionsChecked())
        {
            next.run?.Enter(next, parameters);
            next.Trigger(parameters);
        }
        else if (parameters is null && isActive && next.ConditionsChecked())
        {
            next.run?.Enter(next, parameters: null);
            next.Trigger();
        }
        else if (!isActive && (!next.Tutorial || IsTutorialActivated))
        {
            next.Done();
        }
        else
        {
            // The chain stops here without its end, which leaves the chains after it to the next turn.
            next.TakeRun()?.Drop();
            next.Abandon();
        }
    }
}
