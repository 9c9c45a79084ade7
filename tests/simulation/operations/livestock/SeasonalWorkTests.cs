/*
 * Covers livestock work that is done once in its season, such as calving, renewing the herd and
 * harvesting honey. The money and the animals move at the launch itself, without a week passing,
 * while the work stays on the farmer's schedule and the operation is no longer offered. The last
 * test follows a cost that is not charged again a year later.
 */
using Tarvel.Tests.Herds;

namespace Tarvel.Tests.Livestock;

public class SeasonalWorkTests
{
    /// <summary>
    /// Dividing by 7.0 keeps the fraction, 4.43 weeks instead of 4, so 35 a week comes to 155 for
    /// the month.
    /// </summary>
    private const double WeeksOfJanuary = 31 / 7.0;

    /// <summary>
    /// Renewing 50 cows uses 11 of 20 heifers. With 4 heifers the stock stops at 0 and the money is
    /// the same 16000.
    /// </summary>
    [Theory]
    [InlineData("CalveCows", 0, "50 SucklerCow", 0, "22 YoungCalf")]
    [InlineData("CalveCows", 0, "", 0, "0 YoungCalf")]
    [InlineData("RenewCows", 0, "50 SucklerCow, 20 Heifer", 16000, "50 SucklerCow, 9 Heifer")]
    [InlineData("RenewCows", 0, "50 SucklerCow, 4 Heifer", 16000, "0 Heifer")]
    [InlineData("CalveDairy", 0, "50 DairyCow", 0, "22 DairyCalf, 8 CalvingHeifer, 15 DairyHeifer")]
    [InlineData("RenewDairy", 0, "40 DairyCow, 20 DairyHeifer", 11700, "40 DairyCow, 8 DairyHeifer")]
    [InlineData("RenewDairy", 0, "40 DairyCow", 11700, "0 DairyHeifer")]
    [InlineData("Lambing", 0, "200 Ewe", 0, "240 Lamb")]
    [InlineData("RenewEwes", 0, "200 Ewe", -5050, "200 Ewe")]
    [InlineData("RenewSows", 0, "100 Sow", -650, "100 Sow")]
    [InlineData("HarvestHoney", 3, "12 Hive", -60 * WeeksOfJanuary, "30 Honey")]
    [InlineData("TendHives", 0, "7 Hive", -35 * WeeksOfJanuary, "2 Wax")]
    [InlineData("Colonize", 0, "", 0, "0 Hive")]
    public void MovesMoneyAndAnimalsOnceInItsPeriod(string operation, int technique, string stock, double money, string after)
    {
        using var farm = new StockedFarm(stock);
        var booked = farm.BookedBy(() => farm.Launch(operation, technique));

        Assert.Equal(money, booked.Sum(payment => payment.Amount), 0.01);
        farm.AssertStock(after);
        Assert.Contains(farm.Farmer.EmployeeActions, work => work.NameAction == operation);
        Assert.Equal(LaunchObstacle.NotOffered, farm.Draft(operation).Obstacle);
    }

    [Fact]
    public void BreedingOwnEwesIsPaidForOnceInAGame()
    {
        using var farm = new StockedFarm("200 Ewe");
        Assert.Equal(-700, Assert.Single(farm.BookedBy(() => farm.Launch("RenewEwes", 1))).Amount);
        farm.SaveAndLoad();
        // Twelve turns bring the same season round again, and the load before them must not forget
        // the payment.
        farm.NextTurn(12);
        Assert.Empty(farm.BookedBy(() => farm.Launch("RenewEwes", 1)));
    }
}
