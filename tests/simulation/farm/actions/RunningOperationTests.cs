/*
 * Follows operations that last several turns, from launch to the end of their window, a relaunch,
 * a departure or a load. One of them touches four things that must stay in step: its context in
 * the registry, its recurrent booking, its crew's assignments and the stock it produces. The tests
 * start the work with OperationFixtures, change something, then check that these agree. Several
 * alter the saved record between save and load. People and places are looked up again afterwards,
 * so that the loaded game is what gets checked.
 */
using Tarvel.Tests.Team;

namespace Tarvel.Tests.Actions;

public sealed class RunningOperationTests
{
    [Fact]
    public void The_end_of_its_window_ends_the_work_the_payment_the_assignment_and_the_notices()
    {
        using var farm = new TinyFarm();
        var emma = farm.Hire("Emma");
        var notices = 0;
        farm.Registry().AddListenerToAActions((operation, _) => notices += operation == "Repair" ? 1 : 0);
        farm.Start("Repair", "Workshop", 1, emma);

        // Two turns lead to 1 March, the day on which the window's payment ends.
        farm.NextTurn(2);
        Assert.Null(farm.Context("Repair", "Workshop"));
        Assert.Empty(emma.Assignments("Repair"));

        // Two more turns show that the end is final: no further stock, no second notice, and the
        // payment keeps its end date.
        farm.NextTurn(2);
        Assert.Equal((4 + 1, 1), (farm.Stock("Barley"), notices));
        Assert.Equal(new DateTime(2025, 3, 1), Assert.Single(farm.Bookings("Repair")).EndDate);
        Assert.Equal(1, farm.Place("Workshop").GetPrecisePeriodicActionNbDone((SOPrecisePeriodicAction)farm.Operation("Repair")));
    }

    [Fact]
    public void An_operation_that_overworks_its_crew_as_it_starts_leaves_nothing_running()
    {
        using var farm = new TinyFarm();
        var emma = farm.Hire("Emma");
        // Loads Emma with nearly one and a half turns of work, so that the hours of the repair
        // itself are what takes her too far.
        emma.ActionCapacity.AddWorkHours(emma.HoursPerTurn * 1.49f);

        farm.Start("Repair", "Workshop", 1, emma);
        farm.NextTurn();

        Assert.Null(farm.Context("Repair", "Workshop"));
        // Summed and not read with Single, because the test does not depend on whether a stopped
        // booking stays in the list, only on nothing having been paid.
        Assert.Equal((0, 0f), (farm.Stock("Barley"), farm.Bookings("Repair").Sum(paid => paid.IncomePerceived)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loaded_operation_goes_on_once_and_a_relaunch_ends_its_payment(bool hasCarryOver)
    {
        using var farm = new TinyFarm();
        farm.Start("Repair", "Workshop", 1, farm.Hire("Emma"));

        // The second case empties the carried-over part of the record, and the work must still
        // resume with its one assignment and its one payment.
        farm.SaveAndLoad(record => record.carriedOver = hasCarryOver ? record.carriedOver : new CarriedOver());
        Assert.Equal(2, Assert.Single(farm.Member("Emma").Assignments("Repair")).HoursPerWeek);
        farm.NextTurn();
        // The yield of a single operation over one turn. Work resumed twice would give more.
        Assert.Equal(4, farm.Stock("Barley"));

        farm.Start("Repair", "Workshop", 0, farm.Member("Alice"));
        // The relaunch closes the running payment today. Single also shows that technique 0 books
        // no payment of its own here, and Emma is released since Alice now does the work.
        Assert.Equal(farm.Clock.CurrentDate, Assert.Single(farm.Bookings("Repair")).EndDate);
        Assert.Empty(farm.Member("Emma").Assignments("Repair"));
    }

    /// <summary>Patching costs 7 € a week, so 30.44 € a month, whether turns last two weeks, a month or a year.</summary>
    [Theory]
    [InlineData(2, TimeUnit.Week)]
    [InlineData(1, TimeUnit.Month)]
    [InlineData(1, TimeUnit.Year)]
    public void Running_work_pays_a_months_weeks_each_month_whatever_the_length_of_a_turn(float length, TimeUnit unit)
    {
        // Only the length of a turn changes. The payment must stay monthly and must not follow the
        // turns.
        using var farm = new TinyFarm(scenario => scenario.Turns = new(new(new DateTime(2025, 1, 1)), 3, length, unit));
        farm.Start("Repair", "Workshop", 1, farm.Hire("Emma"));

        var payment = Assert.Single(farm.Bookings("Repair"));
        Assert.Equal((true, 1), (payment.Recurrent, payment.MonthBetweenPayment));
        // 52.18 / 12 is about 4.35 weeks in a month, times 7 a week.
        Assert.Equal(-7 * 52.18 / 12, payment.Amount, 0.01);
    }

    /// <summary>The workshop's work is launched first, or else the garden's is started again after it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_keeps_the_order_in_which_the_work_takes_its_weekly_steps(bool restartsTheGarden)
    {
        // Runs the same scenario on a new farm with or without a load before the turn, so that the
        // two lists can differ only through the load.
        List<string> Steps(bool reloads)
        {
            using var farm = new TinyFarm();
            if (restartsTheGarden)
                farm.Start("TendGarden", "Garden", 0, farm.Hire("Chloe"));
            farm.Start("Repair", "Workshop", 1, farm.Hire("Emma"));
            // Changing the workload starts the garden's work again and puts it behind the
            // workshop's. Both cases thus expect the workshop first, though the launches were made
            // in opposite orders.
            if (restartsTheGarden)
                farm.Registry().ModifyActionWorkloadOnActionable(farm.Place("Garden"), farm.Operation("TendGarden"), 0.5f);
            else
                farm.Start("TendGarden", "Garden", 0, farm.Hire("Chloe"));
            if (reloads)
                farm.SaveAndLoad();

            List<string> steps = [];
            // The listeners are added after the load, so that they sit on the components that will
            // play the next turn.
            foreach (var component in farm.Registry().AActions)
                component.onTechniqueEffects.AddListener(_ => steps.Add(component.Action.Name));
            farm.NextTurn();
            return steps;
        }

        var uninterrupted = Steps(reloads: false);
        // Distinct keeps the order of first appearance, which gives the order of the two
        // operations. The full lists are compared next, repeated steps included.
        Assert.Equal(["Repair", "TendGarden"], uninterrupted.Distinct());
        Assert.Equal(uninterrupted, Steps(reloads: true));
    }

    [Fact]
    public void A_load_keeps_each_assignment_with_its_place_its_weeks_and_its_sharing()
    {
        using var farm = new TinyFarm();
        var (chloe, emma) = (farm.Hire("Chloe"), farm.Hire("Emma"));
        farm.Start("Repair", "Workshop", 1, emma);
        // A turn is played so that the repair is under way at the save and its remaining weeks
        // have to be carried over, not reset.
        farm.NextTurn();
        // Chloe and Emma hold one and the same assignment here. The load must rebuild that
        // sharing, not make a copy for each, hence the check by reference below.
        farm.Start("StaleSeedBed", "North", 0, chloe, emma);
        farm.Start("StaleSeedBed", "South", 0, emma);
        farm.Registry().SetWorkloadFactorOnAll("Rain", 0.5f);
        farm.Place("South").ModifyActionWorkload(farm.Operation("Sow"), 0.25f);
        var before = Describe(emma);

        farm.SaveAndLoad();

        emma = farm.Member("Emma");
        Assert.Equal(before, Describe(emma));
        Assert.Same(farm.Member("Chloe").Assignments("StaleSeedBed")[0], emma.Assignments("StaleSeedBed")[0]);
        // Emma has the same operation on two fields. Her second assignment must still lead to
        // South, so neither the order nor the place may be mixed up.
        Assert.Same(farm.Place("South"), farm.Registry().GetActionableOf(emma.Assignments("StaleSeedBed")[1]));
        // 1 + 0.5 from the rain + 0.25 of South's own: both parts come back, and neither is added
        // twice.
        Assert.Equal(1.75f, farm.Place("South").GetWorkloadFactor(farm.Operation("Sow")));

        static List<(string?, float, float)> Describe(Employee employee) =>
            employee.ActionCapacity.EmployeeActions.ConvertAll(held => (held.ActionableId, held.HoursPerWeek, held.NbWeekLeft));
    }

    [Fact]
    public void A_departure_stops_the_leavers_operations_and_the_save_follows()
    {
        using var farm = new TinyFarm();
        var (chloe, emma) = (farm.Hire("Chloe"), farm.Hire("Emma"));
        farm.Start("TendGarden", "Garden", 0, chloe);
        farm.Start("Repair", "Workshop", 1, emma);

        farm.Staff().FireEmployee(chloe, dismissal: false);
        Assert.Empty(chloe.Assignments("TendGarden"));
        // Saved after the departure, to show that the garden's work does not come back with the
        // load while Emma's repair goes on.
        farm.SaveAndLoad();

        Assert.Null(farm.Context("TendGarden", "Garden"));
        Assert.Equal([farm.Member("Emma").ActionCapacity], farm.Context("Repair", "Workshop")!.EmployeesList);
    }

    [Fact]
    public void A_saved_employee_who_no_longer_exists_stops_their_own_work_and_hands_nobody_elses_on()
    {
        using var farm = new TinyFarm();
        farm.Start("TendGarden", "Garden", 0, farm.Hire("Chloe"));
        farm.Start("Repair", "Workshop", 1, farm.Hire("Emma"));

        // Chloe is at index 1 and Emma comes after her. Were crews matched by position, Emma's
        // place could shift once Chloe is left out and she could inherit the garden.
        farm.SaveAndLoad(record => record.employeesData[1].id = 99);

        Assert.Null(farm.Context("TendGarden", "Garden"));
        Assert.Equal([farm.Member("Emma").ActionCapacity], farm.Context("Repair", "Workshop")!.EmployeesList);
    }

    [Theory]
    [InlineData("Gone", "Workshop")]
    [InlineData("Repair", "Gone")]
    public void A_saved_operation_that_no_longer_exists_is_dropped_with_its_payment(string operation, string place)
    {
        using var farm = new TinyFarm();
        farm.Start("Repair", "Workshop", 1, farm.Hire("Emma"));

        farm.SaveAndLoad(record =>
        {
            // One of the two names is replaced by one that the game does not know, and the other
            // is kept.
            var saved = record.actionContexts.Single(context => context.actionName == "Repair");
            (saved.actionName, saved.actionableName) = (operation, place);
        });

        Assert.Single(farm.Log.Warnings, line => line.Contains("Gone"));
        Assert.Empty(farm.Member("Emma").Assignments("Repair"));
        // The booking is loaded but closed on the current date, so the dropped work costs nothing
        // more.
        Assert.Equal(farm.Clock.CurrentDate, Assert.Single(farm.Bookings("Repair")).EndDate);
    }
}
