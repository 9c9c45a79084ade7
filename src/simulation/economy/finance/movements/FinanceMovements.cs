namespace Tarvel.Finance;

/// <summary>Where the money went during a period, by category, sub-category and action, in the current language.</summary>
public sealed record FinanceMovements(MovementTotals Totals, IReadOnlyList<FinanceMovements.Category> Categories)
{
    public static FinanceMovements Of(Scene scene, FilterData period)
    {
        var localization = scene.App.Localization;
        var movements = Counted(scene, period);
        var categories = movements
            .Where(movement => IsLabelled(movement.Operation, scene.App.Log))
            .GroupBy(movement => Label(movement).FinanceCategory)
            .Select(category => new Category(
                category.Key,
                localization.Get(FinanceInfo.TermOf(category.Key)),
                MovementTotals.Of(category),
                SubCategoriesOf(category, localization)));
        return new FinanceMovements(MovementTotals.Of(movements), [.. categories]);
    }

    /// <summary>
    /// Reads what the ledger counted: one-off operations on their day; recurring payments, loan instalments among them, in
    /// the turn during which they fall due.
    /// </summary>
    public static List<Movement> Counted(Scene scene, FilterData period)
    {
        var finance = scene.Require<FinanceManager>();
        DateTime today = scene.Require<TurnHandler>().CurrentDate.Date;
        DateTime from = period switch
        {
            FilterData.Turn => today,
            FilterData.Year => new DateTime(today.Year, 1, 1),
            FilterData.Game => DateTime.MinValue,
            _ => throw new ArgumentOutOfRangeException(nameof(period)),
        };
        return Select(finance, operation => CountedSince(from, DateTime.MaxValue, operation));
    }

    /// <summary>What has gone into or out of the treasury: this turn's recurring payments are left out until they are settled.</summary>
    public static List<Movement> Paid(Scene scene)
    {
        DateTime today = scene.Require<TurnHandler>().CurrentDate.Date;
        return Select(scene.Require<FinanceManager>(), operation => CountedSince(DateTime.MinValue, today, operation));
    }

    private static List<Movement> Select(FinanceManager finance, Func<FinanceOperation, Movement?> count) =>
    [
        .. finance.FinancialOperationsList
            .Concat(finance.Loans.Select(loan => loan.FinanceOperation))
            .Select(count)
            .OfType<Movement>(),
    ];

    private static bool IsLabelled(FinanceOperation operation, ILogger log)
    {
        if (operation.FinanceInfo is { HasActionText: true })
        {
            return true;
        }

        // An operation of no amount only holds the price changes of a kind of spending that the farm does not have.
        if (operation.Amount != 0)
        {
            log.Error(operation.FinanceInfo is null
                ? $"A finance operation has no FinanceInfo: {operation}"
                : $"Finance Operation has no stringAction : {operation}");
        }

        return false;
    }

    private static FinanceInfo Label(Movement movement) => movement.Operation.FinanceInfo!;

    // A recurring payment is recorded on the first day of the turn in which it falls, and settled when the next one begins.
    private static Movement? CountedSince(DateTime from, DateTime before, FinanceOperation operation)
    {
        if (!operation.Recurrent)
        {
            return operation.StartDate >= from ? new Movement(operation, operation.Amount) : null;
        }

        var payments = operation.IncomeHistory.FindAll(income => income.Date >= from && income.Date < before);
        return payments.Count > 0 ? new Movement(operation, payments.Aggregate(0f, (sum, income) => sum + income.Amount)) : null;
    }

    private static List<SubCategory> SubCategoriesOf(IEnumerable<Movement> movements, Localization localization) =>
    [
        .. movements
            .GroupBy(movement => localization.Get(Label(movement).LocalizedStringSubCategory))
            .Select(group => new SubCategory(
                group.Key,
                MovementTotals.Of(group),
                LinesOf(group.Where(movement => movement.Amount > 0), localization),
                LinesOf(group.Where(movement => movement.Amount <= 0), localization))),
    ];

    private static List<Line> LinesOf(IEnumerable<Movement> movements, Localization localization) =>
    [
        .. movements
            .GroupBy(movement => Label(movement).GetActionText(localization))
            .Select(action => new Line(action.Key, MovementTotals.Of(action).Balance)),
    ];

    public sealed record Category(FinanceCategory Kind, string Name, MovementTotals Totals, IReadOnlyList<SubCategory> SubCategories);

    public sealed record SubCategory(string Name, MovementTotals Totals, IReadOnlyList<Line> Revenues, IReadOnlyList<Line> Expenses);

    public sealed record Line(string Action, float Amount);
}
