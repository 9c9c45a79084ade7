namespace Tarvel.Team;

/// <summary>The work side of an employee: contracted hours, assignments and experience. A load of 1 is full time.</summary>
public sealed class ActionCapacity : Component
{
    private int[] trainingXP = [];

    public int HoursPerWeek { get; set; } = 40;

    /// <summary>Experience by skill index.</summary>
    public int[] SkillsXP { get; set; } = [];

    /// <summary>The experience of this turn's training, which is gained when the turn ends.</summary>
    public int[] TrainingXP
    {
        get
        {
            if (trainingXP.Length != SkillsXP.Length)
                trainingXP = new int[SkillsXP.Length];
            return trainingXP;
        }
    }

    /// <summary>The length of the current turn in weeks.</summary>
    public float TurnDuration { get; set; }

    /// <summary>Hours of this turn that belong to no operation: training, recruiting, effects.</summary>
    public float AdditionalWorkHours { get; set; }

    public ScenarioSkills ScenarioSkills { get; set; } = new();
    public List<EmployeeAction> EmployeeActions { get; } = [];
    public Employee Employee => field ??= Owner.Get<Employee>()!;

    /// <summary>A second launch of the same operation in the same place changes the first, and only if its hours differ.</summary>
    public void AddAction(EmployeeAction action)
    {
        if (EmployeeActions.Find(other => other.IsFor(action.NameAction, action.ActionableId)) is not { } held)
            EmployeeActions.Add(action);
        else if (!Approximately(held.HoursPerWeek, action.HoursPerWeek))
            (held.HoursPerWeek, held.NbWeekLeft) = (action.HoursPerWeek, action.NbWeekLeft);
    }

    public float GetWorkPercentageForAction(EmployeeAction action, float nbWeeks)
    {
        if (nbWeeks == 0 || HoursPerWeek == 0)
            return 0;

        // Another holder may have counted a shared assignment down past 0: it then weighs nothing, and frees no time.
        var part = Math.Clamp(action.NbWeekLeft / nbWeeks, 0, 1);
        return action.HoursPerWeek / HoursPerWeek * 100 * part / 100;
    }

    public float GetWorkPercentageForNbWeeks(float nbWeeks, EmployeeAction? excludeAction = null)
    {
        var load = 0f;
        foreach (var action in EmployeeActions)
        {
            if (action != excludeAction)
                load += GetWorkPercentageForAction(action, nbWeeks);
        }
        return load + Share(AdditionalWorkHours, nbWeeks);
    }

    public float GetWorkPercentageForTurn() => GetWorkPercentageForNbWeeks(TurnDuration);

    public float GetWorkPercentageForHours(float hours) => Share(hours, TurnDuration);

    public void AddWorkHours(float hoursAdded) => AdditionalWorkHours += hoursAdded;

    public void Training(int skillIndex, int xpAdded, float hours)
    {
        TrainingXP[skillIndex] += xpAdded;
        AdditionalWorkHours += hours;
    }

    /// <summary>Whether the load would pass the maximum with further assignments added.</summary>
    public bool CheckEmployeeOverwork(
        IEnumerable<EmployeeAction>? employeeActions, float maxWorkPercentage, out float workPercentage,
        EmployeeAction? excludeAction = null)
    {
        workPercentage = GetWorkPercentageForNbWeeks(TurnDuration, excludeAction);
        foreach (var action in employeeActions ?? [])
            workPercentage += GetWorkPercentageForAction(action, TurnDuration);
        return workPercentage > maxWorkPercentage;
    }

    public int GetSkillXP(Skill? skill) => SkillsXP.ElementAtOrDefault(ScenarioSkills.GetSkillIndex(skill));

    /// <summary>Counts the assignments down, grants experience, and returns the overtime of the turn that ended.</summary>
    internal float TurnPassed()
    {
        var load = GetWorkPercentageForTurn();
        foreach (var action in EmployeeActions)
        {
            action.NbWeekLeft -= TurnDuration;
            var skill = action.SkillRequiredIndex;
            if (action.NbWeekLeft > 0 && skill >= 0 && skill < ScenarioSkills.Length)
                SkillsXP[skill] += (int)(action.BasicHoursPerWeek * ScenarioSkills[skill].XPGainedPerHour);
        }
        EmployeeActions.RemoveAll(action => action.NbWeekLeft <= 0);

        for (var skill = 0; skill < SkillsXP.Length; skill++)
            SkillsXP[skill] += TrainingXP[skill];
        Array.Clear(TrainingXP);
        AdditionalWorkHours = 0;
        return MathF.Max(load - 1, 0);
    }

    // The last turn has no length, so no hours to take a share of.
    private float Share(float hours, float weeks) => HoursPerWeek * weeks == 0 ? 0 : hours / (HoursPerWeek * weeks);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
