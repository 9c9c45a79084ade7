namespace Tarvel.Checks;

/// <summary>Reads the ledger over any span of dates.</summary>
internal static class LedgerPeriods
{
    /// <summary>What was counted from one turn's date up to another's, which is left out.</summary>
    public static IEnumerable<Movement> Between(this FinanceManager finance, DateTime from, DateTime to)
    {
        foreach (var operation in finance.FinancialOperationsList.Concat(finance.Loans.Select(loan => loan.FinanceOperation)))
        {
            if (operation.Recurrent && operation.EndDate >= from)
                yield return new(operation, operation.IncomeHistory.Where(paid => paid.Date >= from && paid.Date < to).Sum(paid => paid.Amount));
            else if (!operation.Recurrent && operation.StartDate >= from && operation.StartDate < to)
                yield return new(operation, operation.Amount);
        }
    }

    /// <summary>The labels under which land, buildings and upgrades are booked.</summary>
    public static HashSet<string?> InvestmentLabels(this Farm farm) =>
    [
        .. farm.Registry.AActions.Where(operation => operation is ActionBuy or ActionUpgradeBuilding)
            .Select(operation => operation.Action.ActionLocalizedName.Term),
    ];
}
