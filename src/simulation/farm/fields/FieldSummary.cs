namespace Tarvel.Farming;

/// <summary>What the information panels say about a field.</summary>
public static class FieldSummary
{
    /// <summary>What the standing crop would yield as things are.</summary>
    public static string GetProjectedResults(this Field field)
    {
        var texts = field.App.Localization;
        if (field.Seed is null)
            return texts.Get(field.Scene.Require<FieldsManager>().noneText);

        return string.Join(", ", field.Seed.RewardsItemArray.Select(reward =>
        {
            int quantity = (int)MathF.Round(field.Hectares * (field.Productivity * (field.SoilQuality * reward.Value)));
            return $"{Math.Max(quantity, 0)}kg ({texts.Get(reward.Key.LocalizedItemName)})";
        }));
    }

    /// <summary>One line for each past harvest, oldest first.</summary>
    public static List<string> GetCultureRotation(this Field field) =>
    [
        .. field.History.Harvests.Select(harvest =>
            harvest.DateBeginning.ToString("MM/yyyy", CultureInfo.InvariantCulture)
            + $" : {field.App.Localization.Get(harvest.LocalizedSeedName)}"),
    ];
}
