namespace Tarvel.Landscaping;

/// <summary>Sows a crop that is not harvested, to cover the soil until the next sowing.</summary>
public sealed class ActionCoverCrop : FieldOperation
{
    public override float ComputeCost(Launch launch) => Fields.CoverCropCostModifier * FieldActionCost(launch);

    public override void ComputeAction(Launch launch)
    {
        var field = launch.Field;
        if (FieldActionCost(launch) != 0)
            Book(launch, -ComputeCost(launch));
        ComputeAndApplyHRLoad(launch, field.Hectares);
        RaiseEffects(launch);
        field.HasCoveredCrop = field.HasOnceCoveredCrop = field.IsCovered = true;
        field.ApplyChanges();
        RaiseActionDone(launch);
    }
}
