namespace Tarvel.Landscaping;

/// <summary>Fertilises the permanent pasture, which the farm counts among its buildings.</summary>
public sealed class ActionPermanentPastureFeed : ActionFertilize
{
    public float pastureHectares = 100;

    /// <summary>Kilograms per hectare and per unit of the technique's quantity.</summary>
    public float fertilizerQuantityPerHa = 5;

    public float boughtFertilizerPricePerKg = 1;

    public override float GetFertilizerAmountToUse(Launch launch) =>
        launch.TechniqueQuantity * fertilizerQuantityPerHa * pastureHectares;

    public override float ComputeHoursFactor(Launch launch) => pastureHectares;

    protected override float HectaresOf(Launch launch) => pastureHectares;

    protected override float BoughtPricePerKg(Launch launch) => boughtFertilizerPricePerKg;

    protected override void MarkFertilized(Launch launch, IReadOnlyList<SOInterconnectedItem> effects) => CountPeriod(launch);
}
