namespace Tarvel.Farming;

/// <summary>What the information panels say about a field.</summary>
public static class FieldSummary
{
    /// <summary>What a crop would yield here as things are.</summary>
    public static IEnumerable<(SOInventoryItemArchetype Kind, int Quantity)> GetProjectedResults(this Field field, SOSeed seed) =>
        seed.RewardsItemArray.Select(reward =>
            (reward.Key, Math.Max(0, (int)MathF.Round(field.Hectares * (field.Productivity * (field.SoilQuality * reward.Value))))));

    /// <summary>Each past harvest, oldest first.</summary>
    public static List<ActionOnFieldHistory> GetCultureRotation(this Field field) => [.. field.History.Harvests];

    /// <summary>How well a seed would follow the field's last crop; none when the rotation table does not say.</summary>
    public static CropsRotationEffectEnum RotationGrade(this Field field, SOSeed seed) =>
        field.Scene.Require<FieldsManager>().CropsRotation?.GradesOf(field.History.LastCrop ?? "", seed.ItemName)
            .DefaultIfEmpty(CropsRotationEffectEnum.NONE).First() ?? CropsRotationEffectEnum.NONE;
}
