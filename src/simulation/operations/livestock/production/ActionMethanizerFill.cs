namespace Tarvel.Livestock;

/// <summary>Fills the methanizer with the cows' manure. The worth of the energy is booked as a cost: a negative price earns.</summary>
public sealed class ActionMethanizerFill : RunningBuildingAction
{
    private const double WeeksPerYear = 52.18;

    public List<SOInventoryItemArchetype> listCowScenario = [];

    /// <summary>Manure per cow and year.</summary>
    public float manurePerYear = 40;

    /// <summary>Energy per unit of manure.</summary>
    public float kWsManurePerYear = 45;

    public float kWsPrice = 0.14f;

    protected override FinanceType FinanceType => FinanceType.AnimalsTreatment;

    protected override float WeeklyAmount(Launch launch) =>
        (float)(manurePerYear * listCowScenario.Sum(Market.HeadsOf) * kWsManurePerYear * kWsPrice / WeeksPerYear);

    protected override void OnLaunched(Launch launch)
    {
        if (WeeklyAmount(launch) == 0)
            Log.Info("There is no cows in your inventory");
    }
}
