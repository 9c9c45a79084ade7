namespace Tarvel.Core;

/// <summary>Lets a scripted step take over the click on an operation.</summary>
public sealed class ActionEventManager : Component
{
    public OrderedDictionary<SOAction, ScenarioEvent> eventToTriggerByAction = [];

    /// <summary>True when a step was triggered in place of the operation.</summary>
    public bool ActionChosen(SOAction action)
    {
        var step = eventToTriggerByAction.FirstOrDefault(entry => entry.Key.Id == action.Id).Value;
        step?.Trigger();
        return step is not null;
    }
}
