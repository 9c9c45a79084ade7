/*
 * Shows the picked crew with a counter, and a button that opens the selection window on the same
 * draft. The crew's Maximum drives both: 0 means that nobody is needed and disables the button,
 * while null sets no upper limit and leaves it enabled.
 */
namespace Tarvel.Windows.Actions;

/// <summary>Who will do the work, and the load that it would put on each.</summary>
internal static class EmployeesInfosBlock
{
    public static Column Of(LaunchDraft draft, int step) => Column(
        Section("action.employees", step).With(Counter(draft.Crew)),
        Scroll(Column().Each(() => draft.Crew.Selected, capacity => SelectedEmployee(draft.Crew, capacity))
            ).VisibleWhen(() => draft.Crew.Selected.Count > 0),
        Button("action.employees.choose", () => draft.Target.Scene.Require<EmployeeSelectionWindow>().Show(draft), Tone.Secondary, Glyph.AccountPlus)
            .Following(() => draft.Crew.Maximum is 0 ? "action.employees.noneNeeded" : "action.employees.choose")
            .Named(ButtonReference.OpenEmployeeWindow)
            .EnabledWhen(() => draft.Crew.Maximum is not 0));

    /// <summary>
    /// With two picked out of a maximum of 4 this reads 2/4; without a maximum, just 2.
    /// </summary>
    public static Row Counter(CrewChoice crew) => Chip(
        () => crew.Maximum is { } most ? Format.Join("/", crew.Selected.Count, most) : Format.Number(crew.Selected.Count),
        Theme.Forest, Glyph.AccountMultiple, solid: true).Named("crew count");

    public static Row SelectedEmployee(CrewChoice crew, ActionCapacity capacity)
    {
        // The owner of a capacity must carry an Employee, since its name and portrait are read
        // without a null check.
        var employee = capacity.Owner.Get<Employee>()!;
        return CardRow(Avatar(employee.Portrait, 44), WorkloadBar.Of(crew, employee).Grow()).Pad(8, 6, 14, 6).Named($"selected {employee.EmployeeName}");
    }
}
