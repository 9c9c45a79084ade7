/*
 * Holds one choice, the number of hours, and derives cost, load, experience and level from it at
 * each read. The setter keeps the choice in range, and Validate books the training, charges for it
 * and returns the choice to 0. The experience itself is granted only when the turn ends.
 */
namespace Tarvel.Team;

/// <summary>Buying hours of training in one skill for one employee. It opens at the longest course allowed.</summary>
public sealed class TrainingCourse
{
    private readonly EmployeeManager team;
    private readonly FinanceManager finance;
    private readonly int skillIndex;

    public TrainingCourse(Employee employee, int skillIndex)
    {
        team = employee.Scene.Require<EmployeeManager>();
        finance = employee.Scene.Require<FinanceManager>();
        this.skillIndex = skillIndex;
        Employee = employee;
        Skill = team.ScenarioSkills[skillIndex];
        // Must come last: the setter reads MaxHours, which needs the team, finance, employee and
        // skill set above.
        Hours = MaxHours;
    }

    public Employee Employee { get; }
    public Skill Skill { get; }

    public int MaxHours =>
        (int)MathF.Round(MathF.Max(0, Employee.MaxTrainingHours(Skill, skillIndex, team.TrainingCostPerHours, finance.Treasury)));

    public int Hours { get; set => field = Math.Clamp(value, 0, MaxHours); }

    /// <summary>The hours that one press of the slider's buttons adds.</summary>
    public float HoursStep => MathF.Max(Employee.HoursPerTurn / 100, 1);

    public int Cost => Hours * team.TrainingCostPerHours;
    public float NewTreasury => finance.Treasury - Cost;
    /// <summary>
    /// At 40 hours a week and a turn of 4 weeks, 16 hours add 16 / 160 = 0.1 to the load.
    /// </summary>
    public float NewWorkPercentage => Employee.WorkPercentage + Employee.ActionCapacity.GetWorkPercentageForHours(Hours);

    /// <summary>With the training already booked this turn.</summary>
    public int NewXP => Employee.GetXP(skillIndex) + Employee.AddedXp(skillIndex, Hours);

    public int NewLevel => Skill.GetLevelFromXP(NewXP);

    /// <summary>
    /// Hours is clamped only when set, so the limit is tested again here in case money or free time
    /// has shrunk since.
    /// </summary>
    public bool CanValidate => Hours > 0 && Hours <= MaxHours && team.Employees.Contains(Employee);

    public bool Validate()
    {
        if (!CanValidate)
            return false;

        // Read before Training, whose event may run listeners that change the hourly rate.
        var cost = Cost;
        team.Training(Employee, skillIndex, Hours);
        finance.Book(-cost, new FinanceInfo(
            FinanceCategory.HUMAN_RESOURCES, FinanceSubCategory.EMPLOYEES, FinanceActionCategory.FORMATIONS));
        Hours = 0;
        return true;
    }
}
