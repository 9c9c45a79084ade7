namespace Tarvel.Events;

/// <summary>Runs the first of its branches whose conditions pass. The chain ends with that branch, or here if none runs.</summary>
public sealed class ConditionalEvent : ScenarioEvent
{
    public List<ScenarioEvent> Events { get; init; } = [];

    protected override bool EndsChain => true;

    /// <summary>The conditions under this step belong to its branches.</summary>
    public override bool ConditionsChecked() => true;

    public override void Trigger()
    {
        IsDone = true;
        if (Events.Find(branch => branch.ConditionsChecked()) is { } chosen)
        {
            Branch(chosen);
        }

        Done();
    }
}
