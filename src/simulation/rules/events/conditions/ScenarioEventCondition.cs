namespace Tarvel.Events;

/// <summary>Something that must hold for the step it is placed on, or under, to run.</summary>
public abstract class ScenarioEventCondition : Component
{
    public abstract bool Check();
}
