namespace Tarvel.Events;

/// <summary>A step that changes something and finishes at once.</summary>
public abstract class ActingStep : ScenarioEvent
{
    public sealed override void Trigger()
    {
        Act();
        Done();
    }

    protected abstract void Act();
}
