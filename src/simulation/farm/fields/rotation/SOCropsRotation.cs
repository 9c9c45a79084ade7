namespace Tarvel.Farming;

/// <summary>A scenario's rotation table: the grade of each succession of crops, and what each grade does.</summary>
public sealed class SOCropsRotation : Asset, IInitializationTestable
{
    public CropsRotationEffectEnumCropsRotationEffectsDictionary cropsRotationEffects = [];

    /// <summary>For each previous crop, the grades of the crops that may follow. Crops go by their seed's item name.</summary>
    public StringCropsRotationEffectsDictionary CropsRotation { get; init; } = [];

    public CropsRotationEffects? GetCropsRotationEffectsFromEnum(CropsRotationEffectEnum grade, ILogger log)
    {
        if (cropsRotationEffects.TryGetValue(grade, out var effects))
            return effects;

        log.Error($"Couldn't find effects with this enum : {grade}");
        return null;
    }

    public IEnumerable<CropsRotationEffectEnum> GradesOf(string previousCrop, string nextCrop) =>
        CropsRotation.TryGetValue(previousCrop, out var followers)
            ? followers.Where(follower => follower.cropName == nextCrop).Select(follower => follower.effectsEnum)
            : [];

    /// <summary>The effects of sowing after the field's last crop, with changes of fertility aimed at that field.</summary>
    public IEnumerable<SOInterconnectedItem> EffectsOfSowing(Field field, SOSeed seed) =>
        GradesOf(field.History.LastCrop ?? "", seed.ItemName)
            .SelectMany(grade => GetCropsRotationEffectsFromEnum(grade, field.Log)?.effects ?? [])
            .Select(effect => effect.Function == StrategicChoiceFunctionType.ModifyFertility
                ? effect.WithParameters(effect.GetValueArray()[0], field.Id)
                : effect);

    public void InitilizationTest(ContentReport report)
    {
        var grades = CropsRotation.Values.SelectMany(followers => followers).Select(follower => follower.effectsEnum);
        foreach (var grade in grades.Distinct().Where(grade => !cropsRotationEffects.ContainsKey(grade)))
            report.Fault($"the table uses the grade {grade}, which cropsRotationEffects lacks");
    }
}
