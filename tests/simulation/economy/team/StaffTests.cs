/*
 * Plays the life of a team on a small farm: hiring, contract renewals, departures, dismissals and
 * training. A test builds its own TinyFarm, so nothing carries over from one to the next, and
 * disposes of it at the end. People are found by first name through the TeamFixtures helpers, then
 * the step under test (Recruitment, ContractEnd, Dismissal, TrainingCourse) is answered directly
 * and its result read from the staff, the bookings and the treasury. Time passes only through
 * NextTurn, so the number of turns before an assertion is part of what is checked.
 */
namespace Tarvel.Tests.Team;

public sealed class StaffTests
{
    [Fact]
    public void A_new_game_starts_with_the_character_then_the_starting_staff_whose_contracts_start_today()
    {
        using var farm = new TinyFarm(scenario => scenario.employeeAtStart = [scenario.scenarioEmployees.employees[0]], character: 1);

        Assert.Equal(["Bruno", "Chloe"], farm.Staff().Employees.Select(member => member.EmployeeName));
        Assert.Equal(["David", "Emma"], farm.Staff().Candidates.Select(candidate => candidate.Employee.EmployeeName));
        Assert.Equal(0, farm.Member("Chloe").GetIndemnity());
    }

    /// <summary>
    /// The offer picks a salary around the 1800 that Chloe asks: 0 takes a tenth off (1620), 1
    /// leaves it and 2 adds a tenth (1980). Only the two outer offers raise an event.
    /// </summary>
    [Theory]
    [InlineData(0, 1620, "min")]
    [InlineData(1, 1800, "")]
    [InlineData(2, 1980, "max")]
    public void Recruiting_pays_the_offer_and_takes_the_characters_time_once(int offer, int salary, string raised)
    {
        using var farm = new TinyFarm();
        var heard = "";
        farm.Staff().onEmployeeHiredWithMinSalary.AddListener(() => heard += "min");
        farm.Staff().onEmployeeHiredWithMaxSalary.AddListener(() => heard += "max");
        var recruitment = new Recruitment(farm.Candidate("Chloe")!) { Offer = offer };

        Assert.True(recruitment.Recruit());
        // A repeated answer must be refused. Otherwise the text would read "minmin", Chloe would
        // have two salaries, and Alice would lose more than the 4 hours checked below.
        Assert.False(recruitment.Recruit());

        Assert.Equal(raised, heard);
        Assert.Equal(-salary, Assert.Single(farm.Pay("Chloe")).Amount);
        Assert.Equal(4, farm.Member("Alice").ActionCapacity.AdditionalWorkHours);
    }

    [Fact]
    public void An_intern_is_announced_until_answered_and_climbs_to_a_permanent_contract()
    {
        using var farm = new TinyFarm();
        var david = farm.Hire("David");
        var announcements = 0;
        farm.Staff().onEmployeeContractOver.AddListener(_ => announcements++);

        farm.NextTurn(3);
        // Two announcements in three turns, because an end of contract that nobody has answered is
        // raised again at the next turn.
        Assert.Equal(2, announcements);
        var answer = new ContractEnd(david);
        Assert.True(answer.AcceptRenewal());
        Assert.False(answer.AcceptRenewal());
        Assert.Equal((ContractType.Temporary, 660), (david.ContractType, david.Salary));
        Assert.Equal(new DateTime(2025, 7, 1), david.ContractEndDate);
        // The new contract has its three months still to run, from April to July, and breaking it
        // now costs those three salaries of 660.
        Assert.Equal(3 * 660, david.GetIndemnity());

        farm.NextTurn(3);
        Assert.True(new ContractEnd(david).AcceptRenewal());
        // The second renewal adds a tenth to the pay: 660 becomes 726.
        Assert.Equal((ContractType.Permanent, 726), (david.ContractType, david.Salary));
        Assert.Empty(farm.Staff().ContractsOver);
        // Salaries of earlier contracts may stay in the list once ended, so the predicate counts
        // only what still runs after today.
        Assert.Single(farm.Pay("David"), pay => pay.EndDate > farm.Clock.CurrentDate);
    }

    [Theory]
    [InlineData("David", "fired declined ")]
    [InlineData("Emma", "fired ")]
    public void Letting_someone_go_ends_the_salary_and_bars_them_for_three_months(string name, string raised)
    {
        using var farm = new TinyFarm();
        var employee = farm.Hire(name);
        var heard = "";
        farm.Staff().onEmployeeFired.AddListener(() => heard += "fired ");
        farm.Staff().onEmployeeRenewalContractDeclined.AddListener(() => heard += "declined ");
        // The answer is given inside the event itself, so the departure takes place while the turn
        // is still being played.
        farm.Staff().onEmployeeContractOver.AddListener(over => new ContractEnd(over).LetGo());

        farm.NextTurn(4);
        Assert.Equal(raised, heard);
        // Four turns have passed but only two salaries were paid, so pay stops with the contract.
        // The three months of waiting run from there: absent at turn 4, back at turn 5.
        Assert.Equal(-2 * employee.Salary, Assert.Single(farm.Pay(name)).IncomePerceived);
        Assert.Null(farm.Candidate(name));

        farm.NextTurn();
        Assert.NotNull(farm.Candidate(name));
    }

    [Fact]
    public void A_dismissal_needs_the_severance_in_the_bank_and_spares_the_farmer()
    {
        using var farm = new TinyFarm();
        var finance = farm.Get<FinanceManager>();
        var chloe = farm.Hire("Chloe");
        // Severance grows with seniority, so the start is moved back three years. It comes to
        // 1080, three fifths of her monthly 1800.
        chloe.ContractStartDate = chloe.ContractStartDate.AddYears(-3);
        var dismissal = new Dismissal(chloe);

        // Brings the treasury to exactly 1080. Having just the severance is not enough; with 20
        // more the dismissal goes through and those 20 are what remains.
        finance.Book(1080 - finance.Treasury, farm.Member("Alice").PayLabel());
        Assert.False(dismissal.Fire());

        finance.Book(20, farm.Member("Alice").PayLabel());
        // Tried while the bank holds 1100, so that lack of money cannot be the reason for the
        // refusal.
        Assert.False(new Dismissal(farm.Member("Alice")).Fire());
        Assert.True(dismissal.Fire());
        Assert.Equal(20, finance.Treasury);
    }

    [Fact]
    public void Training_is_paid_at_once_and_learnt_at_the_next_turn()
    {
        using var farm = new TinyFarm();
        var emma = farm.Hire("Emma");
        var treasury = farm.Get<FinanceManager>().Treasury;
        // Ten hours cost 750 below, or 75 an hour, which is 100 less this quarter.
        farm.Staff().ReduceCostPerHourByPercentage(0.25f);
        var course = new TrainingCourse(emma, skillIndex: 0) { Hours = 10 };

        Assert.Equal(1, course.NewLevel);
        Assert.True(course.Validate());
        Assert.False(course.Validate());
        // The money leaves at validation while the experience is still 0; the 150 points arrive
        // with the turn.
        Assert.Equal((treasury - 750, 0), (farm.Get<FinanceManager>().Treasury, emma.GetXP(0)));

        farm.NextTurn();
        Assert.Equal((150, 0f), (emma.GetXP(0), emma.WorkPercentage));
    }
}
