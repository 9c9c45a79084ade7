namespace Tarvel.Checks;

/// <summary>Keeps the team to the size of the work, and trains it when that is worth its price.</summary>
internal sealed class Foreman(Farm farm, Judge judge)
{
    /// <summary>The share of the team's hours that may go to running operations; the rest is for the fields.</summary>
    private const float RoutineShare = 0.9f;

    private const int CourseHours = 7;

    private IReadOnlyList<Employee> Staff => farm.Team.Employees;

    public bool IsShortOfHands => RoutineHours > RoutineShare * TeamHours;

    public bool IsTired => Staff.Average(employee => employee.EndurancePercentage) < 0.7f && Staff.Average(employee => employee.WorkPercentage) > 1;

    private float TeamHours => Staff.Sum(employee => employee.HoursPerWeek);

    private float RoutineHours =>
        Staff.SelectMany(employee => employee.ActionCapacity.EmployeeActions).Where(work => work.IsRepeatable).Sum(work => work.HoursPerWeek);

    /// <summary>Someone who stays when the routine is too much, else the cheapest contract for a peak of work.</summary>
    public EmployeeToRecruit? BestCandidate() => farm.Team.Candidates
        .Where(candidate => judge.Leanings.Toward(candidate.Employee.EmployeeName) >= 0)
        .OrderByDescending(candidate => judge.Leanings.Toward(candidate.Employee.EmployeeName))
        .ThenBy(candidate => IsShortOfHands && candidate.Employee.ContractType == ContractType.Seasonal)
        .ThenBy(candidate => (float)candidate.Employee.Salary / candidate.Employee.HoursPerWeek * (IsShortOfHands ? 1 : candidate.ContractDuration))
        .FirstOrDefault();

    public bool Keeps(Employee employee) =>
        judge.Leanings.Toward(employee.EmployeeName) + RoutineHours - RoutineShare * (TeamHours - employee.HoursPerWeek) > 0;

    /// <summary>Whether a launch that nothing obliges leaves its crew within their hours.</summary>
    public static bool HasTimeFor(LaunchDraft draft) => draft.Crew.Loads.All(load => load.Share <= (draft.Action.IsRepeatable ? RoutineShare : 1));

    public void Train()
    {
        if (farm.Team.TeamParameters.WorkConditionGainPerTrainingHours is not { } gain || farm.Finance.Treasury < judge.Outlook.Reserve
            || judge.Effects.Worth([gain], CourseHours) <= CourseHours * farm.Team.TrainingCostPerHours)
        {
            return;
        }

        foreach (var employee in Staff)
        {
            Enumerable.Range(0, farm.Team.ScenarioSkills.Length)
                .Select(skill => new TrainingCourse(employee, skill) { Hours = CourseHours })
                .FirstOrDefault(course => course.CanValidate)?.Validate();
        }
    }
}
