/*
 * Covers what an operation costs in hours and money, whatever its kind: workload and cost factors,
 * purchases, one-shot tours, grinding and gathering. The tests launch through the
 * OperationFixtures helpers or ask Workload and the place for a figure, then compare it with the
 * bookings, the stock and the assignments. Factors start at 1 and take additions, so most expected
 * values are a base figure times that sum. One test lints the scenario instead of playing it.
 */
using Tarvel.Tests.Team;

namespace Tarvel.Tests.Actions;

public sealed class GeneralOperationTests
{
    [Fact]
    public void A_crew_is_charged_one_assignment_at_the_skill_of_its_first_member()
    {
        using var farm = new TinyFarm();
        var (chloe, emma) = (farm.Hire("Chloe"), farm.Hire("Emma"));
        farm.Place("North").ModifyActionWorkload(farm.Operation("Sow"), 0.2f);
        farm.Registry().SetWorkloadFactorOnAll("Rain", 5);
        // Replaces the 5 set under the same name and does not add to it. With North's own 0.2 the
        // factor is 1 + 0.2 + 0.1 = 1.3, and the 10 hours become 13.
        farm.Registry().SetWorkloadFactorOnAll("Rain", 0.1f);
        var launch = Launch.Preview(farm.Operation("Sow"), farm.Place("North"), 1);

        // Only the order of the crew changes between the two calls. Chloe in first place brings in
        // the 0.81, Emma in first place does not.
        float Hours(params Employee[] crew) => Workload.Assignment(
            launch with { Employees = [.. crew.Select(member => member.ActionCapacity)] }, 10, farm.Staff()).HoursPerWeek;

        Assert.Equal(13 * 0.8f * 0.81f, Hours(chloe, emma), 3);
        Assert.Equal(13 * 0.8f, Hours(emma, chloe), 3);
        farm.Registry().SetWorkloadFactorOnAll("Rain", -5);
        // The sum would be 1 + 0.2 - 5 = -3.8, and hours cannot go below zero.
        Assert.Equal(0, Hours(emma));
    }

    [Fact]
    public void The_lint_finds_a_skill_that_the_scenario_lacks_and_namesakes_in_the_team()
    {
        using var farm = new TinyFarm();
        var scenario = farm.Loader.CurrentScenario!;
        var report = new ContentReport();
        scenario.InitilizationTest(report);
        // Proves the scenario sound before it is spoiled. The same report is reused, so it has to
        // be empty here.
        Assert.Empty(report.Faults);

        scenario.scenarioSkills = new ScenarioSkills();
        // Gives the first employee the name of the character, which makes two people of that name.
        scenario.scenarioEmployees.employees[0].EmployeeName = "Alice";
        scenario.InitilizationTest(report);

        Assert.Contains(report.Faults, fault => fault.Contains("Sow needs the skill Crops"));
        Assert.Contains("2 people are named Alice", report.Faults);
    }

    [Fact]
    public void A_factor_stops_at_zero_and_rises_again_from_there()
    {
        using var farm = new TinyFarm();
        var (north, sow) = (farm.Place("North"), farm.Operation("Sow"));

        north.ModifyActionCost(sow, -1.5f);
        // The factor was held at 0 and not at -0.5, so it climbs to 0.5 and the cost is 30, half
        // of 60. Had the negative value been kept, the cost would now be 0.
        north.ModifyActionCost(sow, 0.5f);

        Assert.Equal(30, north.ComputeActionCost(sow, ActionOptions.NoTechnique));
        Assert.Single(farm.Log.Warnings, line => line.Contains("cost factor went down"));
        // The operation has no technique 2: the cost is 0 and an error is logged, which the next
        // line declares as expected.
        Assert.Equal(0, north.ComputeActionCost(sow, 2));
        farm.ExpectError("techniqueChosen : 2");
    }

    [Fact]
    public void A_one_shot_generic_operation_pays_once_and_takes_its_effects_in_rotation()
    {
        using var farm = new TinyFarm();

        farm.Start("Tour", "Workshop", 1);
        Assert.Equal(100 + 1, farm.Stock("Barley"));
        farm.Start("Tour", "Workshop", 1);
        // The second launch brings only 10 where the first brought 101, because it takes the next
        // effect in turn and does not repeat the first.
        Assert.Equal(100 + 1 + 10, farm.Stock("Barley"));

        Assert.Equal([(-31f, false), (-31f, false)], farm.Bookings("Tour").Select(paid => (MathF.Round(paid.Amount), paid.Recurrent)));
    }

    [Fact]
    public void A_one_shot_generic_operation_books_the_cost_that_it_shows()
    {
        using var farm = new TinyFarm();
        var (workshop, tour) = (farm.Place("Workshop"), farm.Operation("Tour"));
        // Adding 1 doubles the factor, so the 31 of a tour becomes 62, both in the price shown and
        // in the sum taken.
        workshop.ModifyActionCost(tour, 1);

        Assert.Equal(62, farm.Get<BuildingsManager>().GetActionCost(tour, workshop, 1), 0.01f);
        Assert.Equal(62, farm.Launch("Tour", "Workshop", 1), 0.01f);
    }

    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    public void A_purchase_needs_the_money_for_all_that_it_books(float available, bool bought)
    {
        using var farm = new TinyFarm();
        var finance = farm.Get<FinanceManager>();
        // Leaves the treasury exactly the given amount above the overdraft limit.
        finance.Book(finance.Overdraft + available - finance.Treasury, farm.Member("Alice").PayLabel());
        farm.Place("Shop").priceFactor = 1.2f;

        farm.Start("BuyBuilding", "Shop", 0);
        // A second attempt must not buy the place again, nor add to the two bookings.
        farm.Start("BuyBuilding", "Shop", 0);

        Assert.Equal(bought, farm.Place("Shop").AcquisitionStatus == AcquisitionStatus.Acquired);
        // The building costs 1000 × 1.2 = 1200 and the other booking stays at 300, so 1500 is
        // needed in all and 1499 buys nothing.
        Assert.Equal(bought ? [-300, -1200] : [], farm.Bookings("BuyBuilding").Select(paid => paid.Amount));
    }

    [Fact]
    public void Grinding_and_gathering_move_stock_and_take_time()
    {
        using var farm = new TinyFarm();
        var emma = farm.Hire("Emma");
        var wheat = new InventoryItem(farm.Asset<SOInventoryItemArchetype>("Wheat"), 30);

        // Called directly because the Start helper passes no item, while grinding needs the wheat
        // to use. Taking 30 leaves 10 in stock.
        farm.Place("Workshop").StartAction(farm.Operation("Grind"), wheat, [emma.ActionCapacity], 0);
        farm.Start("Gather", "Workshop", 0, emma);

        Assert.Equal((10, 37), (farm.Stock("Wheat"), farm.Stock("Barley")));
        Assert.Equal([4.5f, 2], emma.ActionCapacity.EmployeeActions.Select(assignment => assignment.HoursPerWeek));
    }
}
