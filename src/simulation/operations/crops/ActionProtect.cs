namespace Tarvel.Crops;

/// <summary>Treats a crop against weeds, insects and disease. Every technique but the first also cuts the brush.</summary>
public sealed class ActionProtect : FieldOperation
{
    // Prices per unit of the technique's quantity and per hectare.
    public float herbicidePrice;
    public float insecticidePrice;
    public float fungicidePrice;
    public float brushcutterPrice;

    public override float ComputeCost(Launch launch)
    {
        float doses = launch.Technique.Quantity * Math.Max(0, Fields.FertilizerPhytoModifier) * launch.Field.Hectares;
        float amount = doses * herbicidePrice + doses * insecticidePrice + doses * fungicidePrice;
        if (launch.TechniqueIndex >= 1)
            amount += doses * brushcutterPrice;
        return amount * launch.Field.GetCostFactor(launch.Action);
    }

    public override void ComputeAction(Launch launch)
    {
        var field = launch.Field;
        Book(launch, -ComputeCost(launch), FinanceCategory.PARCELS);
        ComputeAndApplyHRLoad(launch, field.Hectares);
        field.ApplyEffects(launch.Technique.TechniqueEffects);
        RaiseEffects(launch);
        field.IsProtected = true;
        field.AddActionToFieldHistory(launch, field.Seed);
        field.ApplyChanges();
        RaiseActionDone(launch);
    }
}
