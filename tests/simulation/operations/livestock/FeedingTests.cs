/*
 * Follows the feeding of animals from its preview to its payment. A draft gives the cost of a
 * week, the launch itself books and eats nothing, and PassWeek then books one entry and takes the
 * food from the stock. Two further tests follow feeding through the calendar: the end of a period
 * must stop the cost and release the crew, and periods that meet must leave no week unfed or fed
 * twice.
 */
using Tarvel.Tests.Herds;

namespace Tarvel.Tests.Livestock;

/// <summary>Every ration here is 2 kg a head, at a cost factor of 2.</summary>
public class FeedingTests
{
    /// <summary>
    /// In the case of 75 cattle, 150 kg are needed. The 100 Hay and 30 Silage in stock count at
    /// 0.007, the missing 20 kg at 0.237, and the cost factor doubles the sum: (0.91 + 4.74) * 2 =
    /// 11.30.
    /// </summary>
    [Theory]
    [InlineData("FeedSheep", "100 Ewe, 40 Lamb", 238 * 0.281 * 2, "")]
    [InlineData("FeedSheep", "6 Ewe, 100 Hay", 10.2 * 0.008 * 2, "89 Hay")]
    [InlineData("FeedCows", "70 SucklerCow, 5 Heifer, 100 Hay, 30 Silage", (130 * 0.007 + 20 * 0.237) * 2, "0 Hay, 0 Silage")]
    [InlineData("FeedCows", "25 SucklerCow, 100 Hay, 30 Silage", 50 * 0.007 * 2, "50 Hay, 30 Silage")]
    [InlineData("FeedDairyCows", "60 DairyCow, 35 DairyCalf", 120 * 0.26 * 2, "")]
    [InlineData("FeedDairyYoung", "60 DairyCow, 35 DairyCalf", 70 * 0.26 * 2, "")]
    [InlineData("FeedDairyCows", "100 Hay", 0, "100 Hay")]
    [InlineData("FeedPigs", "100 Sow", 1614 * 0.237 * 2, "0 Wax, 1 Honey")]
    [InlineData("FeedPigs", "100 Sow, 14 Hay", (14 * 0.007 + 1600 * 0.237) * 2, "1 Wax, 0 Honey")]
    public void AWeekCostsWhatItsPreviewSaidAndEatsOwnFoodFirst(string operation, string stock, double cost, string left)
    {
        using var farm = new StockedFarm(stock);
        Assert.Equal(cost, farm.Draft(operation).Figures.Cost, 0.01);
        Assert.Empty(farm.BookedBy(() => farm.Launch(operation)));
        farm.AssertStock(stock);

        // Assert.Single holds for a farm without animals too: its week books one entry of 0.
        Assert.Equal(-cost, Assert.Single(farm.BookedBy(farm.PassWeek)).Amount, 0.01);
        farm.AssertStock(left);
    }

    /// <summary>The ewes' winter runs from 1 January to 15 April; here the cows' grazing takes over until the new year.</summary>
    [Theory]
    [InlineData(1, TimeUnit.Month)]
    [InlineData(2, TimeUnit.Week)]
    [InlineData(3, TimeUnit.Week)]
    public void EveryWeekIsFedOnceBySeasonsThatFollowEachOther(float length, TimeUnit unit)
    {
        using var farm = new StockedFarm("100 Ewe, 20 SucklerCow", new RegularCalendar(new(new DateTime(2025, 1, 1)), 2, length, unit));
        var grazing = farm.Asset<SOPrecisePeriodicAction>("FeedCows");
        // The cows' period starts on the day the ewes' winter ends and ends on the day it starts
        // again, so a gap or an overlap can only come from the handling of the turns.
        grazing.periods = [new() { periodStart = new(new DateTime(2025, 4, 15)), periodEnd = new(new DateTime(2026, 1, 1)) }];
        grazing.UpdateLatestPeriodTechnique(0);
        farm.Draft("FeedCows").Target.Refresh();
        string[] feeds = ["FeedSheep", "FeedCows"];
        var labels = feeds.Select(feed => farm.Asset<SOAction>(feed).ActionLocalizedName).ToList();

        // Running until March 2026 takes in both handovers, the one in April and the one at the
        // new year.
        while (farm.Clock.CurrentDate < new DateTime(2026, 3, 1))
        {
            foreach (var feed in feeds.Where(feed => farm.Draft(feed) is { Running: null, Obstacle: not LaunchObstacle.NotOffered }))
                farm.Launch(feed);
            // Read before NextTurn moves the clock, since both values describe the turn that is
            // about to pass.
            var (turn, weeks) = (farm.Clock.CurrentDate, TurnHandler.ComputeWeeksDiff(farm.Clock.DateAtNextTurn, farm.Clock.CurrentDate));

            // Entries are matched by the label of their operation, so other bookings of the turn
            // do not count as feeding.
            var fed = farm.BookedBy(() => farm.NextTurn()).Count(paid => labels.Contains(paid.FinanceInfo!.LocalizedStringAction));

            Assert.True(weeks == fed, $"The turn of {turn:d} has {weeks} weeks, but {fed} were fed");
        }
    }

    /// <summary>The turn of 1 April begins before the end of the winter on the 15th, so it is still fed.</summary>
    [Fact]
    public void WinterFeedingEndsWithItsPeriodAndFreesItsCrew()
    {
        using var farm = new StockedFarm("100 Ewe");
        farm.Launch("FeedSheep");
        farm.NextTurn(3);
        Assert.NotNull(farm.Draft("FeedSheep").Running);

        farm.NextTurn();
        Assert.Equal(LaunchObstacle.NotOffered, farm.Draft("FeedSheep").Obstacle);
        Assert.Empty(farm.BookedBy(farm.PassWeek));
        Assert.DoesNotContain(farm.Farmer.EmployeeActions, work => work.NameAction == "FeedSheep");
    }
}
