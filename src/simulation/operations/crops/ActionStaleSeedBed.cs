namespace Tarvel.Crops;

/// <summary>Works a harvested field so that weeds sprout, and can be destroyed, before the next sowing.</summary>
public sealed class ActionStaleSeedBed : FieldOperation
{
    public override void ComputeAction(Launch launch)
    {
        GenericFieldActionCompute(launch);
        RaiseEffects(launch);
        launch.Field.IsStaleSeedBed = true;
        launch.Field.ApplyChanges();
        RaiseActionDone(launch);
    }
}
