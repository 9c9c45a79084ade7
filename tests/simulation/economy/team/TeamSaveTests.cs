/*
 * Checks that a team comes through a save and a load with its contracts, pay, training and waiting
 * delays. The tests bring the farm to a state worth keeping, call SaveAndLoad, then play on to see
 * that payments are neither lost nor doubled. Some pass a callback that alters the saved record
 * first, to stand for a save without its carried-over part or with an unknown employee. People are
 * looked up again by name after a load wherever the loaded state is what matters.
 */
namespace Tarvel.Tests.Team;

public sealed class TeamSaveTests
{
    [Fact]
    public void A_load_keeps_what_the_team_has_earned_and_is_owed()
    {
        // Fortnightly turns, so that overtime waits for the end of the month.
        using var farm = new TinyFarm(scenario => scenario.turnsDates =
            [.. Enumerable.Range(0, 20).Select(turn => new SRDateTime(new DateTime(2025, 1, 1).AddDays(14 * turn)))]);
        var david = farm.Hire("David");
        // Five turns of 14 days lead to 12 March, when David's first contract can be renewed. The
        // next turn falls on 26 March, still in the same month, so the overtime has not been
        // settled when the save is made.
        farm.NextTurn(5);
        Assert.True(new ContractEnd(david).AcceptRenewal());
        david.ActionCapacity.AddWorkHours(100);
        farm.NextTurn();
        // Makes sure that there is overtime to lose; with 0 the comparison after the load would
        // prove nothing about it.
        Assert.True(david.ExtraWorkPercentage > 0);

        var alice = farm.Staff().MainCharacter!;
        alice.IncrementManagement();
        alice.IncrementManagement();
        alice.IncrementEnergy();
        alice.SetSalary(2000);
        farm.Staff().ReduceCostPerHourByPercentage(0.2f);
        // Left untaught on purpose: no turn follows before the save, so the pending training
        // itself has to survive.
        farm.Staff().Training(david, 1, 3);
        var before = Describe(farm);

        farm.SaveAndLoad();

        Assert.Equal(before, Describe(farm));
        // Read again from the manager, so that the check bears on the loaded character and not on
        // the instance held before.
        alice = farm.Staff().MainCharacter!;
        Assert.Equal((5, 1, 1), (alice.Management, alice.Energy, alice.Points));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loaded_salary_is_paid_once_and_still_ends_with_a_departure(bool hasCarryOver)
    {
        using var farm = new TinyFarm();
        farm.Hire("Chloe");
        farm.NextTurn();

        // An empty CarriedOver replaces the saved one in the second case, and the salary must
        // still be recognised as Chloe's from the rest of the record.
        farm.SaveAndLoad(record => record.carriedOver = hasCarryOver ? record.carriedOver : new CarriedOver());
        farm.NextTurn();
        farm.Staff().FireEmployee(farm.Member("Chloe"), dismissal: true);
        farm.NextTurn();

        // Two months at 1800, one on either side of the load. A salary booked again by the load
        // would break Single, and one that outlived the departure would exceed 3600.
        Assert.Equal(-3600, Assert.Single(farm.Pay("Chloe")).IncomePerceived);
    }

    [Fact]
    public void An_employee_who_no_longer_exists_is_left_out_and_no_longer_paid()
    {
        using var farm = new TinyFarm();
        farm.Hire("Chloe");

        // Index 1 is Chloe, saved after the character at index 0. No employee has the id 99.
        farm.SaveAndLoad(record => record.employeesData[1].id = 99);
        farm.NextTurn();

        Assert.Single(farm.Staff().Employees);
        Assert.Single(farm.Log.Warnings, line => line.Contains("no longer exists"));
        // Her booking stays in the list but has paid nothing, since no turn was played before the
        // load.
        Assert.Equal(0, Assert.Single(farm.Pay("Chloe")).IncomePerceived);
    }

    [Fact]
    public void Someone_who_has_left_keeps_their_training_and_their_delay_through_a_load()
    {
        using var farm = new TinyFarm();
        var chloe = farm.Hire("Chloe");
        farm.Staff().Training(chloe, 1, 10);
        farm.NextTurn();
        farm.Staff().FireEmployee(chloe, dismissal: true);

        farm.SaveAndLoad();
        farm.NextTurn(2);
        // Two of the three turns of waiting have passed. The second load comes in the middle of
        // the delay, to show that the count does not start afresh.
        Assert.DoesNotContain(farm.Staff().Candidates, candidate => candidate.Name == "Chloe");
        farm.SaveAndLoad();
        farm.NextTurn();

        // Hiring her works only if she is a candidate again, so this line also proves that the
        // delay ends on time. The old instance supplies the experience to compare with.
        Assert.Equal(chloe.SkillsXP, farm.Hire("Chloe").SkillsXP);
    }

    /// <summary>
    /// The tuples compare by value and the list by position, so a missing member, a changed order
    /// or one altered figure makes two descriptions differ.
    /// </summary>
    private static List<object> Describe(TinyFarm farm) =>
    [
        farm.Staff().TrainingCostPerHours,
        farm.Staff().AverageFarmerSalary,
        farm.Get<FinanceManager>().TotalNegativeRecurrentFinance,
        .. farm.Staff().Employees.Select(member => (
            member.EmployeeName, member.ContractType, member.ContractStartDate, member.ContractEndDate, member.Salary,
            member.ExtraWorkPercentage, member.EndurancePercentage, member.WorkPercentage, member.GetXP(0), member.TrainingXP(1))),
    ];
}
