namespace Tarvel.Livestock;

/// <summary>A workshop that books nothing itself: all it brings comes from its technique's effects.</summary>
public abstract class ProcessingAction : RunningBuildingAction
{
    protected override float MonthlyAmount(Launch launch) => 0;

    protected override void ComputeActionRepeatable(Launch launch)
    {
        RaiseEffects(launch);
        ApplySingleUseEffects(launch);
    }
}
