namespace Tarvel.Team;

/// <summary>The pay side of an employee: the monthly salary, as a recurring operation of the ledger.</summary>
public sealed class FinanceCapacity : Component
{
    private FinanceManager Finance => field ??= Scene.Require<FinanceManager>();

    /// <summary>Null while the employee is not on the staff.</summary>
    public FinanceOperation? SalaryOperation { get; private set; }

    public int Salary
    {
        get;
        set
        {
            field = value;
            if (SalaryOperation is null)
                return;

            SalaryOperation.Amount = -value;
            Finance.UpdateFinancialOperation(SalaryOperation);
        }
    }

    /// <summary>Starts paying the salary, or takes up the payment that a loaded ledger already holds.</summary>
    internal void Initialize(FinanceOperation? running = null) => SalaryOperation = running ?? Pay(Salary, recurrent: true);

    internal void Fire()
    {
        if (SalaryOperation is not null)
            Finance.EndRecurrentExpense(SalaryOperation);
        SalaryOperation = null;
    }

    /// <summary>A new contract ends the old payment and starts one of its own.</summary>
    internal void ReplaceFinanceOperation(int salary)
    {
        Fire();
        Salary = salary;
        Initialize();
    }

    internal void PayExtraWork(int addedPay)
    {
        if (addedPay > 0)
            Pay(addedPay, recurrent: false);
    }

    private FinanceOperation Pay(int amount, bool recurrent) =>
        Finance.MakeFinanceOperation(new FinanceOperation(-amount, recurrent, 1)
        {
            FinanceType = FinanceType.Salaries,
            FinanceInfo = Owner.Get<Employee>()!.PayLabel(),
        });
}
