/*
 * Shows the candidates for a draft's crew as cards that toggle on a click. Build takes
 * Draft.Crew.Candidates in the order given and has EmployeeButton make a card for each. A click
 * goes through Toggle, which changes the crew at once, so confirming does not apply the picks but
 * raises Validated with their count.
 */
namespace Tarvel.Windows.Actions;

/// <summary>The list from which the crew of a launch is picked, the most skilled first.</summary>
public sealed class EmployeeSelectionWindow : DraftPopIn
{
    /// <summary>Raised with the number of employees picked when the player confirms the list.</summary>
    public GameEvent<int> Validated { get; } = new();

    /// <summary>Raised at each click on an employee's card.</summary>
    public GameEvent<Employee> CardClicked { get; } = new();

    /// <summary>
    /// Relies on EmployeeButton naming the card after the employee; the two must change together.
    /// </summary>
    public Widget? GetActionCard(string employeeName) => this.FindWidget(employeeName);

    protected override Widget Build()
    {
        var crew = Draft.Crew;
        var limit = Format.Percent(Scene.Require<EmployeeManager>().OverWorkPercentage);
        return Sheet("action.employees.title", "Crew", 680,
                Body(Term("action.employees.help").With("LIMIT", limit)),
                Scroll(Column(crew.Candidates.Select(EmployeeButton))))
            .WithTools(EmployeesInfosBlock.Counter(crew))
            .WithButtons(ConfirmButton("common.validate", () => Validated.Invoke(crew.Selected.Count)).Named(ButtonReference.ValidateCrew));
    }

    private Button EmployeeButton(EmployeeLoad load)
    {
        var (crew, employee) = (Draft.Crew, load.Employee);
        // Asked anew at each use, whereas load is the one taken when the list was built.
        bool IsPicked() => crew.Selected.Contains(employee.ActionCapacity);
        var skill = Draft.Action.SkillRequired is { } required
            ? Chip(Term("action.employees.skill").With("SKILL", required.SkillName).With("LEVEL", load.SkillLevel), Theme.Good, Glyph.Star)
            : null;
        // An overloaded employee is locked unless already picked, so that the pick can still be
        // undone. The overload chip takes the place of the skill chip.
        return CardButton(
                () => Toggle(employee),
                Icon(() => IsPicked() ? Glyph.CheckCircle : load.IsOverloaded ? Glyph.Lock : Glyph.CircleOutline, 26),
                Avatar(employee.Portrait, 52),
                WorkloadBar.Of(crew, employee, load.IsOverloaded ? Chip("action.employees.overloaded", Theme.Critical) : skill).Grow())
            .Pad(12, 8, 16, 8).Named(employee.EmployeeName).SelectedWhen(IsPicked).EnabledWhen(() => !load.IsOverloaded || IsPicked());
    }

    private void Toggle(Employee employee)
    {
        // The crew changes before the event is raised, so a listener finds the new selection.
        Draft.Crew.Toggle(employee.ActionCapacity);
        CardClicked.Invoke(employee);
    }
}
