namespace Tarvel.Events;

/// <summary>A step that holds its chain until something has happened. A kind starts its wait with one of the methods below.</summary>
public abstract class WaitingStep : ScenarioEvent
{
    /// <summary>What the player is asked to do, kept on the screen for as long as the wait lasts.</summary>
    public LocalizedText hint;

    private Action? stopWatching;

    public bool IsInTutorial => IsUnderTutorial(Owner);

    protected internal override bool WaitsForThePlayer => true;

    protected internal override bool IsReplayed => true;

    private List<WaitingStep> Waits => Scene.Require<ScenarioEventManager>().Waits;

    /// <summary>Stops waiting and drops the rest of the chain.</summary>
    public void GiveUp()
    {
        Stop();
        Abandon();
    }

    /// <summary>Finishes on the first later frame on which the condition holds.</summary>
    protected void Until(Func<bool> condition)
    {
        Watch(StartRoutine(Poll()).Stop);

        IEnumerable<Wait> Poll()
        {
            yield return Wait.Until(condition);
            FinishIf(true);
        }
    }

    /// <summary>Finishes at the first notification at which the condition, if there is one, holds.</summary>
    protected void On(GameEvent notification, Func<bool>? condition = null) =>
        Listen(notification, () => FinishIf(condition?.Invoke() ?? true));

    /// <inheritdoc cref="On(GameEvent, Func{bool})"/>
    protected void On<T>(GameEvent<T> notification, Func<T, bool> condition) =>
        Listen(notification, value => FinishIf(condition(value)));

    protected void CannotStart(string reason)
    {
        Log.Error(reason);
        GiveUp();
    }

    /// <summary>For what tells of its changes in some other way; the kind then calls <see cref="FinishIf"/> itself.</summary>
    protected void Watch(Action stop)
    {
        Stop();
        stopWatching = stop;
        Waits.Add(this);
    }

    protected void FinishIf(bool isOver)
    {
        if (isOver && stopWatching is not null)
        {
            Stop();
            Done();
        }
    }

    private static bool IsUnderTutorial(SceneObject? item) =>
        item is not null && (item.Get<ScenarioEvent>() is { Tutorial: true } || IsUnderTutorial(item.Parent));

    private void Listen<TListener>(ListenerList<TListener> notification, TListener listener) where TListener : Delegate
    {
        Watch(() => notification.RemoveListener(listener));
        notification.AddListener(listener);
    }

    private void Stop()
    {
        stopWatching?.Invoke();
        stopWatching = null;
        Waits.Remove(this);
    }
}
