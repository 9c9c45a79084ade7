namespace Tarvel.Checks;

/// <summary>What turning one stock into another is worth. Hours bound it, more often than the stock does.</summary>
internal sealed class Workshops(Farm farm, Outlook outlook)
{
    /// <summary>The spare hours of a year that the player counts on for one product.</summary>
    private const int YearlyHours = 400;

    public IEnumerable<ActionTransform> OnOffer() => farm.Buildings.Buildings
        .SelectMany(building => building.ActionsAreActiveDictionnary).Where(offer => offer.Value && offer.Key.HasTransformItemCard)
        .Select(offer => farm.Registry.GetAActionFromSOAction(offer.Key)).OfType<ActionTransform>();

    /// <summary>Whether it works on a crop, which comes once a year and keeps until there is time for it.</summary>
    public bool CanWait(ActionTransform transform) =>
        SourceOf(transform) is { } source && farm.Fields.Seeds.Any(seed => seed.RewardsItemArray.ContainsKey(source));

    public double GainPerHour(ActionTransform transform) =>
        QuantityIn(transform.Action, YearlyHours) * Margin(transform) / YearlyHours - outlook.HourPrice;

    /// <summary>What a workshop would add to the quantity that was sold raw in the past year.</summary>
    public double YearlyGain(ActionTransform transform)
    {
        var source = SourceOf(transform);
        var sold = outlook.Books.UnitWorth(source) is > 0 and var price ? outlook.Books.SalesOf(kind => kind == source) / price : 0;
        return Math.Max(0, GainPerHour(transform)) * Math.Min(YearlyHours, sold / Math.Max(1, QuantityIn(transform.Action, 1)));
    }

    /// <summary>How much of a stock the farm's own workshops will be glad of.</summary>
    public int StockToKeep(SOInventoryItemArchetype kind) => OnOffer()
        .Where(transform => SourceOf(transform) == kind && CanWait(transform) && GainPerHour(transform) > 0)
        .Sum(transform => QuantityIn(transform.Action, YearlyHours));

    private static int QuantityIn(SOAction action, float hours) =>
        action.GetTechnique(0) is var technique && technique.HoursPerWeek > 0 ? (int)(hours * technique.Cost / technique.HoursPerWeek) : 0;

    private static SOInventoryItemArchetype? SourceOf(ActionTransform transform) =>
        transform.Action.GetTechnique(0).RequiredInventoryItemsList.FirstOrDefault();

    private float Margin(ActionTransform transform) => outlook.Books.UnitWorth(transform.itemToProduce) - outlook.Books.UnitWorth(SourceOf(transform));
}
