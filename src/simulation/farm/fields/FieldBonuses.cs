namespace Tarvel.Farming;

/// <summary>The effects of a technique that act on the very field where it is used.</summary>
public static class FieldBonuses
{
    public static void ApplyEffects(this Field field, IEnumerable<SOInterconnectedItem> effects)
    {
        foreach (var bonus in effects.Where(effect => effect.Function == StrategicChoiceFunctionType.GetFieldBonus))
        {
            if (bonus.GetValueArray() is not [var target, _])
                continue;

            float amount = bonus.SecondParameterOrZero(field.Log);
            if (target == "Productivity")
                field.ModifyProductivity(amount);
            else if (target == "SoilQuality")
                field.ModifyFertility(amount);
        }
    }
}
