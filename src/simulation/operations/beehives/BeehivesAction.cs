namespace Tarvel.Beehives;

/// <summary>A visit to the hives, whose cost, hours and products all grow with their number.</summary>
public abstract class BeehivesAction : SeasonalBuildingAction
{
    protected int Hives => Herds.GetTotalAnimalNumber(Animal.Beehive);

    /// <summary>The cost of one week; a launch pays for the weeks of its turn.</summary>
    public override float ComputeCost(Launch launch) => launch.TechniqueCost * Hives;

    public override float ComputeHoursFactor(Launch launch) => Hives;

    protected override void CarryOut(Launch launch)
    {
        var cost = ComputeCost(launch) * Clock.TurnLengthWeek;
        if (cost != 0)
            Book(launch, -cost, type: FinanceType.AnimalsTreatment);
    }
}
