namespace Tarvel.Crops;

/// <summary>Sows a field. The launch's item is the seed, in the quantity that the field needs.</summary>
public sealed class ActionSow : FieldOperation
{
    public override void ComputeAction(Launch launch)
    {
        if (launch.Item is not { ItemArchetype: SOSeed seed } seeds)
        {
            Log.Error($"No seed was chosen to sow : {launch.Field.Name}");
            return;
        }

        GenericFieldActionCompute(launch);
        if (seeds.Quantity > 0)
            TakeFromInventoryCompute(seeds);
        launch.Field.UpdateFieldAfterAction(launch, FieldStatus.Planted, seed);
        RaiseEffects(launch);
        if (launch.Technique.SpecialModifierToApply)
            launch.Field.ModifyActionCost(launch.Action, launch.Technique.SpecialModifierValue);
        RaiseActionDone(launch);
    }
}
