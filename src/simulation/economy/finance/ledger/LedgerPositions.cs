namespace Tarvel.Finance;

/// <summary>Lets a save point at a recurring operation. The ledger only grows, so a position holds where a label may not.</summary>
public static class LedgerPositions
{
    /// <summary>-1 for no operation.</summary>
    public static int PositionOf(this FinanceManager finance, FinanceOperation? operation) =>
        finance.FinancialOperationsList.Index()
            .Where(entry => entry.Item == operation)
            .Select(entry => entry.Index)
            .FirstOrDefault(-1);

    public static FinanceOperation? RecurringAt(this FinanceManager finance, int position) =>
        finance.FinancialOperationsList.ElementAtOrDefault(position) is { Recurrent: true } operation ? operation : null;
}
