/*
 * Covers the livestock work that repeats from week to week, on farms stocked for each case. Upkeep
 * is previewed by the week but booked at launch as one recurrent monthly payment, whereas mucking
 * out and milking put goods in stock when PassWeek runs. MuckDairy is the exception tested last:
 * it pays once and is then closed until a later period.
 */
using Tarvel.Tests.Herds;

namespace Tarvel.Tests.Livestock;

public class RoutineWorkTests
{
    [Theory]
    [InlineData("HealCows", "40 SucklerCow, 10 Heifer", 100, FinanceType.AnimalsTreatment)]
    [InlineData("HealDairy", "40 DairyCow, 10 DairyCalf", 100, FinanceType.AnimalsTreatment)]
    [InlineData("HealPigs", "50 Sow", 100, FinanceType.AnimalsTreatment)]
    [InlineData("HealSheep", "50 Ewe, 9 Lamb", 100, FinanceType.AnimalsTreatment)]
    [InlineData("FillMethanizer", "6 SucklerCow, 4 DairyCow", 2520 / 52.18, FinanceType.AnimalsTreatment)]
    [InlineData("MaintainPigs", "50 Sow", 2, FinanceType.MaintainingAnimalsBuildings)]
    [InlineData("Farrow", "50 Sow", 2, FinanceType.DefaultType)]
    public void TheWeeklyPreviewIsPaidByTheMonth(string operation, string stock, double weekly, FinanceType type)
    {
        using var farm = new StockedFarm(stock);
        Assert.Equal(weekly, farm.Draft(operation).Figures.Cost, 0.01);

        var payment = Assert.Single(farm.BookedBy(() => farm.Launch(operation)));
        // A year of 52.18 weeks is spread over 12 months, so 100 a week becomes 434.83 a month,
        // and the methanizer's 2520 a year becomes 210.
        Assert.Equal(-weekly * 52.18 / 12, payment.Amount, 0.01);
        Assert.Equal((true, type), (payment.Recurrent, payment.FinanceType));
    }

    /// <summary>
    /// Stock is counted in whole units. A farm without cows can still launch the mucking out, and
    /// gets 0 Slurry.
    /// </summary>
    [Theory]
    [InlineData("MuckSheep", "7 Ewe", "3 Slurry")]
    [InlineData("MuckPigs", "100 Sow, 3 Boar", "617 Slurry")]
    [InlineData("MuckCows", "10 SucklerCow, 5 Heifer", "24 Slurry")]
    [InlineData("MuckCows", "", "0 Slurry")]
    [InlineData("MuckDairy", "10 DairyCow, 5 DairyHeifer, 3 CalvingHeifer", "28 Slurry, 44 Manure")]
    [InlineData("MilkCows", "30 DairyCow", "4615 Milk")]
    public void AWeekYieldsInProportionToTheAnimalsThereAre(string operation, string stock, string yield)
    {
        using var farm = new StockedFarm(stock);
        farm.Launch(operation);
        farm.PassWeek();
        farm.AssertStock(yield);
    }

    [Fact]
    public void OneShotDairyUpkeepPaysOnceAndWaitsForItsNextPeriod()
    {
        using var farm = new StockedFarm("10 DairyCow");
        Assert.False(Assert.Single(farm.BookedBy(() => farm.Launch("MuckDairy"))).Recurrent);
        farm.NextTurn();
        Assert.Equal(LaunchObstacle.NotOffered, farm.Draft("MuckDairy").Obstacle);
        // Three turns after the launch in all, the operation can be validated again.
        farm.NextTurn(2);
        Assert.True(farm.Draft("MuckDairy").CanValidate);
    }
}
