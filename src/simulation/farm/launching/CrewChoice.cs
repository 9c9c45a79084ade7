namespace Tarvel.Launching;

/// <summary>The employees picked for a launch, in the order picked and never more than the technique takes.</summary>
public sealed class CrewChoice
{
    private readonly LaunchDraft draft;
    private readonly List<ActionCapacity> selected = [];

    internal CrewChoice(LaunchDraft draft) => this.draft = draft;

    public IReadOnlyList<ActionCapacity> Selected => selected;

    /// <summary>0 when the operation's window lets the player choose no technique or no crew.</summary>
    public int Minimum =>
        draft.Action is { HasTechniquesInfosBlock: true, HasEmployeesInfosBlock: true }
        && Technique is { NbEmployeeMax: > 0 } technique
            ? technique.NbEmployeeMin
            : 0;

    /// <summary>Null when there is no technique to set one.</summary>
    public int? Maximum => draft.Action.HasEmployeesInfosBlock ? Technique?.NbEmployeeMax : 0;

    /// <summary>Everyone, the most skilled first, with their load before this launch. The overloaded cannot be picked.</summary>
    public IEnumerable<EmployeeLoad> Candidates => Team.Employees.Select(PresentLoad).OrderByDescending(load => load.SkillLevel);

    /// <summary>The selection, with the load that each would carry once the launch is made on every chosen place.</summary>
    public IEnumerable<EmployeeLoad> Loads => selected.Select(EmployeeOf).OfType<Employee>().Select(PreviewedLoad);

    private EmployeeManager Team => field ??= draft.Scene.Require<EmployeeManager>();

    private ActionTechnique? Technique => draft.Action.ActionTechniques.ElementAtOrDefault(draft.Technique);

    /// <summary>Picks an employee, or lets one go. Picking one too many drops the one who was picked first.</summary>
    public bool Toggle(ActionCapacity capacity)
    {
        if (!selected.Remove(capacity))
        {
            if (Maximum <= 0 || EmployeeOf(capacity) is not { } employee || PresentLoad(employee).IsOverloaded)
                return false;
            Reselect([.. selected, capacity]);
        }

        draft.Changed.Invoke();
        return true;
    }

    /// <summary>Selects the last of these employees, as many as the technique takes.</summary>
    internal void Reselect(IEnumerable<ActionCapacity> employees)
    {
        var kept = employees.TakeLast(Maximum ?? int.MaxValue).ToList();
        selected.Clear();
        selected.AddRange(kept);
    }

    private Employee? EmployeeOf(ActionCapacity capacity) =>
        Team.Employees.FirstOrDefault(employee => employee.ActionCapacity == capacity);

    private EmployeeLoad PresentLoad(Employee employee)
    {
        var capacity = employee.ActionCapacity;
        var share = capacity.GetWorkPercentageForNbWeeks(draft.Scene.Require<TurnHandler>().TurnLengthWeek, Replaced(capacity));
        return new EmployeeLoad(employee, WorkPreview.SkillLevel(draft, capacity), share, share >= Team.OverWorkPercentage);
    }

    private EmployeeLoad PreviewedLoad(Employee employee)
    {
        var capacity = employee.ActionCapacity;
        var assignments = WorkPreview.Assignments(draft, capacity, draft.Technique);
        var isOverloaded = capacity.CheckEmployeeOverwork(assignments, Team.OverWorkPercentage, out var share, Replaced(capacity));
        return new EmployeeLoad(employee, WorkPreview.SkillLevel(draft, capacity), share, isOverloaded);
    }

    /// <summary>The employee's part in the running operation, which the launch takes the place of.</summary>
    private EmployeeAction? Replaced(ActionCapacity capacity) =>
        draft.Running is not null && draft.Places.Selected.Contains(draft.Target)
            ? capacity.EmployeeActions.Find(held => held.IsFor(draft.Action.Name, draft.Target.Id))
            : null;
}
