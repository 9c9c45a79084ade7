namespace Tarvel.Finance;

/// <summary>The recurring operations that can still pay, and what they come to between this turn and the next.</summary>
internal sealed class RecurringPayments(TurnHandler clock, List<FinanceOperation> ledger, List<Loan> loans)
{
    // Apart from the ledger, which grows all game long with operations that will never pay again.
    private readonly List<FinanceOperation> running = [];
    private DateTime openTurn;

    public float Income { get; private set; }

    /// <summary>The expenses, as a positive amount.</summary>
    public float Expenses { get; private set; }

    /// <summary>Follows the operation just appended to the ledger.</summary>
    public void Add(FinanceOperation operation) => running.Add(operation);

    /// <summary>Follows an operation again if it had ended. The ledger's order is kept, since sums depend on it.</summary>
    public void Resume(FinanceOperation operation)
    {
        if (!running.Contains(operation))
        {
            FollowLedger();
        }
    }

    public void FollowLedger()
    {
        running.Clear();
        running.AddRange(ledger.Where(operation => operation.Recurrent));
    }

    /// <summary>Starts counting the clock's current turn; the totals of the one before must have been settled.</summary>
    public void OpenTurn()
    {
        openTurn = clock.CurrentDate;
        Recount();
        running.RemoveAll(operation => operation.EndDate < openTurn);
    }

    public void Recount()
    {
        // Weekly work runs after the clock has moved and before the ledger settles: what is owed must survive it.
        if (clock.CurrentDate != openTurn)
        {
            return;
        }

        Income = 0;
        Expenses = 0;
        running.ForEach(Count);
        loans.ForEach(loan => Count(loan.FinanceOperation));
    }

    private void Count(FinanceOperation operation)
    {
        float total = operation.CountTurn(openTurn, clock.DateAtNextTurn);
        if (total < 0)
        {
            Expenses -= total;
        }
        else
        {
            Income += total;
        }
    }
}
