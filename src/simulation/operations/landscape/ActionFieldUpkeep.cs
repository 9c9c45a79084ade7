/*
 * Marks a field as maintained only while its launch has employees, and raises the technique's
 * effects at each repeat.
 */
namespace Tarvel.Landscaping;

/// <summary>Looks after a field week after week. It costs hours and no money.</summary>
public abstract class ActionFieldUpkeep : AAction
{
    public override void ComputeAction(Launch launch) => StartRepeatableAction(launch);

    /// <summary>
    /// The flag is worked out again from the crew after the base class has loaded, so a launch with
    /// no employees leaves the field unmaintained.
    /// </summary>
    public override void InitFromLoad(Launch launch, FinanceOperation? payment)
    {
        base.InitFromLoad(launch, payment);
        SetMaintained(launch.Field, launch.Employees.Count > 0);
    }

    protected static void SetMaintained(Field field, bool isMaintained)
    {
        field.IsMaintained = isMaintained;
        field.ApplyChanges();
    }

    protected override void ComputeAction(Launch launch, out EmployeeAction? employeeAction)
    {
        employeeAction = ComputeAndApplyHRLoad(launch);
        SetMaintained(launch.Field, launch.Employees.Count > 0);
    }

    protected override void ComputeActionRepeatable(Launch launch) => RaiseEffects(launch);
}
