namespace Tarvel.Team;

/// <summary>A person who works, or could work, for the farm: contract, endurance, morale and training.</summary>
public sealed class Employee : Component, IInitializationTestable
{
    private const float PermanentIndemnityPerYear = 0.2f;

    public SRDateTime birthDate = new(new DateTime(1990, 1, 1));

    private SOTeamParameters parameters = new();
    private bool monthPassed;

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();

    public ActionCapacity ActionCapacity => field ??= Owner.Get<ActionCapacity>() ?? Owner.Add(new ActionCapacity());
    public FinanceCapacity FinanceCapacity => field ??= Owner.Get<FinanceCapacity>() ?? Owner.Add(new FinanceCapacity());

    /// <summary>The template's name unless content gives another.</summary>
    public string EmployeeName { get => field ?? Name; set; }

    public PictureName Portrait { get; init; }

    /// <summary>For the titles that French writes in two forms.</summary>
    public Gender Gender { get; init; }

    public ContractType ContractType { get; internal set; }
    public DateTime ContractStartDate { get; set; }
    public DateTime ContractEndDate { get; set; }
    public float EndurancePercentage { get; set; } = 1;
    public float MoralPercentage { get; set; } = 1;

    /// <summary>Overtime that has not been paid yet, in months of full-time work.</summary>
    public float ExtraWorkPercentage { get; internal set; }

    /// <summary>The position of its template in the scenario's employee list, by which saves know it.</summary>
    public int TemplateIndex { get; internal set; } = -1;

    public DateTime HireableDate { get; set => field = value.Date; }
    public bool IsHireable => Clock.CurrentDate >= HireableDate;

    public int Salary
    {
        get => FinanceCapacity.Salary;
        set => FinanceCapacity.Salary = value;
    }

    public int HoursPerWeek
    {
        get => ActionCapacity.HoursPerWeek;
        init => ActionCapacity.HoursPerWeek = value;
    }

    /// <summary>Lets content give the starting experience without spelling out the work side.</summary>
    public int[] SkillsXP
    {
        get => ActionCapacity.SkillsXP;
        init => ActionCapacity.SkillsXP = value;
    }

    public float HoursPerTurn => ActionCapacity.TurnDuration * HoursPerWeek;
    public float WorkPercentage => ActionCapacity.GetWorkPercentageForTurn();
    public int NumberActionsAssigned => ActionCapacity.EmployeeActions.Count;

    public bool HasFixedTerm => ContractType is not (ContractType.Farmer or ContractType.Permanent);

    /// <summary>A contract that is over stays in force until the player has answered.</summary>
    public bool IsContractOver => HasFixedTerm && ContractEndDate.Date <= Clock.CurrentDate.Date;

    public int YearsOld() => TurnHandler.NbYearsBetweenDates(birthDate.Date, Clock.CurrentDate);
    public int YearsSinceEmployment() => TurnHandler.NbYearsBetweenDates(ContractStartDate, Clock.CurrentDate);
    public int MonthLeft() => Math.Max(0, TurnHandler.NbMonthsBetweenDates(Clock.CurrentDate, ContractEndDate));

    public int GetXP(int skillIndex) => SkillsXP.ElementAtOrDefault(skillIndex);
    public int TrainingXP(int skillIndex) => ActionCapacity.TrainingXP.ElementAtOrDefault(skillIndex);
    public int AddedXp(int skillIndex, int hours) => TrainingXP(skillIndex) + hours * parameters.XpGainPerTrainingHours;
    public int GetSkillLevel(Skill skill) => skill.GetLevelFromXP(ActionCapacity.GetSkillXP(skill));

    /// <summary>The sum of the levels in all the scenario's skills.</summary>
    public int TotalLevel => ActionCapacity.ScenarioSkills.Skills.Sum(GetSkillLevel);

    /// <summary>The severance due on a dismissal.</summary>
    public int GetIndemnity() => ContractType switch
    {
        ContractType.Temporary => MonthLeft() * Salary,
        ContractType.Permanent => (int)MathF.Round(YearsSinceEmployment() * Salary * PermanentIndemnityPerYear),
        _ => 0,
    };

    /// <summary>
    /// The most hours of training in one skill that time, money and the top level allow this turn. The limit per turn holds
    /// whichever of them is the tightest, so no course, however cheap or close to the top, buys more.
    /// </summary>
    public float MaxTrainingHours(Skill skill, int skillIndex, int costPerHour, float moneyAvailable)
    {
        var free = HoursPerTurn * (1 - WorkPercentage);
        var toTop = Divide(skill.XPMax - GetXP(skillIndex), parameters.XpGainPerTrainingHours);
        var affordable = Divide((int)MathF.Round(moneyAvailable), costPerHour);
        var left = parameters.MaxTrainingHours - Divide(TrainingXP(skillIndex), parameters.XpGainPerTrainingHours);
        return MathF.Max(0, MathF.Min(MathF.Min(free, left), Math.Min(toTop, affordable)));
    }

    public void Training(int skillIndex, int hours) =>
        ActionCapacity.Training(skillIndex, hours * parameters.XpGainPerTrainingHours, hours);

    public void ModifyMoral(float percentage) => MoralPercentage = Math.Clamp(MoralPercentage + percentage, 0, 1);

    /// <summary>How the accounts name what is paid to this employee.</summary>
    public FinanceInfo PayLabel() => new(FinanceCategory.HUMAN_RESOURCES, FinanceSubCategory.EMPLOYEES, EmployeeName);

    public void InitilizationTest(ContentReport report)
    {
        report.Require(Salary >= 0 && HoursPerWeek > 0, $"{Name} needs a salary of 0 or more and hoursPerWeek above 0");
        report.Require(EndurancePercentage is >= 0 and <= 1 && MoralPercentage is >= 0 and <= 1,
            $"the endurance and morale of {Name} must be from 0 to 1");
        report.Require(Gender != Gender.Unstated, $"{Name} needs a gender, Man or Woman, for the titles that French writes in two forms");
        report.Require(!HasFixedTerm || ContractEndDate != default || Owner.Get<EmployeeToRecruit>() is not null,
            $"the {ContractType} contract of {Name} needs a contractEndDate, or an EmployeeToRecruit to give its length");
    }

    /// <summary>Gives a member or a candidate the rules of the scenario.</summary>
    internal void Prepare(int templateIndex, SOTeamParameters teamParameters, ScenarioSkills skills)
    {
        TemplateIndex = templateIndex;
        parameters = teamParameters;
        ActionCapacity.ScenarioSkills = skills;
        SetXP(SkillsXP);
    }

    /// <summary>Makes it a working, paid member of the staff.</summary>
    internal void Initialize(FinanceOperation? runningSalary = null)
    {
        FinanceCapacity.Initialize(runningSalary);
        ActionCapacity.TurnDuration = Clock.TurnLengthWeek;
        Clock.MonthPassed.AddListener(OnMonthPassed);
        HireableDate = Clock.CurrentDate;
    }

    internal void Leave(int monthsBeforeRehiring)
    {
        FinanceCapacity.Fire();
        Clock.MonthPassed.RemoveListener(OnMonthPassed);
        ActionCapacity.EmployeeActions.RemoveAll(action => action.IsRepeatable);
        HireableDate = Clock.CurrentDate.AddMonths(monthsBeforeRehiring);
    }

    /// <summary>Keeps one entry for each skill of the scenario, however many the template or the save gives.</summary>
    internal void SetXP(int[] skillXPs) =>
        ActionCapacity.SkillsXP = [.. ActionCapacity.ScenarioSkills.Skills.Select((_, i) => skillXPs.ElementAtOrDefault(i))];

    internal void StartContract(int contractDuration)
    {
        ContractStartDate = Clock.CurrentDate;
        ContractEndDate = ContractStartDate.AddMonths(contractDuration);
    }

    internal void RenewContract(int contractDuration, ContractType contractType, int salary, float morale)
    {
        ContractType = contractType;
        FinanceCapacity.ReplaceFinanceOperation(salary);
        MoralPercentage = morale;
        ContractEndDate = ContractEndDate.AddMonths(contractDuration);
    }

    internal void TurnPassed()
    {
        EnduranceAndMoralUpdate();
        ExtraWorkPercentage += ActionCapacity.TurnPassed() * Clock.TurnLengthMonth;
        ActionCapacity.TurnDuration = Clock.TurnLengthWeek;
        if (monthPassed)
            PayExtraWork();
        monthPassed = false;
    }

    private void EnduranceAndMoralUpdate()
    {
        var load = WorkPercentage;
        var change = load < 1 ? 1 - load : (load - 1) * -2;
        if (ActionCapacity.TurnDuration > 0)
            EndurancePercentage = Math.Clamp(change / ActionCapacity.TurnDuration + EndurancePercentage, 0, 1);
        MoralPercentage = EndurancePercentage;
    }

    private void PayExtraWork()
    {
        FinanceCapacity.PayExtraWork((int)MathF.Round(ExtraWorkPercentage * Salary));
        ExtraWorkPercentage = 0;
    }

    private void OnMonthPassed() => monthPassed = true;

    private static int Divide(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}
