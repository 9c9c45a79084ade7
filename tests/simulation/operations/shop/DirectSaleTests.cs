/*
 * Checks what direct sales earn and how the money arrives. Most sales book an entry in each week
 * that passes, while milk changes the amount of one standing income. Cheeses add the rules of a
 * season: one that is cut short is offered again, a restart does not use up a second season, and
 * relaunching one ends the others.
 */
using Tarvel.Tests.Herds;

namespace Tarvel.Tests.Shop;

public class DirectSaleTests
{
    /// <summary>
    /// The gain with 20 cows, about 599.30 a week. The milk test halves it once 10 of them are
    /// gone.
    /// </summary>
    private const double WeeklyMilkGain = 1.3 * 0.5 * 922;

    [Theory]
    [InlineData("SellPork", "70 Sow", "Porker", 70 * 0.85 / 7 * 13 / 3 * 90 * 2 * 2 * 0.25)]
    [InlineData("SellLamb", "100 Ewe", "FatLamb", 20 * 7 * 1.5 * 0.25 * 100 * 0.8 * 2 / 52)]
    [InlineData("SellBeef", "50 SucklerCow", "Weanling", 0.375 * 50 * 0.9 * 3 * 300 * 2 / 52)]
    [InlineData("SellLamb", "", "FatLamb", 0)]
    [InlineData("SellMilk", "20 DairyCow", "DairyCow", WeeklyMilkGain)]
    [InlineData("MakeCheese", "10 DairyCow", "DairyCow", 9250)]
    public void EveryWeekPaysThePreviewedGain(string operation, string stock, string diverted, double gain)
    {
        using var farm = new StockedFarm(stock);
        foreach (var outlet in new[] { "Shop", "AMAP", "FoodProcessing" })
            farm.Herds.GetAnimalStructure(diverted)!.AddQuantityToSellFactorBonus(diverted, outlet, -0.125f);
        // Set before the launch, so that the shares diverted are the ones given above and both
        // weeks pay the previewed gain. Without such shares, a pork sale earns 0 in its first
        // week, as the next test shows.
        farm.Operation(operation).SingleUseEffectsCalled = true;
        Assert.Equal(gain, farm.Draft(operation).Figures.MonetaryGain, 0.01);

        farm.Launch(operation);
        // Read after the launch, so that the difference holds nothing but the two weeks.
        var treasury = farm.Finance.Treasury;
        farm.PassWeek();
        farm.PassWeek();

        Assert.Equal(2 * gain, farm.Finance.Treasury - treasury, 0.05);
        Assert.Equal(2 * gain, farm.Operation(operation).ResultAccumulated, 0.05);
    }

    [Fact]
    public void APorkSaleEarnsOnceItsFirstWeekHasDivertedPigsAndProcessingShowsIt()
    {
        using var farm = new StockedFarm("70 Sow");
        farm.Launch("SellPork");
        Assert.Equal(0, Assert.Single(farm.BookedBy(farm.PassWeek)).Amount);
        Assert.Equal(1326, Assert.Single(farm.BookedBy(farm.PassWeek)).Amount, 0.01);
        Assert.Equal(1326, farm.Draft("ProcessMeat").Figures.MonetaryGain, 0.01);
    }

    [Fact]
    public void MilkIsPaidThroughAStandingIncomeForAsLongAsItIsSold()
    {
        using var farm = new StockedFarm("20 DairyCow");
        farm.Finance.UpdateSpendingWithPercentage(FinanceType.DirectSellingIncome, 10);
        // The standing income is the last entry at this point. The reference is kept because the
        // sale changes this same entry.
        var income = farm.Finance.FinancialOperationsList[^1];

        farm.Launch("SellMilk");
        farm.Add("DairyCow", -10);
        Assert.Empty(farm.BookedBy(farm.PassWeek));
        // January has 31 / 7 weeks, half the cows give half the gain, and the 10 percent set above
        // comes on top: 4.43 * 299.65 * 1.1 = 1459.72.
        Assert.Equal(31 / 7.0 * WeeklyMilkGain / 2 * 1.1, income.Amount, 0.05);

        farm.Draft("SellMilk").Running!.StopRepeatableAction();
        Assert.Equal(0, income.Amount);
    }

    [Fact]
    public void ACheeseCutShortInItsSeasonIsOfferedAgain()
    {
        using var farm = new StockedFarm("10 DairyCow");
        var (cheese, shop) = (farm.Operation("MakeCheese"), farm.Draft("MakeCheese").Target);
        farm.Launch("MakeCheese");
        Assert.False(shop.ActionsAreActiveDictionnary.ContainsKey(cheese.Action));

        // The farmer is the whole crew, so taking him away ends the cheese and puts it back among
        // the active actions.
        farm.Get<BuildingsManager>().RemoveActionCapacityFromRepeatableActions(farm.Farmer);
        Assert.True(shop.ActionsAreActiveDictionnary.ContainsKey(cheese.Action));

        // A change of workload restarts it, which must not use up next year's season too.
        farm.Launch("MakeCheese");
        farm.Get<BuildingsManager>().RestartAction(cheese.Action, shop);
        // Two launches and a restart count as one, so the run that was cut short has given its use
        // back.
        Assert.Equal(1, shop.GetPrecisePeriodicActionNbDone((SOPrecisePeriodicAction)cheese.Action));
    }

    [Fact]
    public void RelaunchingACheeseStopsTheOthersAndNotItself()
    {
        using var farm = new StockedFarm("10 DairyCow");
        farm.Launch("MakeCheese");
        farm.Launch("MakeOtherCheese");
        farm.NextTurn(3);
        Assert.Equal([11250, 11250], farm.BookedBy(farm.PassWeek).Select(sale => sale.Amount));

        // One sale a week remains: the other cheese has stopped, and the earlier run of this one
        // does not go on beside the new one.
        farm.Launch("MakeCheese");
        Assert.Single(farm.BookedBy(farm.PassWeek));
        Assert.Null(farm.Draft("MakeOtherCheese").Running);
        Assert.Single(farm.Farmer.EmployeeActions, work => work.NameAction.EndsWith("Cheese", StringComparison.Ordinal));
    }
}
