/*
 * Turns running operations into save records and back. Write stores each crew as positions in the
 * staff list, with the position of the payment and the rank of launch in parallel lists. Read
 * rebuilds the contexts it can, then resumes them by rank, reusing the payment and assignment that
 * the save already holds, or matching and charging them when it carries no payments. Assignments
 * left without their work are removed last. The parallel lists are joined by position alone, so
 * their order must stay that of actionContexts.
 */
namespace Tarvel.Actions;

/// <summary>Writes the running operations into a save, and starts them again from one without paying or charging twice.</summary>
internal sealed class RunningOperationRecords(GlobalActionableManagers registry)
{
    private readonly FinanceManager finance = registry.Scene.Require<FinanceManager>();
    private readonly EmployeeManager team = registry.Scene.Require<EmployeeManager>();

    private List<ActionCapacity> Staff => [.. team.Employees.Select(employee => employee.ActionCapacity)];

    public void Write(SaveFile saveFile, OperationsCarryOver carried, List<ActionContext> contexts)
    {
        // Read once, because the property builds a new list at each access and is searched for
        // each crew member below.
        var staff = Staff;
        // Filtered before the other lists are built, so that entry n in each of them describes the
        // same context.
        var running = contexts.FindAll(context => context.Action.IsRunningOn(context.Actionable));
        carried.payments = running.ConvertAll(context => finance.PositionOf(context.Action.PaymentOn(context.Actionable)));
        var positions = running.ConvertAll(context => context.Action.WeeklyPositionOn(context.Actionable));
        // The rank is the number of smaller positions: 7, 2 and 5 become 2, 0 and 1. Equal
        // positions share a rank, and the stable sort on loading keeps them in list order.
        carried.launchOrder = positions.ConvertAll(position => positions.Count(other => other < position));
        // A crew member who is not on the staff is written as -1, which makes Read drop the
        // operation.
        saveFile.actionContexts = running.ConvertAll(context => new ActionContextSaveData(
            context.ActionParameters.Name, context.Actionable.Name,
            [.. context.EmployeesList.Select(employee => staff.IndexOf(employee))],
            context.Launch.Item?.ItemArchetype.Id ?? "", context.Launch.TechniqueIndex));
    }

    public void Read(SaveFile saveFile)
    {
        var payments = saveFile.carriedOver.operations?.payments ?? [];
        var savedStaff = StaffAsSaved(saveFile);
        List<ActionContext> restored = [];
        List<(int Rank, ActionContext Context, FinanceOperation? Payment, bool IsCarried)> resumed = [];
        foreach (var (position, saved) in saveFile.actionContexts.Index())
        {
            // Contexts beyond the end of the payments list, or all of them when there is none,
            // take the path for older saves.
            var isCarried = position < payments.Count;
            var payment = isCarried ? finance.RecurringAt(payments[position]) : null;
            if (Rebuild(saved, savedStaff, restored) is not { } context)
            {
                // The work will not resume, so its monthly payment is ended; otherwise the farm
                // would go on paying for it.
                if (payment is not null)
                    finance.EndRecurrentExpense(payment);
                continue;
            }

            // Later calls to Rebuild look in this list to avoid taking the same component twice
            // for one place.
            restored.Add(context);
            // The manager's list keeps the saved order; only the resumption below goes by rank.
            registry.ManagerOf(context.Actionable).ActionContextList.Add(context);
            resumed.Add((LaunchRank(saveFile, position), context, payment, isCarried));
        }

        // Work takes its weekly steps in the order in which it started, and one step may use what another has made.
        foreach (var (_, context, payment, isCarried) in resumed.OrderBy(entry => entry.Rank))
        {
            // A carried context is linked to the hours its crew already holds. Charging those
            // afresh would count them twice.
            if (isCarried)
                context.InitRepeatableFromLoad(payment, HeldAssignment(context));
            else
                context.InitRepeatableFromLoad(PaymentByLabel(context.Launch), ChargeAfresh(context.Launch));
        }

        // Needs the complete list of restored contexts, and strikes the hours of work that could
        // not be rebuilt.
        foreach (var employee in Staff)
            employee.EmployeeActions.RemoveAll(assignment => !StillStands(assignment, restored));
    }

    /// <summary>Older saves, and those of other programs, give no order of launch: theirs is the order of the list.</summary>
    private static int LaunchRank(SaveFile saveFile, int position) =>
        saveFile.carriedOver.operations?.launchOrder is { } order && order.Count == saveFile.actionContexts.Count
            ? order[position]
            : position;

    /// <summary>A save names a crew by position, so someone who no longer exists must leave a gap.</summary>
    private List<ActionCapacity?> StaffAsSaved(SaveFile saveFile)
    {
        // Both lists must be in the same order. Saved ids 4, 7 and 9 with 7 gone leave a queue of
        // 4 and 9: record 4 takes the first, record 7 fails to match and gives null, and record 9
        // takes the second.
        var members = new Queue<Employee>(team.Employees);
        return saveFile.employeesData.ConvertAll(record =>
            members.TryPeek(out var next) && next.TemplateIndex == record.id ? members.Dequeue().ActionCapacity : null);
    }

    private ActionContext? Rebuild(ActionContextSaveData saved, List<ActionCapacity?> savedStaff, List<ActionContext> restored)
    {
        var actionable = registry.GetActionableFromString(saved.actionableName)
            ?? registry.ReportMissing<Actionable>("field or building", saved.actionableName);
        // An operation that still exists but is no longer repeatable is dropped without a log
        // line.
        if (actionable is null || registry.FindSavedAction(saved.actionName) is not { IsRepeatable: true } action)
            return null;

        // Several components may serve one operation; each has a context of its own.
        var component = registry.ManagerOf(actionable).Actions.FirstOrDefault(candidate => candidate.Action == action
            && !restored.Exists(other => other.Action == candidate && other.Actionable == actionable));
        // Only the upper end is tested, so -1 for no choice passes. A record that finds no free
        // component is reported in the same way.
        if (component is null || saved.techniqueChosen >= action.ActionTechniques.Count)
            return registry.ReportMissing<ActionContext>("technique", $"{saved.actionName} {saved.techniqueChosen}");

        // As after a departure, the work stops when one of its crew is gone.
        var crew = (saved.employeesIndexes ?? []).Distinct().Select(index => savedStaff.ElementAtOrDefault(index)).ToList();
        // A null is either a gap in the staff or an index outside it; an empty crew passes.
        if (crew.Contains(null))
            return null;

        var options = new ActionOptions(Item(saved), saved.techniqueChosen);
        return new ActionContext(component, new Launch(action, actionable, options, [.. crew.OfType<ActionCapacity>()]));
    }

    private InventoryItem? Item(ActionContextSaveData saved)
    {
        // Write stores an empty id when the launch had no item.
        if (string.IsNullOrEmpty(saved.itemArchetypeID))
            return null;

        var catalogue = registry.Scene.Require<InventoryMarketManager>().ScenarioItems;
        // The record keeps the kind of item but not its amount, hence the quantity of 0. An item
        // that is gone is reported, and the work resumes without one.
        return catalogue.Find(item => item.ItemArchetype.Id == saved.itemArchetypeID) is { } known
            ? new InventoryItem(known.ItemArchetype, 0)
            : registry.ReportMissing<InventoryItem>("item", saved.itemArchetypeID);
    }

    /// <summary>
    /// Takes the first match among the crew by operation name and place id, or null when nobody
    /// holds one.
    /// </summary>
    private static EmployeeAction? HeldAssignment(ActionContext context) => context.EmployeesList
        .SelectMany(employee => employee.EmployeeActions)
        .FirstOrDefault(held => held.IsFor(context.ActionParameters.Name, context.Actionable.Id));

    // Older saves carry neither the assignment nor the payment of a running operation.
    private EmployeeAction ChargeAfresh(Launch launch)
    {
        // The whole crew shares this one assignment object.
        var assignment = Workload.Assignment(launch, 1, team);
        foreach (var employee in launch.Employees)
            employee.AddAction(assignment);
        return assignment;
    }

    /// <summary>
    /// Both the place's archetype name and the operation's localized name must match; a payment
    /// without FinanceInfo never does.
    /// </summary>
    private FinanceOperation? PaymentByLabel(Launch launch) => finance.ReclaimRunning(operation =>
        operation.FinanceInfo is { } label
        && label.LocalizedStringSubCategory == launch.Actionable.Archetype.LocalizedItemName
        && label.LocalizedStringAction == launch.Action.ActionLocalizedName);

    private bool StillStands(EmployeeAction assignment, List<ActionContext> restored)
    {
        // Repeatable work stands only if its context was rebuilt for the same place.
        if (assignment.IsRepeatable)
            return restored.Exists(context => assignment.IsFor(context.ActionParameters.Name, context.Actionable.Id));

        // One-shot work needs its operation to exist and, when it names a place, that place too;
        // without a place id the operation is enough.
        return registry.FindSavedAction(assignment.NameAction) is not null && (assignment.ActionableId is not { } id
            || (registry.GetActionableFromStringId(id) ?? registry.ReportMissing<Actionable>("field or building", id)) is not null);
    }
}
