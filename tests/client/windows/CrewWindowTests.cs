namespace Tarvel.Tests.Windows;

public sealed class CrewWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;
    private EmployeeManager Team => farm.Get<EmployeeManager>();

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(null, 1800)]
    [InlineData("crew.offer.low", 1620)]
    [InlineData("crew.offer.high", 1980)]
    public void ACandidateIsHiredAtTheSalaryOfferedAndMovesToTheCrew(string? offer, int salary)
    {
        Open(ButtonReference.RecruitTab);
        Hand.Click("Chloe");
        if (offer is not null)
            Hand.Click(offer);
        Assert.EndsWith($"€{1600 + salary:N0}", Hand.Read("crew.payroll"));
        Hand.AssertTidy();
        Hand.Click("crew.recruit.confirm");
        farm.Pass(.5f);

        Assert.Equal((salary, 4), (Member("Chloe").Salary, farm.Farmer().AdditionalWorkHours));
        Assert.Null(Hand.TryFind("Chloe"));
        Hand.Click("crew.tab.staff");
        Assert.Same(Hand.Find("Chloe"), farm.Get<TeamUI>().GetEmployeeUI(Member("Chloe")));
    }

    [Fact]
    public void FrenchTitlesFollowThePerson()
    {
        farm.App.Localization.Language = Localization.French;
        Hire("David");
        Open(ButtonReference.RecruitTab);
        Assert.Contains("Saisonnière", Hand.Read("Emma"), StringComparison.Ordinal);
        Hand.Click("crew.tab.staff");
        Assert.Contains("Exploitante", Hand.Read("Alice"), StringComparison.Ordinal);
        Assert.Contains("Stage", Hand.Read("David"), StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyListOfCandidatesSaysWhy()
    {
        Hire("Chloe", "David", "Emma");
        Open(ButtonReference.RecruitTab);
        Assert.NotNull(Hand.TryFind("crew.noCandidates"));
        Hand.AssertTidy();
    }

    [Fact]
    public void CardsSortEitherWayAndByTheSkillThatIsShown()
    {
        Hire("Chloe", "David");
        (Member("David").SkillsXP[1], Member("David").EndurancePercentage, Member("Chloe").EndurancePercentage) = (250, .2f, .6f);
        Open();
        Assert.Equal("Alice Chloe David", CardOrder());

        (string Button, string Order)[] clicks =
        [
            ("sort crew.salary", "Chloe Alice David"), ("sort crew.salary", "David Alice Chloe"),
            ("sort crew.endurance", "David Chloe Alice"), ("sort crew.endurance", "Alice Chloe David"),
            ("sort crew.level", "Chloe David Alice"), ("skill Livestock", "David Alice Chloe"), ("skill all", "Chloe David Alice"),
        ];
        foreach (var (button, order) in clicks)
        {
            Hand.Click(button);
            Assert.Equal(order, CardOrder());
        }
    }

    [Fact]
    public void ACardWarnsOfExhaustionAndOfTooMuchWork()
    {
        var alice = Team.Employees[0];
        (alice.EndurancePercentage, alice.MoralPercentage) = (.3f, .31f);
        farm.Farmer().AddWorkHours(alice.HoursPerTurn * 1.6f);
        Open();

        Assert.Equal("Workload 160%", Hand.Read("Alice/crew.workload"));
        Assert.NotNull(Hand.TryFind("Alice/crew.workload/warning"));
        Assert.NotNull(Hand.TryFind("Alice/crew.endurance/warning"));
        Assert.Null(Hand.TryFind("Alice/crew.morale/warning"));
        Hand.Click("Alice");
        Assert.Null(Hand.TryFind("crew.dismiss"));
        Hand.Click("Crops/train");
        Assert.NotNull(Hand.TryFind("crew.training.noTime"));
        Assert.False(Hand.Find("crew.training.confirm").IsEnabled);
        Hand.AssertTidy();
    }

    [Fact]
    public void AnAssignmentOpensItsOperationOnTheFieldWhereItRuns()
    {
        farm.Launch("Sow", "North", 1, farm.AddStock("WheatSeed", 1));
        farm.Launch("Sow", "South", 1, farm.AddStock("WheatSeed", 1));
        Open();
        Hand.Click("Alice");
        Hand.AssertTidy();
        Hand.Click("Sow South");
        farm.Pass(.5f);

        var draft = farm.Get<ActionWindow>().Draft!;
        Assert.Equal((farm.Operation("Sow"), farm.Place("South")), (draft.Action, draft.Target));
        Assert.Same(draft.Target, farm.Get<ActionWindowsManager>().CurrentSelected);
        Assert.Equal((MenuWindow.None, false), (farm.Get<UIManager>().CurrentWindow, farm.Get<UIManager>().IsHudShown));
    }

    [Fact]
    public void TrainingOpensAtItsLongestAndCostsWhatItShows()
    {
        Open();
        Hand.Click("Alice");
        Hand.Click("Crops/train");
        // The top level is 40 hours away, but a turn allows 20.
        Assert.Equal(("20\u00A0h", "Level 0/3 2/3"), (Hand.Read("hours"), Hand.Read("crew.level")));
        Hand.Click("hours/minus");
        int hours = int.Parse(Hand.Read("hours")[..^2], CultureInfo.InvariantCulture);
        Assert.InRange(hours, 17, 19);
        Assert.EndsWith($"−€{hours * 100:N0}", Hand.Read("crew.training.cost"));
        Hand.AssertTidy();

        Assert.Equal(hours * 100, farm.Spent(() => Hand.Click("crew.training.confirm")));
        Assert.Equal(hours * 15, Team.Employees[0].TrainingXP(0));
    }

    [Fact]
    public void ADismissalNeedsTheMoneyAndTakesTheCardAway()
    {
        Hire("Chloe");
        Member("Chloe").ContractStartDate = farm.Clock.CurrentDate.AddYears(-5);
        var finance = farm.Get<FinanceManager>();
        finance.Book(1800 - finance.Treasury, Member("Chloe").PayLabel());
        Open();
        Hand.Click("Chloe");
        Hand.Click("crew.dismiss");
        Assert.False(Hand.Find("crew.fire.confirm").IsEnabled);
        Hand.AssertTidy();
        Hand.Click("common.cancel");

        finance.Book(1, Member("Chloe").PayLabel());
        Hand.Click("crew.dismiss");
        Assert.Equal(1800, farm.Spent(() => Hand.Click("crew.fire.confirm")));
        farm.Pass(.5f);
        Assert.Null(farm.Get<TeamUI>().SelectedEmployee);
        Assert.False(Hand.Sees("Chloe"));
    }

    [Fact]
    public void ContractsThatEndTogetherAreEachAnsweredEvenAfterALoad()
    {
        Hire("David", "Emma");
        while (Team.ContractsOver.Count == 0)
            farm.NextTurn();
        farm.SaveAndLoad();

        Hand.AssertTidy();
        Hand.Click("crew.end.renew");
        Assert.Equal((ContractType.Temporary, 660), (Member("David").ContractType, Member("David").Salary));
        Hand.AssertTidy();
        Assert.Null(Hand.TryFind("crew.end.renew"));
        Hand.Click("crew.end.farewell");
        farm.Pass(.5f);
        Assert.Equal(["Alice", "David"], Team.Employees.Select(employee => employee.EmployeeName));
        Assert.False(farm.Get<EndContractPopin>().IsOpen);
    }

    [Fact]
    public void AttributePointsAndTheSalaryAreSetOnTheFarmersPageAndSurviveALoad()
    {
        Open(ButtonReference.MainCharacterTab);
        Hand.Click("characters.management/plus");
        Assert.False(Hand.Find("characters.management/plus").IsEnabled);
        Hand.Click("characters.energy/plus");
        Hand.Click("pay/minus");
        Hand.Click("pay/minus");
        Assert.Equal("−5% a month", Hand.Read("morale change"));
        Hand.AssertTidy();

        farm.SaveAndLoad();
        Open(ButtonReference.MainCharacterTab);
        Assert.Equal(("Points to spend: 1", "€1,500 a month"), (Hand.Read("points"), Hand.Read("salary")));
        Hand.Click("characters.energy/plus");
        Assert.False(Hand.Find("characters.charisma/plus").IsEnabled);
        Assert.Equal((5, 2), (Team.MainCharacter!.Management, Team.MainCharacter.Energy));
    }

    [Fact]
    public void TheLastTurnHasNoLengthYetEveryFigureIsANumber()
    {
        using var last = new ScreenFarm(scenario => scenario.turnsDates = scenario.turnsDates[..2]);
        last.NextTurn();
        var team = last.Get<EmployeeManager>();
        last.Get<UIManager>().ShowWindow(MenuWindow.Team);
        last.Get<TrainingPopin>().Show(team.Employees[0], 0);
        last.Get<RecruitingPopin>().Show(team.Candidates[0]);
        last.Pass(.5f);

        Assert.True(last.Hand.Sees("holds the interview"));
        Assert.DoesNotContain(last.Hand.Texts, text => text.Contains("NaN") || text.Contains('∞') || text.Contains("Infinity"));
    }

    private void Open(ButtonReference? tab = null)
    {
        Hand.Click(nameof(ButtonReference.TeamMenu));
        if (tab is not null)
            Hand.Click($"{tab}");
    }

    private void Hire(params string[] names)
    {
        foreach (var candidate in Team.Candidates.Where(candidate => names.Contains(candidate.Employee.EmployeeName)))
            Team.RecruitEmployee(candidate, candidate.Employee.Salary);
    }

    private Employee Member(string name) => Team.Employees.Single(employee => employee.EmployeeName == name);

    private string CardOrder() =>
        string.Join(' ', Team.Employees.Select(employee => employee.EmployeeName).OrderBy(name => Hand.Find(name).ScreenBounds.Left));
}
