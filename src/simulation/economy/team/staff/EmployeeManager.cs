namespace Tarvel.Team;

/// <summary>Runs the farm's staff: who joins and leaves, contracts, training, and everyone's step at each turn start.</summary>
public sealed class EmployeeManager : Component, ISaveContributor
{
    private const int LoyalServiceDays = 3 * 365;

    /// <summary>The load above which an employee's running operations stop.</summary>
    public float maxWorkPercentage = 1.5f;

    /// <summary>The load above which the action window refuses more work.</summary>
    public float overWorkPercentage = 1.25f;

    public float quantityOfWorkAfterAddedEmployee = 0.8f;
    public int contractDurationForAnInternRenewal = 4;
    public int hireRenewalDelay = 3;

    /// <summary>Someone left by the player's decision.</summary>
    public readonly GameEvent onEmployeeFired = new();

    public readonly GameEvent onEmployeeHiredWithMaxSalary = new();
    public readonly GameEvent onEmployeeHiredWithMinSalary = new();
    public readonly GameEvent onEmployeeRenewalContractAccepted = new();
    public readonly GameEvent onEmployeeRenewalContractDeclined = new();

    /// <summary>Carries the hours booked.</summary>
    public readonly GameEvent<int> onEmployeeTraining = new();

    /// <summary>Raised at each turn start until the player has answered.</summary>
    public readonly GameEvent<Employee> onEmployeeContractOver = new();

    public readonly GameEvent<Employee> onEmployeeRemoved = new();

    private readonly List<Employee> currentEmployees = [];
    private IReadOnlyList<Employee> scenarioEmployees = [];

    private TurnHandler Clock => field ??= Scene.Require<TurnHandler>();
    private SceneObject EmployeesToRecruitRoot => field ??= Owner.AddChild("Candidates");

    public SOTeamParameters TeamParameters { get; private set; } = new();
    public ScenarioSkills ScenarioSkills { get; private set; } = new();

    /// <summary>The staff, the player's character first.</summary>
    public IReadOnlyList<Employee> Employees => currentEmployees;

    public List<Employee> Farmers => currentEmployees.FindAll(employee => employee.ContractType == ContractType.Farmer);
    public MainCharacter? MainCharacter => currentEmployees.FirstOrDefault()?.Owner.Get<MainCharacter>();

    /// <summary>Those who can be hired today.</summary>
    public List<EmployeeToRecruit> Candidates =>
        [.. EmployeesToRecruitRoot.GetAllInChildren<EmployeeToRecruit>().Where(candidate => candidate.Employee.IsHireable)];

    /// <summary>Those whose end of contract awaits the player's answer.</summary>
    public List<Employee> ContractsOver => currentEmployees.FindAll(employee => employee.IsContractOver);

    public float MaxWorkPercentage => maxWorkPercentage * MaxWorkPercentageCoef;
    public float OverWorkPercentage => overWorkPercentage * MaxWorkPercentageCoef;
    public int TrainingCostPerHours => (int)MathF.Round(TrainingCostReduction * TeamParameters.TrainingHourCost);

    /// <summary>Over every farmer and every turn so far; 0 before the first turn has passed.</summary>
    public float AverageFarmerSalary => SalaryHistory.Average;

    public SOContractTypeTermDictionary ContractTypeLocalizedDictionary { get; } = new()
    {
        [ContractType.Farmer] = "team.contract.farmer",
        [ContractType.Seasonal] = "team.contract.seasonal",
        [ContractType.Intern] = "team.contract.intern",
        [ContractType.Temporary] = "team.contract.temporary",
        [ContractType.Permanent] = "team.contract.permanent",
        [ContractType.Partner] = "team.contract.partner",
    };

    /// <summary>Joining is what first gives someone a date from which they can be hired.</summary>
    internal IEnumerable<Employee> FormerMembers => EmployeesToRecruitRoot.GetAllInChildren<EmployeeToRecruit>()
        .Select(candidate => candidate.Employee).Where(employee => employee.HireableDate != default);

    internal float MaxWorkPercentageCoef { get; private set; } = 1;
    internal float TrainingCostReduction { get; set; } = 1;
    internal FarmerSalaryHistory SalaryHistory { get; set; } = new();

    /// <summary>Takes the staff from the save, or for a new game from <paramref name="employeesAtStart"/>.</summary>
    public void Initialize(SaveFile saveFile, IEnumerable<Employee> employees, IEnumerable<Employee> employeesAtStart,
        SOTeamParameters teamParameters, ScenarioSkills scenarioSkills)
    {
        (TeamParameters, ScenarioSkills, scenarioEmployees) = (teamParameters, scenarioSkills, [.. employees]);
        if (saveFile.employeesData is { Count: > 0 })
        {
            new TeamRecords(this).Read(saveFile);
        }
        else
        {
            foreach (var template in employeesAtStart)
                InstantiateEmployee(template);
        }

        foreach (var (index, template) in scenarioEmployees.Index())
        {
            var isMember = currentEmployees.Exists(member => member.TemplateIndex == index);
            if (!isMember && template.Owner.Get<EmployeeToRecruit>() is not null)
                TeamRecords.RestoreFormerMember(CreateEmployee(index)!, saveFile);
        }
    }

    public void UpdateRecord(SaveFile saveFile) => new TeamRecords(this).Write(saveFile);

    /// <summary>Adds a copy of one of the scenario's employees to the staff, on the template's terms.</summary>
    public Employee? InstantiateEmployee(Employee template)
    {
        var index = scenarioEmployees.ToList().IndexOf(template);
        if (CreateEmployee(index) is not { } employee)
        {
            Log.Error($"Employee is not in the scenario's employee list : {template.Name}");
            return null;
        }

        if (employee.ContractStartDate == default)
            employee.ContractStartDate = Clock.CurrentDate;
        if (employee.ContractEndDate == default)
            employee.ContractEndDate = Clock.CurrentDate.AddMonths(employee.Owner.Get<EmployeeToRecruit>()?.ContractDuration ?? 0);
        Join(employee);
        return employee;
    }

    public void RecruitEmployee(EmployeeToRecruit employeeToRecruit, int salary)
    {
        var employee = employeeToRecruit.Employee;
        if (currentEmployees.Contains(employee))
            return;

        if (salary == employeeToRecruit.MinimumSalary)
            onEmployeeHiredWithMinSalary.Invoke();
        else if (salary == employeeToRecruit.MaximumSalary)
            onEmployeeHiredWithMaxSalary.Invoke();

        employee.Salary = salary;
        employee.StartContract(employeeToRecruit.ContractDuration);
        Join(employee);
    }

    /// <param name="dismissal">True when it is not the player's doing, and so not held against the working conditions.</param>
    public void FireEmployee(Employee employee, bool dismissal)
    {
        if (!currentEmployees.Remove(employee))
            return;

        employee.Leave(hireRenewalDelay);
        onEmployeeRemoved.Invoke(employee);
        EmployeesToRecruitRoot.AddChild(employee.Owner);
        if (!dismissal)
            onEmployeeFired.Invoke();
    }

    public void AcceptContractRenewal(Employee employee, ContractType contractType, int salary, float morale)
    {
        if (!currentEmployees.Contains(employee))
            return;

        var months = contractType == ContractType.Temporary ? contractDurationForAnInternRenewal : 0;
        employee.RenewContract(months, contractType, salary, morale);
        onEmployeeRenewalContractAccepted.Invoke();
    }

    public void DeclineContractRenewal(Employee employee)
    {
        if (!currentEmployees.Contains(employee))
            return;

        FireEmployee(employee, dismissal: false);
        onEmployeeRenewalContractDeclined.Invoke();
    }

    public void AcceptEndContract(Employee employee) => FireEmployee(employee, dismissal: false);

    public void Training(Employee employee, int skillIndex, int hours)
    {
        employee.Training(skillIndex, hours);
        onEmployeeTraining.Invoke(hours);
    }

    public void ReduceCostPerHourByPercentage(float percentage) => TrainingCostReduction *= 1 - percentage;

    public void ModifyMoral(float percentage) => currentEmployees.ForEach(employee => employee.ModifyMoral(percentage));

    /// <summary>Scales both workload limits until the next turn starts.</summary>
    public void SetMaxWorkLoad(float coef) => MaxWorkPercentageCoef = coef;

    /// <summary>The share of an operation's hours that each of its workers is charged.</summary>
    public float GetWorkloadFactor(int workerCount) => MathF.Pow(quantityOfWorkAfterAddedEmployee, Math.Max(0, workerCount - 1));

    public int GetAllSalaries() => currentEmployees.Sum(employee => employee.Salary);

    /// <summary>-1 for no skill, and for one that the scenario does not have.</summary>
    public int GetSkillIndex(Skill? skill)
    {
        var index = ScenarioSkills.GetSkillIndex(skill);
        if (index < 0 && skill is not null)
            Log.Error($"Couldn't find this skill : {skill}");
        return index;
    }

    /// <summary>Makes a live copy of a template, not yet on the staff; null for an index outside the list.</summary>
    internal Employee? CreateEmployee(int templateIndex)
    {
        if (scenarioEmployees.ElementAtOrDefault(templateIndex) is not { } template)
            return null;

        var employee = EmployeesToRecruitRoot.Instantiate(template);
        employee.Prepare(templateIndex, TeamParameters, ScenarioSkills);
        return employee;
    }

    internal void Join(Employee employee, FinanceOperation? runningSalary = null)
    {
        Owner.AddChild(employee.Owner);
        employee.Initialize(runningSalary);
        currentEmployees.Add(employee);
    }

    protected override void OnCreate() => Clock.TurnStarted.AddListener(TurnPassed);

    private void TurnPassed()
    {
        Farmers.ForEach(farmer => SalaryHistory = SalaryHistory.With(farmer.Salary));
        MaxWorkPercentageCoef = 1;

        // Over a copy, since the answer to an end of contract may come at once.
        foreach (var employee in currentEmployees.ToArray())
        {
            employee.TurnPassed();
            if (employee.IsContractOver)
                onEmployeeContractOver.Invoke(employee);
        }

        var loyal = currentEmployees.Count(employee =>
            employee.ContractType != ContractType.Farmer && (Clock.CurrentDate - employee.ContractStartDate).Days >= LoyalServiceDays);
        Scene.Find<StatsHolder>()?.Stats.MaxStat(StatID.Recruit3Years, loyal);
    }
}
