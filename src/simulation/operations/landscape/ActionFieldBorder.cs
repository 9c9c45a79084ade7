namespace Tarvel.Landscaping;

/// <summary>Plants the border of a field for good. It takes no staff, but changes how long work on that field takes.</summary>
public abstract class ActionFieldBorder : FieldOperation
{
    public override float ComputeCost(Launch launch) => FieldActionCost(launch) * Fields.HedgeCostModifier;

    public override void ComputeAction(Launch launch)
    {
        List<SOInterconnectedItem> effects = [.. launch.Technique.TechniqueEffects];
        int worktime = effects.FindIndex(ChangesWorktime);
        if (worktime >= 0)
            effects[worktime] = effects[worktime].WithParameters([launch.Field.Name, .. effects[worktime].GetValueArray().Skip(1)]);

        Book(launch, -ComputeCost(launch), FinanceCategory.PARCELS);
        RaiseEffects(effects);
        Plant(launch.Field);
        launch.Field.ApplyChanges();
        RaiseActionDone(launch);
    }

    protected static bool ChangesWorktime(SOInterconnectedItem effect) =>
        effect.Function == StrategicChoiceFunctionType.ModifyActionWorktimePercentage;

    protected abstract void Plant(Field field);
}
