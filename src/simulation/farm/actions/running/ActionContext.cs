namespace Tarvel.Actions;

/// <summary>A repeatable operation that runs on one field or building, as its manager lists it.</summary>
public sealed class ActionContext
{
    /// <summary>A launch without employees falls to the farmers.</summary>
    public ActionContext(AAction action, Launch launch)
    {
        Action = action;
        var employees = launch.Employees.Count > 0
            ? launch.Employees
            : action.Scene.Require<EmployeeManager>().Farmers.Select(farmer => farmer.ActionCapacity);
        Launch = launch with { Employees = [.. employees] };
    }

    public AAction Action { get; }
    public Launch Launch { get; }
    public EmployeeAction? EmployeeAction { get; private set; }

    public SOAction ActionParameters => Launch.Action;
    public Actionable Actionable => Launch.Actionable;
    public ActionOptions Options => Launch.Options;
    public IReadOnlyList<ActionCapacity> EmployeesList => Launch.Employees;

    public void ComputeAction() => EmployeeAction = Action.StartRepeatableAction(Launch);

    public bool CheckRepeatableAction() => Action.CheckRepeatableAction(Launch);

    public void StopRepeatableAction()
    {
        Action.StopRepeatableActionCostsAndEffects(Actionable);
        Actionable.Changed();
    }

    /// <summary>Joins the operation again to the payment and the assignment that it had when the game was saved.</summary>
    public void InitRepeatableFromLoad(FinanceOperation? payment, EmployeeAction? assignment)
    {
        EmployeeAction = assignment;
        Action.InitFromLoad(Launch, payment);
    }
}
