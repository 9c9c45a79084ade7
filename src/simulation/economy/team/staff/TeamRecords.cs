/*
 * Splits each employee over two parallel lists in the save: a plain record in employeesData, and a
 * member in the carried-over team data that holds contract type, unpaid overtime, ledger position
 * and assignment indexes. Reading pairs the two by position, so both must be written from the same
 * sequence of employees. A save without the carried-over part still loads, with defaults and with
 * assignments rebuilt from the plain records. Former employees are written here too, but come back
 * one candidate at a time through RestoreFormerMember.
 */
namespace Tarvel.Team;

/// <summary>Writes the staff into a save, and rebuilds it from one.</summary>
internal sealed class TeamRecords(EmployeeManager team)
{
    private readonly FinanceManager finance = team.Scene.Require<FinanceManager>();

    public void Write(SaveFile saveFile)
    {
        // An assignment shared by two employees is stored once, and both members hold its index,
        // so after a load they share one object again. If A has [x, y] and B has [y], the list is
        // [x, y] and the members hold [0, 1] and [1].
        var assignments = team.Employees.SelectMany(employee => employee.ActionCapacity.EmployeeActions).Distinct().ToList();
        saveFile.employeesData = [.. team.Employees.Select(Record)];
        saveFile.carriedOver.team = new TeamCarryOver
        {
            trainingCostReduction = team.TrainingCostReduction,
            maxWorkPercentageCoef = team.MaxWorkPercentageCoef,
            farmerSalaryHistory = team.SalaryHistory,
            mainCharacter = team.MainCharacter is { } main
                ? new(main.Management, main.Knowledge, main.Energy, main.Charisma, main.Points)
                : null,
            assignments = assignments,
            formerMembers = [.. team.FormerMembers.Select(former => new TeamCarryOver.FormerMember(
                former.TemplateIndex, former.ContractType, former.Salary, [.. former.SkillsXP], former.HireableDate))],
            members = [.. team.Employees.Select(employee => new TeamCarryOver.Member
            {
                contractType = employee.ContractType,
                unpaidOvertime = employee.ExtraWorkPercentage,
                salaryOperation = finance.PositionOf(employee.FinanceCapacity.SalaryOperation),
                assignments = employee.ActionCapacity.EmployeeActions.ConvertAll(assignments.IndexOf),
            })],
        };
    }

    public void Read(SaveFile saveFile)
    {
        // Without carried-over data the defaults apply: both coefficients are 1, the salary
        // history is empty and every member lookup below gives null.
        var carried = saveFile.carriedOver.team ?? new TeamCarryOver();
        foreach (var (position, record) in saveFile.employeesData.Index())
            Restore(record, carried.members.ElementAtOrDefault(position), carried.assignments);

        team.TrainingCostReduction = carried.trainingCostReduction;
        team.SetMaxWorkLoad(carried.maxWorkPercentageCoef);
        team.SalaryHistory = carried.farmerSalaryHistory;
        // The tuple follows the parameter order of Attributes, and all five are numbers of one
        // type, so a swap in either place would compile and mix up the values.
        if (team.MainCharacter is { } main && carried.mainCharacter is { } attributes)
            (main.Management, main.Knowledge, main.Energy, main.Charisma, main.Points) = attributes;
    }

    /// <summary>Gives the candidates who once worked here what they learnt, their last terms and their delay.</summary>
    public static void RestoreFormerMember(Employee candidate, SaveFile saveFile)
    {
        // Matches on the template index, and leaves the candidate untouched when there is no team
        // data or no such former member.
        if (saveFile.carriedOver.team?.formerMembers.Find(former => former.id == candidate.TemplateIndex) is not { } record)
            return;

        (candidate.ContractType, candidate.Salary, candidate.HireableDate) = (record.contractType, record.salary, record.hireableDate);
        candidate.SetXP(record.skillXP ?? []);
    }

    /// <summary>
    /// Repeatable actions are left out here; the member's assignment indexes cover them as well.
    /// </summary>
    private static EmployeeSaveData Record(Employee employee) => new()
    {
        id = employee.TemplateIndex,
        trainingXP = [.. employee.ActionCapacity.TrainingXP],
        skillXP = [.. employee.SkillsXP],
        salary = employee.Salary,
        additionalWorkHours = employee.ActionCapacity.AdditionalWorkHours,
        endurancePercentage = employee.EndurancePercentage,
        moralPercentage = employee.MoralPercentage,
        contractStartDate = employee.ContractStartDate,
        contractEndDate = employee.ContractEndDate,
        actions = [.. employee.ActionCapacity.EmployeeActions.Where(action => !action.IsRepeatable).Select(action =>
            (action.SkillRequiredIndex, action.HoursPerWeek, action.NbWeekLeft, action.BasicHoursPerWeek, action.NameAction))],
    };

    private void Restore(EmployeeSaveData record, TeamCarryOver.Member? carried, List<EmployeeAction> assignments)
    {
        // Looked up before the employee is created, because the expense must be ended if that
        // creation fails.
        var salary = finance.RecurringAt(carried?.salaryOperation ?? -1);
        if (team.CreateEmployee(record.id) is not { } employee)
        {
            team.Log.Warning($"Saved employee no longer exists : {record.id}");
            // Otherwise the farm would go on paying a salary for someone who is not on the team.
            if (salary is not null)
                finance.EndRecurrentExpense(salary);
            return;
        }

        employee.Salary = record.salary;
        employee.EndurancePercentage = record.endurancePercentage;
        employee.MoralPercentage = record.moralPercentage;
        // A record without a start date counts the contract from the start of the game.
        employee.ContractStartDate = record.contractStartDate == default
            ? team.Scene.Require<TurnHandler>().StartingDate
            : record.contractStartDate;
        employee.ContractEndDate = record.contractEndDate;
        employee.ContractType = carried?.contractType ?? employee.ContractType;
        employee.ExtraWorkPercentage = carried?.unpaidOvertime ?? 0;
        employee.SetXP(record.skillXP ?? []);

        var work = employee.ActionCapacity;
        // Fills the existing array in place, so its length sets the number of skills: with three
        // skills and two saved values, the third gets 0, and surplus saved values are ignored.
        for (var skill = 0; skill < work.TrainingXP.Length; skill++)
            work.TrainingXP[skill] = record.trainingXP?.ElementAtOrDefault(skill) ?? 0;
        work.AdditionalWorkHours = record.additionalWorkHours;
        // Indexes outside the list give null, which OfType drops.
        work.EmployeeActions.AddRange(carried is null
            ? UnplacedAssignments(record)
            : carried.assignments.Select(index => assignments.ElementAtOrDefault(index)).OfType<EmployeeAction>());

        // Joining comes last, once the employee's saved state is in place. With no salary found by
        // position, a running salary operation that carries the employee's name is sought instead.
        team.Join(employee, salary ?? finance.ReclaimRunning(operation =>
            operation.FinanceType == FinanceType.Salaries && operation.FinanceInfo?.StringAction == employee.EmployeeName));
    }

    /// <summary>An employee's record says neither where an assignment runs nor who shares it.</summary>
    private static IEnumerable<EmployeeAction> UnplacedAssignments(EmployeeSaveData record) =>
        (record.actions ?? []).Select(saved => new EmployeeAction(
            false, saved.SkillIndex, saved.HoursPerWeek, saved.WeeksLeft, saved.BasicHoursPerWeek, saved.ActionName, null, 0));
}
