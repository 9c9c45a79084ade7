/*
 * Plays two farms with the same stock and operations side by side for 13 turns, and puts one of
 * them through a save and a load in each turn. LaunchWhatIsDue starts what is offered and not yet
 * running, and Describe turns a farm into lines of text on its money, stock, work and running
 * operations. Equal lines right after the load, and again after the turn, show that the save kept
 * what the next turn depends on.
 */
namespace Tarvel.Tests.Herds;

/// <summary>Each species is kept for a year, twice over: once straight through, once with a save and a load in every turn.</summary>
public class HerdYearTests
{
    [Theory]
    [InlineData("100 Sow, 2 Boar, 9000 Hay", "Porker",
        "FeedPigs HealPigs MaintainPigs MuckPigs Farrow MakePigFeed RenewSows SellPork")]
    [InlineData("200 Ewe, 4 Ram, 900 Hay", "FatLamb", "FeedSheep HealSheep MuckSheep Lambing RenewEwes SellLamb")]
    [InlineData("50 SucklerCow, 20 Heifer", "Weanling", "FeedCows HealCows MuckCows CalveCows RenewCows FillMethanizer SellBeef")]
    [InlineData("40 DairyCow", "Milk",
        "FeedDairyCows FeedDairyYoung HealDairy MilkCows MuckDairy CalveDairy RenewDairy SellMilk MakeCheese")]
    [InlineData("12 Hive", "Honey", "Colonize TendHives HarvestHoney")]
    public void SavingAndLoadingChangesNothing(string stock, string product, string operations)
    {
        using var straight = new StockedFarm(stock);
        using var reloaded = new StockedFarm(stock);
        for (var turn = 0; turn < 13; turn++)
        {
            LaunchWhatIsDue(straight, operations);
            LaunchWhatIsDue(reloaded, operations);
            // Comes between the launches and the end of the turn, so that freshly started
            // operations are part of the save.
            reloaded.SaveAndLoad();
            Assert.Equal(Describe(straight), Describe(reloaded));

            straight.NextTurn();
            reloaded.NextTurn();
            Assert.Equal(Describe(straight), Describe(reloaded));
        }

        // Two farms that both stood idle would match as well, so the product must be in stock at
        // the end.
        Assert.True(straight.Count(product) > 0);
    }

    private static void LaunchWhatIsDue(StockedFarm farm, string operations)
    {
        foreach (var operation in operations.Split(' '))
        {
            // Obstacles other than NotOffered are let through, so that the assertion in Launch
            // fails the test and names them.
            if (farm.Draft(operation) is { Running: null, Obstacle: not LaunchObstacle.NotOffered })
                farm.Launch(operation);
        }
    }

    private static string[] Describe(StockedFarm farm) =>
    [
        $"{farm.Clock.CurrentDate:yyyy-MM}: {farm.Finance.Treasury} in {farm.Finance.FinancialOperationsList.Count} operations",
        .. farm.Market.InventoryInScene.Select(stack => $"{stack.Quantity} {stack.ItemArchetype.Name}"),
        .. farm.Farmer.EmployeeActions.Select(work => $"{work.NameAction} {work.HoursPerWeek} h"),
        .. farm.Get<BuildingsManager>().ActionContextList.Select(run => $"{run.ActionParameters.Name} {run.Action.ResultAccumulated}"),
    ];
}
