/*
 * Sorts the paid movements into named rows, one list for incomes and one for expenses. Build
 * splits the movements by sign; List then gives each movement one Kind from its table and sums
 * each row. Both tables need a row with neither types nor a category, because that row catches
 * what no other claims.
 */
namespace Tarvel.Windows.Finance;

/// <summary>All that the game has so far received and paid, by kind. Each list's rows add up to its total.</summary>
internal sealed class TreasuryListPanel(Scene scene)
{
    private static readonly Kind[] IncomesTypes =
    [
        new("finance.kind.sales"),
        new("finance.kind.directSales", FinanceType.DirectSellingIncome),
        new("finance.kind.tourism", FinanceType.TourismIncome),
        new("finance.kind.grants", FinanceType.Grant),
        new("finance.kind.loans", FinanceType.IncomeLoan),
    ];

    private static readonly Kind[] ExpensesTypes =
    [
        new("finance.kind.salaries", FinanceType.Salaries),
        new("finance.kind.animals", FinanceType.AnimalsFood, FinanceType.AnimalsTreatment, FinanceType.MaintainingAnimalsBuildings)
        {
            Category = FinanceCategory.BUILDING,
        },
        new("finance.kind.fields") { Category = FinanceCategory.PARCELS },
        new("finance.kind.energy", FinanceType.Electricity, FinanceType.Gasoil, FinanceType.Gas, FinanceType.Water,
            FinanceType.Carburant, FinanceType.Lubrifiant),
        new("finance.kind.upkeep", FinanceType.MaintainingGear),
        new("finance.kind.insurance", FinanceType.Insurances),
        new("finance.kind.repayments", FinanceType.LoanReimbursement),
        new("finance.kind.purchases"),
    ];

    public Column Build()
    {
        var movements = FinanceMovements.Paid(scene);
        // The growth factors follow the number of rows, 7 for the incomes and 10 for the expenses,
        // so the longer list gets more height.
        return Column(
            Rubric("finance.sinceStart"),
            List(incomes: true, IncomesTypes, movements.FindAll(movement => movement.Amount > 0)).Grow(IncomesTypes.Length + 2),
            List(incomes: false, ExpensesTypes, movements.FindAll(movement => movement.Amount < 0)).Grow(ExpensesTypes.Length + 2))
            .Gap(12);
    }

    private static Column List(bool incomes, Kind[] kinds, List<Movement> movements)
    {
        var rest = Array.Find(kinds, kind => kind is { Types: [], Category: null })!;
        // A type listed under two kinds of the same table would make ToDictionary throw.
        var kindOf = kinds.SelectMany(kind => kind.Types, (kind, type) => (type, kind)).ToDictionary();
        // The type decides first, then the category, then the rest. A Salaries expense goes to
        // salaries whatever its category; one with an unlisted type and the category PARCELS goes
        // to fields; one that matches neither goes to purchases.
        var byKind = movements.ToLookup(movement => kindOf.GetValueOrDefault(movement.Operation.FinanceType)
            ?? Array.Find(kinds, kind => kind.Category is { } own && own == movement.Operation.FinanceInfo?.FinanceCategory)
            ?? rest);
        var rows = kinds.Select(kind => Entry(kind.Name, Sum(byKind[kind])).Grow());
        return FinanceKit.Ledger(incomes, Sum(movements), Column(rows).Gap(0).Grow());
    }

    /// <summary>
    /// The amounts of a list share one sign, so dropping it from the sum loses nothing.
    /// </summary>
    private static LocalizedText Sum(IEnumerable<Movement> movements) =>
        Format.Money(MathF.Abs(movements.Sum(movement => movement.Amount)));

    /// <summary>A row. The one with neither types nor a category takes whatever the others leave.</summary>
    private sealed record Kind(LocalizedText Name, params FinanceType[] Types)
    {
        /// <summary>Most farm work has no type, and is known only by its label.</summary>
        public FinanceCategory? Category { get; init; }
    }
}
